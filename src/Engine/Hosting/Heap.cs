namespace Bonkaro.Engine;

/// <summary>The managed heap.</summary>
public static class Heap
{
    // The frame that closes a screen mostly opens another, and the few after it still bring in its pictures.
    private const int FramesToWait = 10;

    /// <summary>Set by a process that runs many games side by side, where one game's collection would stop them all.</summary>
    private static readonly bool IsShared = AppContext.TryGetSwitch("Bonkaro.SharedHeap", out bool isShared) && isShared;

    private static long? _dueAt;

    /// <summary>
    /// Collects garbage a few frames from now, once however often it is asked in the meantime: soon after a moment when a pause
    /// goes unnoticed, such as a screen closing, but not in the busy frame of that moment.
    /// </summary>
    public static void Collect()
    {
        if (!IsShared)
        {
            _dueAt ??= Clock.FrameNumber + FramesToWait;
        }
    }

    /// <summary>
    /// Brings a collection that has been asked for forward to the end of this frame, for a frame whose picture hides everything,
    /// such as that of a cover that is about to lift: its pause is not seen there, and would be a few frames later.
    /// </summary>
    /// <returns>Whether one had been asked for.</returns>
    public static bool CollectNowIfAsked()
    {
        if (_dueAt is null)
        {
            return false;
        }

        _dueAt = Clock.FrameNumber;
        return true;
    }

    internal static void CollectIfDue()
    {
        if (Clock.FrameNumber >= _dueAt)
        {
            _dueAt = null;

            // The heap is a few megabytes, so moving what survives gains nothing worth the longer pause.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
            Task.Run(NativeHeap.GiveBackFreePages);
        }
    }
}
