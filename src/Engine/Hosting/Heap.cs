namespace Bonkaro.Engine;

/// <summary>The managed heap.</summary>
public static class Heap
{
    /// <summary>Set by a process that runs many games side by side, where one game's collection would stop them all.</summary>
    private static readonly bool IsShared = AppContext.TryGetSwitch("Bonkaro.SharedHeap", out bool isShared) && isShared;

    /// <summary>Collects garbage now, at a moment when a pause goes unnoticed.</summary>
    public static void Collect()
    {
        if (!IsShared)
        {
            GC.Collect();
            Task.Run(NativeHeap.GiveBackFreePages);
        }
    }
}
