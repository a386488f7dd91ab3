namespace Bonkaro.Playtest;

public sealed partial class Robot
{
    private const float RestingPixels = 1.5f;

    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    /// <summary>A place on the screen where a finger would land on this button or other part of a screen, if there is one.</summary>
    public Vector2? PlaceToTap(SceneObject target)
    {
        if (Launch.IsInterrupted || !target.ActiveInHierarchy || target.TryGet<Button>() is { Interactable: false })
        {
            return null;
        }

        return Aims.Select(aim => (Vector2?)OnScreen(target, aim))
            .FirstOrDefault(place => IsThere(target, place!.Value));
    }

    public bool CanTap(SceneObject target) => PlaceToTap(target) is not null;

    public bool CanTap(Component target) => CanTap(target.Obj);

    /// <summary>
    /// Waits until the target is drawn on the screen, uncovered, and has been still for <see cref="StillSeconds"/>, and returns
    /// where to touch it.
    /// </summary>
    public Vector2 Reach(SceneObject target, float seconds = 10) => Reach(target, StillSeconds, seconds);

    /// <summary>
    /// Taps a button or another part of a screen once it has come to rest. A button that shows nothing of the press is tapped
    /// again once it has been still for <see cref="WellOverRest"/>, and past that the robot is stuck.
    /// </summary>
    public void Tap(SceneObject target)
    {
        var place = Reach(target);
        double still = StillFor(target);
        if (TapIsAnswered(target, place) || target.TryGet<Button>() is null)
        {
            return;
        }

        if (still < WellOverRest)
        {
            place = Reach(target, WellOverRest, 10);
            still = StillFor(target);
            if (TapIsAnswered(target, place))
            {
                return;
            }
        }

        throw Stuck($"{target} had been drawn, uncovered and still for {still:0.00} s, but showed nothing of a tap at {place}");
    }

    public void Tap(Component target) => Tap(target.Obj);

    /// <summary>Taps the newest button whose object has this name.</summary>
    public void Tap(string buttonName)
    {
        var named = Stage.Running<Button>().Where(button => button.Name == buttonName);
        WaitUntil(named.Any, what: $"a button named {buttonName}");
        Tap(named.Last());
    }

    private Vector2 Reach(SceneObject target, float still, float seconds)
    {
        Vector2? place = null;
        double longest = 0;
        if (TryWaitUntil(HasSettled, seconds))
        {
            return place!.Value;
        }

        var middle = OnScreen(target, Aims[0]);
        throw Stuck($"cannot tap {target}: " + (
            Launch.IsInterrupted ? "a video or a poster is showing"
            : WhyUnseen(target, middle) is { } unseen ? unseen
            : !Lands(middle, target) ? $"the finger would land on {PointerEvents.TargetAt(middle)?.ToString() ?? "nothing"}"
            : target.TryGet<Button>() is { Interactable: false } ? "it is disabled"
            : $"it keeps moving or fading: it stood still for {longest:0.00} s at most, and must for {still:0.00}"));

        bool HasSettled()
        {
            place = PlaceToTap(target);
            double stillFor = StillFor(target, place is not null);
            longest = Math.Max(longest, stillFor);
            return stillFor >= still;
        }
    }

    private static Vector2 OnScreen(SceneObject target, Vector2 aim)
    {
        var place = target.TryGet<RectTransform>()?.WorldRect.At(aim.X, aim.Y) ?? target.Position;
        bool isInWorld = !target.Ancestry().Any(obj => obj.TryGet<ScreenLayer>() is not null);
        return isInWorld && Camera.Main is { } camera ? camera.WorldToScreen(place) : place;
    }

    // A button inside the target would take the press for itself.
    private static bool Lands(Vector2 place, SceneObject target) =>
        Screen.Area.Contains(place)
        && PointerEvents.TargetAt(place)?.Ancestry().FirstOrDefault(obj => obj == target || obj.TryGet<Button>() is not null) == target;
}
