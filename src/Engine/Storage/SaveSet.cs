namespace Bonkaro.Engine;

/// <summary>
/// The writes of one save, gathered by <see cref="SaveFile.Together"/> on one thread until its scope ends, and then handed to the
/// worker to land together. A save whose code throws is dropped whole.
/// </summary>
internal sealed class SaveSet
{
    [ThreadStatic]
    private static SaveSet? _gathering;

    private readonly List<PendingWrite> _writes = [];
    private int _depth;
    private readonly SaveQueue _queue;
    private bool _failed;

    private SaveSet(SaveQueue queue) => _queue = queue;

    /// <summary>The set that this thread is gathering, if any.</summary>
    public static SaveSet? Gathering => _gathering;

    /// <summary>Begins a save, or joins the one that this thread is gathering.</summary>
    public static SaveSet Open(SaveQueue queue)
    {
        var set = _gathering ??= new SaveSet(queue);
        set._depth++;
        return set;
    }

    /// <summary>The write of a file gathered so far, if any.</summary>
    public PendingWrite? Find(string path) => _writes.FindLast(write => write.Path == path);

    /// <summary>Adds a write. A second write of the same file takes the place of the first.</summary>
    public void Add(PendingWrite write)
    {
        int earlier = _writes.FindIndex(other => other.Path == write.Path);
        if (earlier < 0)
        {
            _writes.Add(write);
        }
        else
        {
            var replaced = _writes[earlier];
            _writes[earlier] = write with { Written = replaced.Written + write.Written, Dropped = replaced.Dropped + write.Dropped };

            // Whatever waits for the contents of the first, read before it was replaced, has those of the second.
            write.Made.Task.ContinueWith(made => replaced.Made.TrySetResult(made.Result), TaskContinuationOptions.ExecuteSynchronously);
        }
    }

    /// <summary>Ends a part of the save whose code has run to its end; the outermost hands the save to the worker.</summary>
    public void Close() => End(failed: false);

    /// <summary>
    /// Ends a part of the save whose code threw: whatever the save held must neither land nor stay in memory, even if an outer
    /// part catches the exception and goes on.
    /// </summary>
    public void Abandon() => End(failed: true);

    private void End(bool failed)
    {
        _failed |= failed;
        if (--_depth > 0)
        {
            return;
        }

        _gathering = null;
        if (_failed)
        {
            SaveQueue.Forget(_writes);
        }
        else
        {
            _queue.Queue(_writes);
        }
    }
}
