using System.Runtime.InteropServices;

namespace Bonkaro.Engine;

/// <summary>
/// The writes of one save, gathered by <see cref="SaveFile.Together"/> on one thread until its scope ends, and then handed to the
/// worker to land together. A scope left by an exception drops the whole save.
/// </summary>
internal sealed class SaveSet : IDisposable
{
    [ThreadStatic]
    private static SaveSet? _gathering;

    private readonly List<PendingWrite> _writes = [];
    private readonly Stack<nint> _thrownBefore = [];
    private readonly SaveQueue _queue;
    private bool _failed;

    private SaveSet(SaveQueue queue) => _queue = queue;

    /// <summary>The set that this thread is gathering, if any.</summary>
    public static SaveSet? Gathering => _gathering;

    public static SaveSet Open(SaveQueue queue)
    {
        var set = _gathering ??= new SaveSet(queue);

        // An exception already on its way when the scope opens, as in a catch block, is not one that leaves it.
        set._thrownBefore.Push(Marshal.GetExceptionPointers());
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

    public void Dispose()
    {
        if (_thrownBefore.Count == 0)
        {
            return;
        }

        // Whatever the scope held of a save that its code did not finish must not land, nor stay in memory.
        nint thrown = Marshal.GetExceptionPointers(), before = _thrownBefore.Pop();
        _failed |= thrown != 0 && thrown != before;
        if (_thrownBefore.Count > 0)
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
