namespace Bonkaro.Playtest;

// The gestures of a care step. The robot sees what the hint hand would mime, and does it with a finger. Places are in the world.
public sealed partial class Robot
{
    // A child's brisk stroke, in screen pixels a second.
    private const float HandSpeed = 1700;

    // Twice the longest that rubbing what can be seen should take.
    private const float LongestRub = 16;

    private readonly Dictionary<string, float> _rubbing = [];
    private readonly HashSet<string> _erased = [];

    private static Camera View => GameCamera.Ins.gameCamera;

    /// <summary>Called once in the middle of each gesture, for a picture.</summary>
    private Action? _midway;

    /// <summary>Does one thing that the tool is waiting for. It may take several to meet the goal.</summary>
    public void Pursue(BaseTool tool, Goal goal)
    {
        bool IsOpen() => tool.Exists() && tool.Goals.Any(other => ReferenceEquals(other, goal));
        switch (goal)
        {
            case TapGoal tap:
                WaitUntil(() => IsDrawnAt(tap.Target, View.WorldToScreen(tap.Target.Position)), 3, $"{tap.Target} to be seen");
                Tap(Uncovered(tap.Target.Position));
                Wait(0.4f);
                Check(!IsOpen(), $"{Describe(goal)} to be answered by a tap where it is drawn");
                Midway();
                break;
            case ReachGoal reach:
                Drag(tool, tool.DragTarget, [() => reach.Target.Position], IsOpen);
                Wait(0.5f);
                Midway();
                break;
            case SweepGoal sweep:
                List<Func<Vector2>> stops = [.. sweep.Places().Select(place => (Func<Vector2>)(() => place))];
                Drag(tool, tool.DragTarget, stops, () => IsOpen() || tool.IsFinish);
                break;
            case RubGoal rub:
                Rub(tool, rub, IsOpen);
                break;
            case TraceGoal trace:
                Trace(trace.Points);
                break;
            default:
                Hold(goal.Mime(tool)[0], IsOpen);
                break;
        }
    }

    /// <summary>Draws a finger through the points.</summary>
    public void Trace(IReadOnlyList<Vector2> points)
    {
        Press(Uncovered(points[0], byWorldCanvas: true));
        for (int i = 1; i < points.Count; i++)
        {
            var next = View.WorldToScreen(points[i]);
            Move(next, 2 * next.DistanceTo(PlaceOf()) / HandSpeed);
            Step(3);
            if (i == points.Count / 2)
            {
                Midway();
            }
        }

        Release();
    }

    /// <summary>Keeps a finger down, with a short rest after the first moments, as a child does.</summary>
    public void Hold(Vector2 place, Func<bool> goesOn)
    {
        foreach (float seconds in (float[])[0.6f, 12])
        {
            Press(Uncovered(place, byWorldCanvas: true));
            TryWaitUntil(() => !goesOn(), seconds);
            Midway();
            Release();
        }
    }

    /// <summary>Brings a point of the tool to each place in turn, in one stroke if the screen allows.</summary>
    public void Drag(BaseTool tool, SceneObject point, IReadOnlyList<Func<Vector2>> places, Func<bool> goesOn)
    {
        WaitUntil(() => tool.IsCanDrag || !goesOn(), what: "the tool to be free to drag");
        if (goesOn())
        {
            if (!TryWaitUntil(() => IsDrawn(tool.DragTarget) || !goesOn(), 3))
            {
                string why = Pictures(tool.DragTarget).Any() ? "all that it draws is off the screen"
                    : WhyUnseen(tool.DragTarget, View.WorldToScreen(tool.DragTarget.Position)) ?? "nothing of it is drawn";
                throw Stuck($"cannot see {tool.DragTarget} to take hold of: {why}");
            }

            Check(
                FromPicture(tool.DragTarget, point.Position) < Near,
                $"{point} to work where {tool.DragTarget} is drawn, not {FromPicture(tool.DragTarget, point.Position):0} pixels from it");
        }

        for (int i = 0; i < places.Count; i++)
        {
            Steer(tool, point, places[i], goesOn);
            if (i > 0 && i == places.Count / 3)
            {
                Midway();
            }
        }

        if (IsDown())
        {
            Step(6);
            Release();
        }
    }

