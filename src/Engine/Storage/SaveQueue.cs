using System.Collections.Concurrent;

namespace Bonkaro.Engine;

/// <summary>
/// The saves of one data folder, landed by a worker one after another behind the frames. A save that the disk refuses, for want
/// of space or otherwise, waits at the head of the line and is tried again, so that nothing queued behind it lands before it.
/// </summary>
/// <param name="folder">Where the note of a save of several files goes; without one, only single files can be saved.</param>
internal sealed class SaveQueue(string? folder)
{
    private readonly Lock _gate = new();
    private readonly Dictionary<string, Save> _pending = [];
    private readonly ConcurrentQueue<Action> _outcomes = [];
    private readonly List<Task> _answering = [];
    private readonly Retry _retry = new();
    private Task _last = Task.CompletedTask;
    private long _queued;
    private long _givingUpThrough;

    /// <summary>Hands the writes of a save to the worker, after every earlier save.</summary>
    public void Queue(IReadOnlyList<PendingWrite> writes)
    {
        if (writes.Count == 0)
        {
            return;
        }

        if (writes.Count > 1 && Stray(writes) is { } stray)
        {
            Log.Error($"{stray} is not in the data folder, so it cannot be saved together with other files, and the save is dropped.");
            Forget(writes);
            return;
        }

        lock (_gate)
        {
            Save save = new(writes, ++_queued);
            var landing = _last.ContinueWith(_ => Land(save), TaskScheduler.Default);
            _last = landing;
            save.Landing = landing;
            foreach (var write in writes)
            {
                _pending[write.Path] = save;
            }
        }
    }

    /// <summary>Drops writes that never reached the worker: whatever waits for their contents reads the file as it is.</summary>
    public static void Forget(IReadOnlyList<PendingWrite> writes)
    {
        foreach (var write in writes)
        {
            write.Made.TrySetResult(null);
            write.Dropped?.Invoke();
        }
    }

    /// <summary>The newest write of a file that is on its way, if any.</summary>
    public PendingWrite? Newest(string path)
    {
        lock (_gate)
        {
            return _pending.GetValueOrDefault(path)?.Writes.Last(write => write.Path == path);
        }
    }

    /// <summary>Done when a write of the file that is on its way has landed, or has been given up.</summary>
    public Task Landing(string path)
    {
        lock (_gate)
        {
            return _pending.GetValueOrDefault(path)?.Landing ?? Task.CompletedTask;
        }
    }

    /// <summary>Whether a write of the file is on its way with nothing queued behind it.</summary>
    public bool IsLast(string path)
    {
        lock (_gate)
        {
            return _pending.GetValueOrDefault(path)?.Landing == _last;
        }
    }

    public bool Has(string path)
    {
        lock (_gate)
        {
            return _pending.ContainsKey(path);
        }
    }

    /// <inheritdoc cref="SaveFile.ReadLater"/>
    public Task<T> ReadLater<T>(Func<T> read)
    {
        lock (_gate)
        {
            var reading = _last.ContinueWith(_ => read(), TaskScheduler.Default);
            _last = reading.ContinueWith(_ => { }, TaskContinuationOptions.ExecuteSynchronously);
            return reading;
        }
    }

    /// <inheritdoc cref="SaveFile.WhenMade"/>
    public Task<T> WhenMade<T>(Task<byte[]?> making, Func<byte[]?, T> answer)
    {
        lock (_gate)
        {
            var answering = making.ContinueWith(made => answer(made.Result), TaskScheduler.Default);
            _answering.RemoveAll(task => task.IsCompleted);
            _answering.Add(answering.ContinueWith(_ => { }, TaskContinuationOptions.ExecuteSynchronously));
            return answering;
        }
    }

    public bool IsWriting
    {
        get
        {
            lock (_gate)
            {
                return !_last.IsCompleted || _answering.Exists(task => !task.IsCompleted);
            }
        }
    }

