namespace Bonkaro.Playtest;

public sealed partial class Robot
{
    private const float RestingPixels = 1.5f;

    private static readonly Vector2[] Aims = [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f)];

    /// <summary>
    /// A place on the screen where a finger would land on this button or other part of a screen, if there is one, and where the
    /// screen has come to rest, so that a tap there counts.
    /// </summary>
    public Vector2? PlaceToTap(SceneObject target)
    {
        if (Launch.IsInterrupted || !target.ActiveInHierarchy || target.TryGet<Button>() is { Interactable: false })
        {
            return null;
        }

        return Aims.Select(aim => (Vector2?)OnScreen(target, aim))
            .FirstOrDefault(place => Lands(place!.Value, target) && Settling.IsAtRest(place.Value));
    }

    public bool CanTap(SceneObject target) => PlaceToTap(target) is not null;

    public bool CanTap(Component target) => CanTap(target.Obj);

    /// <summary>Waits until the target is on the screen, uncovered and nearly at rest, and returns where to touch it.</summary>
    public Vector2 Reach(SceneObject target, float seconds = 10)
    {
        Vector2? before = null, now = null;
        if (TryWaitUntil(HasSettled, seconds))
        {
            return now!.Value;
        }

        var middle = OnScreen(target, Aims[0]);
        throw Stuck($"cannot tap {target}: " + (
            Launch.IsInterrupted ? "a video or a poster is showing"
            : !target.ActiveInHierarchy ? "it is not shown"
            : !Screen.Area.Contains(middle) ? $"it is off the screen at {middle}"
            : Lands(middle, target) ? "it is disabled or keeps moving"
            : $"the finger would land on {PointerEvents.TargetAt(middle)?.ToString() ?? "nothing"}"));

        bool HasSettled()
        {
            before = now;
            now = PlaceToTap(target);
            return (now - before)?.Length() < RestingPixels;
        }
    }

    public void Tap(SceneObject target) => Tap(Reach(target));

    public void Tap(Component target) => Tap(target.Obj);

    /// <summary>Taps the newest button whose object has this name.</summary>
    public void Tap(string buttonName)
    {
        var named = Stage.Running<Button>().Where(button => button.Name == buttonName);
        WaitUntil(named.Any, what: $"a button named {buttonName}");
        Tap(named.Last());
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
