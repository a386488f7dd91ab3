namespace Bonkaro.Engine;

/// <summary>The managed heap.</summary>
public static class Heap
{
    /// <summary>Set by a process that runs many games side by side, where one game's collection would stop them all.</summary>
    private static readonly bool IsShared = AppContext.TryGetSwitch("Bonkaro.SharedHeap", out bool isShared) && isShared;

    private static bool _isDue;

    /// <summary>
    /// Collects garbage at the end of this frame, when what was destroyed in it is gone, and only once however often it is asked:
    /// at a moment when a pause goes unnoticed, such as a screen closing.
    /// </summary>
    public static void Collect() => _isDue = !IsShared;

    internal static void CollectIfDue()
    {
        if (_isDue)
        {
            _isDue = false;
            GC.Collect();
            Task.Run(NativeHeap.GiveBackFreePages);
        }
    }
}
