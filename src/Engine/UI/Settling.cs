namespace Bonkaro.Engine;

/// <summary>
/// Keeps each press on the screen that it was meant for. A press counts only on something that was on the screen and at rest
/// when the finger came down: a screen that has just appeared takes none until its opening movement is done, nor for a moment
/// however quickly it came; a screen that is going takes none; and where one has gone, the screens that it uncovered take none
/// for a moment. The screen manager says when screens come and go. The world under the screens is not held back.
/// </summary>
public static class Settling
{
    /// <summary>How long a screen stands still before it takes a press: longer than the gap between a small child's quick taps.</summary>
    public const float RestSeconds = 0.4f;

    private static readonly Dictionary<SceneObject, Hold> Holds = [];
    private static readonly List<Shadow> Shadows = [];
    private static readonly List<SceneObject> Settled = [];

    /// <summary>A screen has just been shown, and has started whatever brings it in.</summary>
    public static void Arrive(SceneObject screen)
    {
        Holds[screen] = new(Clock.UnscaledTime + RestSeconds, [.. Tweens.All.Where(tween => Brings(tween, screen))]);
    }

    /// <summary>A screen is going: it takes no press until it has gone, or arrives again.</summary>
    public static void Leave(SceneObject screen) => Holds[screen] = new(double.PositiveInfinity, []);

    /// <summary>
    /// A screen is about to be hidden: what it covered takes no press for a moment, unless the screen has already faded away and
    /// so shown it.
    /// </summary>
    public static void Uncover(SceneObject screen)
    {
        Holds.Remove(screen);
        if (screen.Ancestry().Aggregate(1f, (shown, obj) => shown * obj.Opacity) <= 0)
        {
            return;
        }

        var areas = screen.AllInTree<Graphic>()
            .Where(graphic => graphic is { IsRunning: true, RaycastTarget: true })
            .Select(graphic => graphic.RectTransform.WorldRect)
            .ToList();
        if (areas.Count > 0 && LayerOf(screen) is { } layer)
        {
            Shadows.Add(new(areas, Clock.UnscaledTime + RestSeconds, layer));
        }
    }

    /// <summary>Whether a press at this screen point, coming down now, would count.</summary>
    public static bool IsAtRest(Vector2 screenPoint) => TakesPress(screenPoint, Clock.UnscaledTime);

    /// <param name="pressedAt">The unscaled time at which the finger came down.</param>
    internal static bool TakesPress(Vector2 screenPoint, double pressedAt)
    {
        Advance();
        if (PointerEvents.GraphicAt(screenPoint) is not { } graphic || LayerOf(graphic.Obj) is not { } layer)
        {
            return true;
        }

        bool isUncovered = Shadows.Exists(shadow =>
            shadow.Until > pressedAt && shadow.Layer >= layer && shadow.Areas.Exists(area => area.Contains(screenPoint)));
        return !isUncovered && !graphic.Obj.Ancestry().Any(obj => Holds.TryGetValue(obj, out var hold) && hold.Holds(pressedAt));
    }

    /// <summary>
    /// Notes the screens whose movement has ended, and forgets what no press still to come can be held by. It runs every frame,
    /// so it makes no garbage.
    /// </summary>
    internal static void Advance()
    {
        double now = Clock.UnscaledTime, oldestPress = Input.OldestQueued;
        foreach (var (screen, hold) in Holds)
        {
            hold.Settle(now);
            if (screen.IsDestroyed || !hold.Holds(oldestPress))
            {
                Settled.Add(screen);
            }
        }

        Settled.ForEach(screen => Holds.Remove(screen));
        Settled.Clear();
        for (int i = Shadows.Count - 1; i >= 0; i--)
        {
            if (Shadows[i].Until < oldestPress)
            {
                Shadows.RemoveAt(i);
            }
        }
    }

    // What moves, grows or fades a screen or a part of it; not a count, a colour or the like, which may go on as it is used.
    private static bool Brings(Tween tween, SceneObject screen) =>
        !tween.IsEndless
        && tween.Target switch
        {
            SceneObject obj => obj,
            RectTransform or CanvasGroup or PopIn => ((Component)tween.Target).Obj,
            _ => null,
        } is { } moved
        && moved.Ancestry().Contains(screen);

    // The order of the screen layer that the object is on, or none for the world and what stands in it.
    private static int? LayerOf(SceneObject obj) =>
        obj.Ancestry().Select(ancestor => ancestor.TryGet<ScreenLayer>()).FirstOrDefault(layer => layer is not null)?.Order;

    /// <summary>Presses that a screen turns away until it rests, and its movements that have not yet ended.</summary>
    private sealed class Hold(double restsAt, List<Tween> moving)
    {
        public double RestsAt { get; private set; } = restsAt;

        public bool Holds(double pressedAt) => moving.Count > 0 || pressedAt < RestsAt;

        public void Settle(double now)
        {
            // A movement held up by a pause keeps nothing waiting for it.
            if (moving.Count > 0 && moving.TrueForAll(tween => !tween.IsMoving))
            {
                moving.Clear();
                RestsAt = Math.Max(RestsAt, now);
            }
        }
    }

    /// <summary>Where a screen that has gone caught presses, until when, and on which layer.</summary>
    private sealed record Shadow(List<Rect> Areas, double Until, int Layer);
}