    // Goes to and fro over whatever can be seen of the layer, and stops to look when the bar is full.
    private void Rub(BaseTool tool, RubGoal rub, Func<bool> goesOn)
    {
        double began = Elapsed;
        bool IsEnough() => rub.Surface.GetDrawPercent() > rub.Surface.finishPercent;
        var seen = Unrubbed(rub.Layer).Where(place => View.View.Contains(rub.Layer.Obj.ToWorld(place))).ToList();
        Check(seen.Count > 0, $"something of {rub.Layer.Obj} to be seen, in view, to rub");
        if (rub.Layer.Material.Name == "SpriteMask" && rub.Layer.Material.GetFloat("_MaskReverse") == 1)
        {
            _erased.Add(rub.Layer.Obj.Name);
        }

        var places = RubbingPlan.For(rub, seen, Random);
        Drag(tool, rub.Tip, [.. places.Select(place => (Func<Vector2>)(() => place))], () => goesOn() && !IsEnough());
        string layer = rub.Layer.Obj.ToString();
        float seconds = _rubbing[layer] = _rubbing.GetValueOrDefault(layer) + (float)(Elapsed - began);
        Log.Info($"Rubbed {layer} for {Elapsed - began:0.0} s");
        Check(seconds <= LongestRub, $"a child to rub {layer} clean within {LongestRub} s, not {seconds:0.0} s");
    }

    private void Steer(BaseTool tool, SceneObject point, Func<Vector2> place, Func<bool> goesOn)
    {
        for (int still = 0, frames = 0; still < 8 && frames < 240 && goesOn() && tool.IsCanDrag; frames++)
        {
            var at = View.WorldToScreen(point.Position);
            var gap = View.WorldToScreen(place()) - at;
            if (!IsDown())
            {
                Press(FreePlaceNear(View.WorldToScreen(tool.DragTarget.Position)));
                continue;
            }

            if (gap.Length() < 6)
            {
                return;
            }

            var next = PlaceOf() + (gap.Direction() * Math.Min(gap.Length(), HandSpeed * FrameSeconds) / tool.mouseMoveNum);
            if (IsFree(next))
            {
                Move(next);
            }
            else
            {
                // Dragging stops over a button and at the edge, so take hold again further along.
                Release();
                Press(FreePlaceNear(tool.IsAdsorption ? PlaceOfTool(tool) + gap : (Screen.Size - (gap.Direction() * 300)) / 2));
            }

            still = View.WorldToScreen(point.Position).DistanceTo(at) < 1 ? still + 1 : 0;
        }
    }

    // How far a place of the world lies on the screen from the nearest picture of the object that is drawn plainly enough to see.
    private static float FromPicture(SceneObject obj, Vector2 place)
    {
        var at = View.WorldToScreen(place);
        return Pictures(obj).Select(ScreenBounds).Select(bounds => at.DistanceTo(Vector2.Clamp(at, bounds.Min, bounds.Max)))
            .DefaultIfEmpty(float.PositiveInfinity).Min();
    }

    private static Vector2 PlaceOfTool(BaseTool tool) => View.WorldToScreen(tool.DragTarget.Position - tool.dragOffset);

    private static bool IsFree(Vector2 place) => Screen.Area.Contains(place) && PointerEvents.GraphicAt(place) is null;

    private Vector2 FreePlaceNear(Vector2 place)
    {
        WaitUntil(() => IsFree(Screen.Size / 2), what: "the scene to be uncovered");
        return Enumerable.Range(0, 21).Select(step => Vector2.Lerp(place, Screen.Size / 2, step / 20f)).First(IsFree);
    }

    private Vector2 Uncovered(Vector2 place, bool byWorldCanvas = false)
    {
        bool IsClear() => Screen.Area.Contains(View.WorldToScreen(place))
            && (PointerEvents.GraphicAt(View.WorldToScreen(place)) is not { } cover
                || (byWorldCanvas && cover.Obj.Ancestry().Any(obj => obj.TryGet<WorldCanvas>() is not null)));
        WaitUntil(IsClear, 3, $"{place} to be in view and not covered");
        return View.WorldToScreen(place);
    }

    private void Midway()
    {
        _midway?.Invoke();
        _midway = null;
    }
}
