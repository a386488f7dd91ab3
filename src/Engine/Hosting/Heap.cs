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

    internal static void CollectIfDue()
    {
        if (Clock.FrameNumber >= _dueAt)
        {
            _dueAt = null;
            GC.Collect();
            Task.Run(NativeHeap.GiveBackFreePages);
        }
    }
}
