/*
 * Runs a callback once an object comes near enough to a target, or once a target is tapped. Both
 * StartDistanceCheck overloads only build a condition and hand it to StartCheck, which turns
 * dragging on, adds a hint goal and starts AwaitArrival. That routine clears the goal, stops
 * dragging, optionally snaps the tool into place and then calls back. Taps go through AwaitTap,
 * which StopAllDistanceCheck does not touch.
 */
namespace Bonkaro.Game.Gameplay;

// Waiting for the tool to reach a target, or for a tap on one.
public abstract partial class BaseTool
{
    private const float SnapSeconds = 0.5f;

    /// <summary>
    /// While true, checks made by the first overload stay unmet even within range; the second
    /// overload does not read it.
    /// </summary>
    public bool IsPauseDistanceCheck;

    /// <summary>
    /// Keeps each routine with its goal, as stopping the routine alone would leave the hint behind.
    /// Completed checks stay listed until StopAllDistanceCheck clears them.
    /// </summary>
    private readonly List<(Routine Routine, Goal Goal)> _allDistanceCheck = [];

    public void StartDistanceCheck(
        SceneObject triggerTarget, float triggerDistance, Action? cb, bool isLoadDotline = false, bool isAutoAdsorption = false) =>
        StartCheck(
            triggerTarget,
            () => !IsPauseDistanceCheck && DragTarget.Position.DistanceTo(triggerTarget.Position) <= triggerDistance,
            cb,
            isLoadDotline,
            isAutoAdsorption);

    /// <summary>Watches another object, or any of a list, instead of the tool.</summary>
    public void StartDistanceCheck(
        SceneObject triggerTarget,
        SceneObject itselfTarget,
        float triggerDistance,
        Action? cb,
        bool isLoadDotline = true,
        bool isAutoAdsorption = false,
        bool judgeY = false,
        List<SceneObject>? itselfTargetList = null)
    {
        float DistanceOf(SceneObject obj) => obj.Position.DistanceTo(triggerTarget.Position);
        // A given list decides alone, and an empty one is never there. Otherwise judgeY measures
        // only how far the object is below the target: target at 3, object at 1 and distance 2 is
        // a hit, and so is any place above the target, where the difference is negative.
        bool IsThere() => itselfTargetList?.Exists(obj => DistanceOf(obj) <= triggerDistance)
            ?? (judgeY ? triggerTarget.Position.Y - itselfTarget.Position.Y : DistanceOf(itselfTarget)) <= triggerDistance;
        // Snapping takes effect only when a list was given.
        StartCheck(triggerTarget, IsThere, cb, isLoadDotline, isAutoAdsorption && itselfTargetList is not null);
    }

    public void StopAllDistanceCheck()
    {
        foreach (var (routine, goal) in _allDistanceCheck)
        {
            routine.Stop();
            RemoveGoal(goal);
        }

        _allDistanceCheck.Clear();
    }

    /// <summary>Waits for a tap on the target's <see cref="TapArea"/>; gives up silently if the target is switched off.</summary>
    public void StartClickCheck(SceneObject triggerTarget, Action? cb) => StartRoutine(AwaitTap(triggerTarget, cb));

    private void StartCheck(SceneObject target, Func<bool> isThere, Action? cb, bool showsOutline, bool snaps)
    {
        IsCanDrag = true;
        if (showsOutline)
        {
            DotLine.LoadDotLineRect(target, false, 1);
        }

        var goal = AddGoal(new ReachGoal(target));
        _allDistanceCheck.Add((StartRoutine(AwaitArrival(goal, isThere, cb, showsOutline, snaps)), goal));
    }

    private IEnumerable<Wait> AwaitArrival(ReachGoal goal, Func<bool> isThere, Action? cb, bool showsOutline, bool snaps)
    {
        if (!isThere())
        {
            yield return Wait.Until(isThere);
        }

        RemoveGoal(goal);
        // Dragging ends before the snap, so the pointer cannot pull against the tween.
        IsCanDrag = false;
        if (showsOutline)
        {
            DotLine.Unload();
        }

        if (snaps)
        {
            yield return DragTarget.TweenMove(goal.Target.Position, SnapSeconds);
            yield return Wait.Seconds(SnapSeconds);
        }

        cb?.Invoke();
    }

    private IEnumerable<Wait> AwaitTap(SceneObject target, Action? cb)
    {
        bool IsShown() => target.Exists() && target.Active;
        bool IsTapped() => Input.PointerPressed && TapArea.At(GameCamera.Ins.PointerPos) == target;
        var goal = AddGoal(new TapGoal(target));
        while (IsShown() && !IsTapped())
        {
            yield return Wait.NextFrame;
        }

        RemoveGoal(goal);
        // The loop also ends when the target is hidden or destroyed; only a target still shown was
        // really tapped.
        if (IsShown())
        {
            AudioMgr.Ins.PlaySound("btnClick", EAudioSuffix.wav, 0.25f);
            cb?.Invoke();
        }
    }
}
