namespace Bonkaro.Tests;

/// <summary>
/// Holds back the making of what a write behind the frames is to hold, until the test lets it go. However slow the machine, it
/// waits for the test alone; and once the test ends, passed or failed, nothing is held back any longer.
/// </summary>
public sealed class SlowDisk : IDisposable
{
    private readonly ManualResetEventSlim _held = new();

    /// <summary>What a write is to hold, once the disk is let go.</summary>
    public Func<byte[]> Holding(params byte[] contents) => () =>
    {
        _held.Wait();
        return contents;
    };

    public void LetGo() => _held.Set();

    // The event itself is left to the collector: a worker may still be about to wait on it.
    public void Dispose() => LetGo();
}
