namespace Bonkaro.Engine;

/// <summary>
/// One file of a save: its path, the making of its contents, and what to call once it has landed or once it is dropped.
/// </summary>
/// <param name="Landed">Called on the worker as soon as it has landed, before anything queued behind it is made.</param>
/// <param name="Written">Called on the thread of the frames once it has landed.</param>
/// <param name="Dropped">Called on the thread of the frames when its save is given up, so that nothing remembers it.</param>
internal sealed record PendingWrite(string Path, Func<byte[]> Contents, Action? Written = null, Action? Landed = null, Action? Dropped = null)
{
    private readonly Lock _gate = new();
    private byte[]? _made;

    /// <summary>
    /// Whether its contents depend on what lands before it, so that only the worker may make them, in its turn. Others may be
    /// made sooner by whatever reads the file, so that no frame waits for a save queued behind one that waits for the disk.
    /// </summary>
    public bool InTurn { get; init; }

    /// <summary>The contents once made, for whatever reads the file before it lands; null if they are never made.</summary>
    public TaskCompletionSource<byte[]?> Made { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Makes the contents once; a save that is tried again lands what it made the first time.</summary>
    public byte[] Make()
    {
        lock (_gate)
        {
            try
            {
                _made ??= Contents();
                Made.TrySetResult(_made);
                return _made;
            }
            finally
            {
                Made.TrySetResult(null);
            }
        }
    }
}
