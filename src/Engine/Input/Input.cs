namespace Bonkaro.Engine;

/// <summary>
/// The fingers of this frame. The host queues what happens; a finger changes its phase at most once a frame, so even
/// the quickest tap is seen as a press and then a release. The first finger down is also "the pointer". A press that the
/// interface turns away (<see cref="Settling"/>) never begins, and its finger is ignored until it lifts.
/// </summary>
public static class Input
{
    // Each change with the time at which it was queued, which is when the finger moved, however many frames later it is taken.
    private static readonly List<(Touch Change, double At)> Queued = [];
    private static readonly List<Touch> Current = [];
    private static int? _pointerFinger;
    private static TouchPhase? _pointerPhase;

    public static IReadOnlyList<Touch> Touches => Current;

    /// <summary>Where the pointer is, or was last.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerPressed => _pointerPhase == TouchPhase.Began;

    /// <summary>True from the frame of the press up to, but not in, the frame of the release.</summary>
    public static bool PointerHeld => _pointerPhase is not (null or TouchPhase.Ended);

    public static bool PointerReleased => _pointerPhase == TouchPhase.Ended;

    /// <summary>When the oldest change still waiting was queued, or now.</summary>
    internal static double OldestQueued => Queued.Count > 0 ? Queued[0].At : Clock.UnscaledTime;

    public static void QueuePress(int fingerId, Vector2 position) => Queue(new(fingerId, TouchPhase.Began, position, default));

    public static void QueueMove(int fingerId, Vector2 position) => Queue(new(fingerId, TouchPhase.Moved, position, default));

    public static void QueueRelease(int fingerId, Vector2 position) => Queue(new(fingerId, TouchPhase.Ended, position, default));

    /// <summary>Ends every touch where it is, as when the window loses focus.</summary>
    public static void QueueReleaseAll()
    {
        var history = Current.Concat(Queued.Select(queued => queued.Change));
        foreach (var last in history.GroupBy(touch => touch.FingerId, (_, changes) => changes.Last()).ToList())
        {
            QueueRelease(last.FingerId, last.Position);
        }
    }

    /// <param name="takesPress">Whether a press at a screen point, queued at an unscaled time, is to begin.</param>
    internal static void Advance(Func<Vector2, double, bool> takesPress)
    {
        Current.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Current.Count; i++)
        {
            Current[i] = Current[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }

        int taken = 0;
        while (taken < Queued.Count && TryApply(Queued[taken].Change, Queued[taken].At, takesPress))
        {
            taken++;
        }

        Queued.RemoveRange(0, taken);
        FollowPointer();
    }

    private static void Queue(Touch change) => Queued.Add((change, Clock.UnscaledTime));

    private static bool TryApply(Touch change, double at, Func<Vector2, double, bool> takesPress)
    {
        int index = Current.FindIndex(touch => touch.FingerId == change.FingerId);
        if (index < 0)
        {
            if (change.Phase == TouchPhase.Began && takesPress(change.Position, at))
            {
                Current.Add(change);
            }

            return true;
        }

        var touch = Current[index];
        bool ends = change.Phase == TouchPhase.Ended;
        if (touch.Phase is TouchPhase.Began or TouchPhase.Ended || (ends && touch.Phase == TouchPhase.Moved))
        {
            return false;
        }

        if (ends || change.Position != touch.Position)
        {
            var delta = touch.Delta + change.Position - touch.Position;
            Current[index] = new(touch.FingerId, ends ? TouchPhase.Ended : TouchPhase.Moved, change.Position, delta);
        }

        return true;
    }

    private static void FollowPointer()
    {
        int index = PointerHeld
            ? Current.FindIndex(touch => touch.FingerId == _pointerFinger)
            : Current.FindIndex(touch => touch.Phase == TouchPhase.Began);
        _pointerPhase = null;
        if (index >= 0)
        {
            var touch = Current[index];
            _pointerFinger = touch.FingerId;
            _pointerPhase = touch.Phase;
            PointerPosition = touch.Position;
        }
    }
}
