namespace Bonkaro.Engine;

/// <summary>The managed heap.</summary>
public static class Heap
{
    /// <summary>Set by a process that runs many games side by side, where one game's collection would stop them all.</summary>
    private static readonly bool IsShared = AppContext.TryGetSwitch("Bonkaro.SharedHeap", out bool isShared) && isShared;

    private static bool _isAsked;

    /// <summary>
    /// Has garbage collected at the end of this frame, when what it destroyed has gone too: a moment when a pause goes unnoticed.
    /// However often a frame asks, it pauses once.
    /// </summary>
    public static void Collect() => _isAsked = !IsShared;

    internal static void CollectIfAsked()
    {
        if (_isAsked)
        {
            _isAsked = false;
            GC.Collect();
            Task.Run(NativeHeap.GiveBackFreePages);
        }
    }
}