    /// <summary>
    /// Waits until every save on its way has landed, and logs how they went. One that waits for the disk is tried once more, and
    /// then given up whole, with the preference changes that it held.
    /// </summary>
    public void WaitForWrites()
    {
        Task last;
        Task[] answering;
        lock (_gate)
        {
            last = _last;
            answering = [.. _answering];
            _givingUpThrough = _queued;
        }

        _retry.Now();

        // Neither ever fails: a landing keeps its own errors, and an answer is followed by a step that takes none.
        last.Wait();
        Task.WaitAll(answering);
        Report();
    }

    private string? Stray(IReadOnlyList<PendingWrite> writes)
    {
        if (folder is null)
        {
            return writes[0].Path;
        }

        try
        {
            return writes.FirstOrDefault(write => FolderPath.Inside(folder, write.Path) is null)?.Path;
        }
        catch (ArgumentException)
        {
            return writes[0].Path;
        }
    }

    private void Land(Save save)
    {
        string? error = null;
        try
        {
            error = TryUntilLanded(save);
        }
        catch (Exception fault)
        {
            // A fault of the program, such as contents that cannot be made, would come again: the save is given up.
            error = $"Could not save {save.Names}: {fault}";
        }
        finally
        {
            Close(save, error);
        }
    }

    /// <returns>Null once landed, or why it was given up.</returns>
    private string? TryUntilLanded(Save save)
    {
        for (bool told = false; ; told = true)
        {
            try
            {
                if (folder is null || save.Writes.Count == 1)
                {
                    Drafts.Replace(save.Writes[0].Path, save.Writes[0].Make());
                }
                else if (SaveJournal.Land(folder, save.Writes) == false)
                {
                    Tell(() => Log.Warning($"{SaveJournal.PathIn(folder)} is damaged, so the save that it told of is dropped."));
                }
                if (told)
                {
                    Tell(() => Log.Warning($"{save.Names} could be saved after all."));
                }

                return null;
            }
            catch (Exception error) when (SaveFile.IsFileError(error))
            {
                if (save.Number <= Interlocked.Read(ref _givingUpThrough))
                {
                    return $"Could not save {save.Names}, so none of it is saved: {error.Message}";
                }

                if (!told)
                {
                    Tell(() => Log.Error($"Could not save {save.Names} yet, so it waits, and what is saved after it waits behind it: {error.Message}"));
                }
            }

            _retry.Wait();
        }
    }

    private void Close(Save save, string? error)
    {
        try
        {
            lock (_gate)
            {
                foreach (var write in save.Writes)
                {
                    if (_pending.GetValueOrDefault(write.Path) == save)
                    {
                        _pending.Remove(write.Path);
                    }
                }
            }

            // Whatever waits for contents that were never made reads the file as it now is.
            foreach (var write in save.Writes)
            {
                write.Made.TrySetResult(null);
                if (error is null)
                {
                    write.Landed?.Invoke();
                    _outcomes.Enqueue(write.Written ?? (() => { }));
                }
                else if (write.Dropped is { } dropped)
                {
                    _outcomes.Enqueue(dropped);
                }
            }
        }
        catch (Exception fault)
        {
            error ??= $"Could not finish saving {save.Names}: {fault}";
        }

        if (error is not null)
        {
            Tell(() => Log.Error(error));
        }
        else
        {
            Arrivals.Post(Report);
        }
    }

    // The outcomes of later writes are told on the thread of the frames.
    private void Tell(Action outcome)
    {
        _outcomes.Enqueue(outcome);
        Arrivals.Post(Report);
    }

    private void Report()
    {
        while (_outcomes.TryDequeue(out var outcome))
        {
            Log.Guard(outcome);
        }
    }

    /// <summary>The writes of one save, and its place in the line.</summary>
    private sealed class Save(IReadOnlyList<PendingWrite> writes, long number)
    {
        public IReadOnlyList<PendingWrite> Writes => writes;

        public long Number => number;

        public Task? Landing { get; set; }

        public string Names => string.Join(", ", writes.Select(write => write.Path));
    }
}
