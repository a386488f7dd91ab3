namespace Bonkaro.Engine;

/// <summary>
/// The fingers of this frame. The host queues what happens; a finger changes its phase at most once a frame, so even
/// the quickest tap is seen as a press and then a release. The first finger down is also "the pointer".
/// </summary>
public static class Input
{
    private static readonly List<Touch> Queued = [];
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

    public static void QueuePress(int fingerId, Vector2 position) => Queued.Add(new(fingerId, TouchPhase.Began, position, default));

    public static void QueueMove(int fingerId, Vector2 position) => Queued.Add(new(fingerId, TouchPhase.Moved, position, default));

    public static void QueueRelease(int fingerId, Vector2 position) => Queued.Add(new(fingerId, TouchPhase.Ended, position, default));

    /// <summary>Ends every touch where it is, as when the window loses focus.</summary>
    public static void QueueReleaseAll()
    {
        foreach (var last in Current.Concat(Queued).GroupBy(touch => touch.FingerId, (_, history) => history.Last()).ToList())
        {
            QueueRelease(last.FingerId, last.Position);
        }
    }

    internal static void Advance()
    {
        Current.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Current.Count; i++)
        {
            Current[i] = Current[i] with { Phase = TouchPhase.Stationary, Delta = default };
        }

        int taken = 0;
        while (taken < Queued.Count && TryApply(Queued[taken]))
        {
            taken++;
        }

        Queued.RemoveRange(0, taken);
        FollowPointer();
    }

    private static bool TryApply(Touch change)
    {
        int index = Current.FindIndex(touch => touch.FingerId == change.FingerId);
        if (index < 0)
        {
            if (change.Phase == TouchPhase.Began)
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
