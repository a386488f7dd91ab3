namespace Bonkaro.Playtest;

// A child who does not know what to do waits for a hand to show it. The robot does so at the first gesture of each kind in a
// launch, and judges the hand by where it is drawn, not by what it was told to mime.
public sealed partial class Robot
{
    // The hand rests, fades in, presses and travels for up to three seconds before it lifts.
    private const float LongestMime = 8;

    // How near the fingertip must come to a place, in screen pixels, to show it.
    private const float Near = 150;

    private readonly HashSet<Type> _mimed = [];
    private readonly HashSet<Goal> _beginningsSeen = new(ReferenceEqualityComparer.Instance);

    /// <summary>Waits, at the first gesture of each kind, until the hint hand has shown it where it is to be done.</summary>
    public bool Hesitates { get; set; }

    /// <summary>The kinds of gesture that the hand has been seen to show in this launch.</summary>
    public IReadOnlyCollection<Type> Mimed => _mimed;

    /// <summary>Names a goal by what it asks for and where, for a message.</summary>
    public static string Describe(Goal? goal) => goal switch
    {
        null => "nothing",
        TapGoal tap => $"a tap on {tap.Target}",
        ReachGoal reach => $"the tool to be brought to {reach.Target}",
        SweepGoal => "the tool to be swept over what is left",
        RubGoal rub => $"{rub.Layer.Obj} to be rubbed",
        TraceGoal trace => $"a finger drawn from {trace.Points[0]} to {trace.Points[^1]}",
        HoldGoal hold => $"a finger held on {hold.On?.ToString() ?? "the scene"}",
        _ => goal.GetType().Name,
    };

    private void Hesitate(BaseTool tool, Goal goal)
    {
        // A hand on the screen shows something else for a while: wait for the hand another time.
        bool IsAnotherHandUp() => CareHud is { } hud && (hud.objWuXianShou.IsRunning || hud.objXuanZhuanShou.IsRunning);
        if (!Hesitates || IsAnotherHandUp() || IsDown() || !_beginningsSeen.Add(goal))
        {
            return;
        }

        var places = PlacesToShow(tool, goal);
        if (places.Count > 0 && Stage.Running<GestureHint>().LastOrDefault()?.hand is { } hand)
        {
            // Each showing begins where the gesture does, the first of its kind and every one after it. A tool's own hand puts the
            // miming one away meanwhile.
            bool IsAsked() => ReferenceEquals(ToolAtWork?.NextGoal, goal) && !IsAnotherHandUp() && !Stage.Running<HintHand>().Any();
            bool wasHidden = !IsDrawn(hand);
            bool HasBegun()
            {
                wasHidden |= !IsDrawn(hand);
                return (wasHidden && IsDrawn(hand)) || !IsAsked();
            }

            if (!TryWaitUntil(HasBegun, LongestMime) && !AfterTheFilesTryWaitUntil(HasBegun, LongestMime))
            {
                throw Stuck($"waited {LongestMime} s of play, and as long again once the files had landed, for the hint hand to begin "
                    + $"showing {Describe(goal)}");
            }

            var tip = View.WorldToScreen(hand.Position);
            Check(
                !IsAsked() || places[0](tip),
                $"the hint hand to begin showing {Describe(goal)} from {Beginning(tool, goal)}, not at {tip}");
        }

        if (_mimed.Contains(goal.GetType()))
        {
            return;
        }

        int shown = 0;
        bool HasShownAll()
        {
            if (Hands().Any(hand => IsDrawn(hand) && places[shown](View.WorldToScreen(hand.Position))))
            {
                shown++;
            }

            return shown == places.Count;
        }

        if (!TryWaitUntil(HasShownAll, LongestMime) && !AfterTheFilesTryWaitUntil(HasShownAll, LongestMime))
        {
            throw Stuck($"waited {LongestMime} s of play, and as long again once the files had landed, for the hint hand to show "
                + $"{Describe(goal)} ({shown} of its {places.Count} places shown)");
        }

        _mimed.Add(goal.GetType());
    }

    // Where the hand must come down first to show the goal: on what is to be dragged, tapped or held, or where a line begins.
    private static string Beginning(BaseTool tool, Goal goal) => goal switch
    {
        TapGoal tap => $"{tap.Target}",
        TraceGoal trace => $"{View.WorldToScreen(trace.Points[0])}",
        HoldGoal hold => $"{hold.On?.ToString() ?? "the scene"}",
        _ => $"{tool.DragTarget}, drawn at {View.WorldToScreen(tool.DragTarget.Position)}",
    };

    // The miming hand, and any that a tool shows by itself in its place. A hand's place is its fingertip.
    private static IEnumerable<SceneObject> Hands() =>
        Stage.Running<GestureHint>().Select(hint => hint.hand)
            .Concat(Stage.Running<HintHand>().SelectMany(hint => hint.Obj.AllInTree<SpriteRenderer>()).Select(hand => hand.Obj));

    // Whether a fingertip at a place on the screen shows each of the places of the gesture, which it must come to in turn.
    private static List<Func<Vector2, bool>> PlacesToShow(BaseTool tool, Goal goal)
    {
        Func<Vector2, bool> Near(Func<Vector2> place) => tip => tip.DistanceTo(View.WorldToScreen(place())) < Robot.Near;
        Func<Vector2, bool> NearObject(SceneObject obj) =>
            tip => Near(() => obj.Position)(tip) || Pictures(obj).Any(picture => ScreenBounds(picture).Grown(Robot.Near).Contains(tip));
        return goal switch
        {
            TapGoal tap => [NearObject(tap.Target)],
            ReachGoal reach => [NearObject(tool.DragTarget), NearObject(reach.Target)],
            SweepGoal sweep => [NearObject(tool.DragTarget), tip => sweep.Places().Any(place => Near(() => place)(tip))],
            TraceGoal trace => [Near(() => trace.Points[0]), Near(() => trace.Points[^1])],
            RubGoal rub =>
                [NearObject(tool.DragTarget), tip => Unrubbed(rub.Layer).Any(place => Near(() => rub.Layer.Obj.ToWorld(place))(tip))],
            HoldGoal hold => [hold.On is { } on ? NearObject(on) : _ => true],
            _ => [],
        };
    }
}
