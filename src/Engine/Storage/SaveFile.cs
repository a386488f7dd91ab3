using System.Collections.Concurrent;
using System.Text;

namespace Bonkaro.Engine;

/// <summary>
/// Replaces files so that a crash or a full disk leaves either the old contents or the new, never a part. Large files can be
/// made and written later, on a worker thread, so that no frame waits for the encoder or the disk. The files of one save can be
/// written together (<see cref="Together"/>), so that a crash leaves all of them old or all of them new.
/// </summary>
public static class SaveFile
{
    private const string DraftEnding = ".tmp";
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Task> Pending = [];
    private static readonly Dictionary<string, SaveSet.Write> Newest = [];
    private static readonly ConcurrentQueue<Action> Outcomes = [];
    private static readonly List<Task> Answering = [];
    private static Task _lastLater = Task.CompletedTask;

    /// <summary>
    /// Called with the target once its new contents are on the disk beside it, just before it is replaced (in a save of several
    /// files, before any of them is). A test throws from here to play a failing disk. Later writes call it on their worker
    /// thread, one at a time, but perhaps while the thread of the frames calls it too.
    /// </summary>
    public static Action<string>? BeforeReplace { get; set; }

    /// <returns>Whether the file was written. A failure is logged and leaves the old file whole.</returns>
    public static bool Write(string path, ReadOnlySpan<byte> contents)
    {
        WaitFor(path);
        string? error = Replace(path, contents);
        if (error is not null)
        {
            Log.Error(error);
        }

        return error is null;
    }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static bool Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Makes the contents and writes them on a worker thread, after every earlier such write. Whatever reads the file through
    /// <see cref="Read"/> gets the new contents. The outcome is logged, and <paramref name="written"/> called, in a later frame.
    /// </summary>
    /// <param name="contents">Must not touch anything that the frames go on changing.</param>
    public static void WriteLater(string path, Func<byte[]> contents, Action? written = null)
    {
        SaveSet.Write write = new(path, contents, written);
        if (SaveSet.Gathering is { } save)
        {
            save.Add(write);
        }
        else
        {
            Queue([write]);
        }
    }

    /// <summary>
    /// Makes one save of the writes later asked for on this thread until the scope is disposed: they land together, after every
    /// earlier write, and a crash at any moment leaves every one of their files old or every one new, once the data folder has
    /// been opened again. A scope opened within another joins it. The files must lie in the data folder.
    /// </summary>
    public static IDisposable Together() => SaveSet.Open();

    /// <summary>Whether this thread is gathering a save, so that a write asked for later joins it.</summary>
    internal static bool IsGathering => SaveSet.Gathering is not null;

    /// <summary>
    /// Finishes a save that a crash cut short once it counted as made, and removes the drafts that a crash left of writes that never
    /// did. The data folder calls it as it opens.
    /// </summary>
    internal static void FinishCutShort(string folder)
    {
        // Whatever is still on its way belongs to an earlier claim of the folder, and may have a draft in it; a launch has none.
        Task last;
        lock (Gate)
        {
            last = _lastLater;
        }

        last.Wait();
        try
        {
            switch (SaveJournal.Finish(folder))
            {
                case true:
                    Log.Warning("The last save was cut short, and has been finished.");
                    break;
                case false:
                    Log.Warning($"{SaveJournal.PathIn(folder)} is damaged, so the save that it told of is dropped and its files stay as they were.");
                    break;
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Its drafts stay for the next try.
            Log.Error($"The last save was cut short and cannot be finished, so some of its files may be older: {error.Message}");
            return;
        }

        DiscardDrafts(folder);
    }

    // Beside the files of the folder and of the folders in it, where saves go. Links are not followed out of it.
    private static void DiscardDrafts(string folder)
    {
        EnumerationOptions beside = new() { RecurseSubdirectories = true, MaxRecursionDepth = 1, AttributesToSkip = FileAttributes.ReparsePoint };
        try
        {
            foreach (string draft in Directory.EnumerateFiles(folder, "*" + DraftEnding, beside))
            {
                Discard(draft);
            }
        }
        catch (Exception error) when (IsFileError(error))
        {
            // A draft left is never used, and the next save of its file overwrites it.
        }
    }

    internal static void Queue(IReadOnlyList<SaveSet.Write> writes)
    {
        if (writes.Count == 0)
        {
            return;
        }

        // Where the note of a save of several files goes, known now because the folder belongs to the frames' thread.
        string? folder = writes.Count > 1 ? FolderOf(writes) : null;
        lock (Gate)
        {
            var landing = _lastLater.ContinueWith(_ => Land(writes, folder), TaskScheduler.Default);
            _lastLater = landing;
            foreach (var write in writes)
            {
                Pending[write.Path] = landing;
                Newest[write.Path] = write;
            }
        }
    }

    /// <summary>
    /// The contents of a file: those of a write of it that is on its way, once they are made, which in a save of several files is
    /// sooner than the save lands.
    /// </summary>
    /// <exception cref="IOException">The file is missing, cannot be read, is not a plain file, or holds more than that.</exception>
    /// <param name="most">The most bytes that it may hold; a larger file counts as damaged, whether on the disk or on its way.</param>
    public static byte[] Read(string path, long most)
    {
        if (Making(path)?.Result is { } contents)
        {
            return contents.Length <= most ? contents : throw new IOException($"{path} holds {contents.Length} bytes, more than the {most} that it may.");
        }

        WaitFor(path);
        return RegularFile.Read(path, most);
    }

    /// <summary>The contents of the newest write of a file that is on its way, once made; null when none is on its way.</summary>
    internal static Task<byte[]?>? Making(string path)
    {
        lock (Gate)
        {
            return Newest.GetValueOrDefault(path)?.Made.Task;
        }
    }

    /// <summary>
    /// Reads on a worker thread, after every write on its way has landed, so that no frame waits for the disk. The read counts
    /// as on its way too: <see cref="IsWriting"/> holds, and <see cref="WaitForWrites"/> waits, until it is done.
    /// </summary>
    /// <param name="read">Reads through <see cref="RegularFile"/>, not <see cref="Read"/>, which would wait for any write queued behind it.</param>
    internal static Task<T> ReadLater<T>(Func<T> read)
    {
        lock (Gate)
        {
            var reading = _lastLater.ContinueWith(_ => read(), TaskScheduler.Default);
            _lastLater = reading.ContinueWith(_ => { }, TaskContinuationOptions.ExecuteSynchronously);
            return reading;
        }
    }

    /// <summary>
    /// Answers on a worker from the contents of a write that is on its way, as soon as they are made, without waiting for it to
    /// land. The answer counts as on its way too, as a read behind the writes does.
    /// </summary>
    internal static Task<T> WhenMade<T>(Task<byte[]?> making, Func<byte[]?, T> answer)
    {
        lock (Gate)
        {
            var answering = making.ContinueWith(made => answer(made.Result), TaskScheduler.Default);
            Answering.RemoveAll(task => task.IsCompleted);
            Answering.Add(answering.ContinueWith(_ => { }, TaskContinuationOptions.ExecuteSynchronously));
            return answering;
        }
    }

    /// <summary>Whether a write is on its way, or a read behind one or an answer from one.</summary>
    public static bool IsWriting
    {
        get
        {
            lock (Gate)
            {
                return !_lastLater.IsCompleted || Answering.Exists(task => !task.IsCompleted);
            }
        }
    }

    /// <summary>Done when a write of the file that is on its way has landed.</summary>
    internal static Task Landing(string path)
    {
        lock (Gate)
        {
            return Pending.GetValueOrDefault(path) ?? Task.CompletedTask;
        }
    }

    /// <summary>Whether a write of the file is on its way with nothing queued behind it.</summary>
    internal static bool IsLastLater(string path)
    {
        lock (Gate)
        {
            return Pending.TryGetValue(path, out var landing) && landing == _lastLater;
        }
    }

    /// <summary>Whether a file is there, or will be once a write of it that is on its way has landed.</summary>
    public static bool Exists(string path)
    {
        lock (Gate)
        {
            return Pending.ContainsKey(path) || File.Exists(path);
        }
    }

    /// <summary>Waits until every write on its way has landed, and logs how they went. The game calls it before it ends.</summary>
    public static void WaitForWrites()
    {
        Task last;
        Task[] answering;
        lock (Gate)
        {
            last = _lastLater;
            answering = [.. Answering];
        }

        // An answer from a write's contents follows their making, which comes before its landing.
        last.Wait();
        Task.WaitAll(answering);
        Report();
    }

    /// <summary>Whether an exception is the file system refusing, rather than a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void WaitFor(string path) => Landing(path).Wait();

    /// <summary>The draft that a file's new contents are written to before it takes the file's place.</summary>
    internal static string DraftOf(string path) => path + DraftEnding;

    private static string FolderOf(IReadOnlyList<SaveSet.Write> writes)
    {
        string folder = DataFolder.Persistent;
        string inside = Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar;
        if (writes.FirstOrDefault(write => !Path.GetFullPath(write.Path).StartsWith(inside, StringComparison.Ordinal)) is { } stray)
        {
            throw new ArgumentException($"{stray.Path} is outside the data folder, so it cannot be saved together with other files.");
        }

        return folder;
    }

    private static void Land(IReadOnlyList<SaveSet.Write> writes, string? folder)
    {
        string? error = folder is null ? LandAlone(writes[0]) : LandTogether(writes, folder);
        lock (Gate)
        {
            foreach (var write in writes)
            {
                if (Pending.TryGetValue(write.Path, out var newest) && newest.Id == Task.CurrentId)
                {
                    Pending.Remove(write.Path);
                    Newest.Remove(write.Path);
                }
            }
        }

        // Whatever waits for contents that were never made reads the file as it now is.
        foreach (var write in writes)
        {
            write.Made.TrySetResult(null);
        }

        if (error is not null)
        {
            Outcomes.Enqueue(() => Log.Error(error));
        }
        else
        {
            foreach (var write in writes)
            {
                Outcomes.Enqueue(write.Written ?? (() => { }));
            }
        }

        Arrivals.Post(Report);
    }

    private static string? LandAlone(SaveSet.Write write)
    {
        try
        {
            return Replace(write.Path, write.Make());
        }
        catch (Exception fault)
        {
            return $"Could not save {write.Path}: {fault}";
        }
    }

    /// <returns>Null, or what went wrong. Until the note is written, a failure leaves every file as it was.</returns>
    private static string? LandTogether(IReadOnlyList<SaveSet.Write> writes, string folder)
    {
        try
        {
            // A note left by a save whose drafts could not all take their places.
            if (SaveJournal.Finish(folder) == false)
            {
                Outcomes.Enqueue(() => Log.Warning($"{SaveJournal.PathIn(folder)} is damaged, so the save that it told of is dropped."));
            }
        }
        catch (Exception fault) when (IsFileError(fault))
        {
            Outcomes.Enqueue(() => Log.Error($"An earlier save could not be finished, and this one takes its place: {fault.Message}"));
        }

        List<string> drafted = [];
        foreach (var write in writes)
        {
            try
            {
                if (Draft(write.Path, write.Make()))
                {
                    drafted.Add(write.Path);
                }
            }
            catch (Exception fault)
            {
                string reason = IsFileError(fault) ? fault.Message : fault.ToString();
                return Discarding([.. drafted, write.Path], $"Could not save {write.Path}, nor anything saved with it: {reason}");
            }
        }

        if (drafted.Count <= 1)
        {
            // One file needs no note: its replacement is one change already.
            return drafted.Count == 0 ? null : Place(drafted[0]) is { } alone ? Discarding(drafted, alone) : null;
        }

        string note = SaveJournal.PathIn(folder);
        if (Replace(note, Encoding.UTF8.GetBytes(SaveJournal.Text(folder, drafted)), tell: false) is { } failed)
        {
            return Discarding(drafted, failed);
        }

        // The save is made: from here a crash leaves it to the next launch to finish.
        var errors = drafted.Select(Place).OfType<string>().ToList();
        if (errors.Count > 0)
        {
            return string.Join('\n', errors);
        }

        Discard(note);
        return null;
    }

    private static string Discarding(List<string> drafted, string error)
    {
        drafted.ForEach(path => Discard(DraftOf(path)));
        return error;
    }

    // The outcomes of later writes are told on the thread of the frames.
    private static void Report()
    {
        while (Outcomes.TryDequeue(out var outcome))
        {
            Log.Guard(outcome);
        }
    }

    /// <returns>Null, or what went wrong.</returns>
    /// <param name="tell">Whether <see cref="BeforeReplace"/> hears of it.</param>
    private static string? Replace(string path, ReadOnlySpan<byte> contents, bool tell = true)
    {
        string? error;
        try
        {
            error = Draft(path, contents, tell) ? Place(path) : null;
        }
        catch (Exception fault) when (IsFileError(fault))
        {
            error = $"Could not save {path}: {fault.Message}";
        }

        if (error is not null)
        {
            Discard(DraftOf(path));
        }

        return error;
    }

    /// <summary>Writes the contents to the file's draft and flushes it to the disk.</summary>
    /// <returns>False when the file holds them already, so that no draft is needed.</returns>
    private static bool Draft(string path, ReadOnlySpan<byte> contents, bool tell = true)
    {
        // Comparing is much quicker than waiting for the disk.
        if (Holds(path, contents))
        {
            return false;
        }

        using (var stream = new FileStream(DraftOf(path), FileMode.Create, FileAccess.Write))
        {
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }

        if (tell)
        {
            BeforeReplace?.Invoke(path);
        }

        return true;
    }

    /// <returns>Null, or what went wrong.</returns>
    private static string? Place(string path)
    {
        try
        {
            File.Move(DraftOf(path), path, overwrite: true);
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return $"Could not save {path}: {error.Message}";
        }
    }

    private static bool Holds(string path, ReadOnlySpan<byte> contents)
    {
        try
        {
            return new FileInfo(path) is { Exists: true } file && file.Length == contents.Length
                && contents.SequenceEqual(RegularFile.Read(path, contents.Length));
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Whatever is there, a pipe or a device among them, is replaced.
            return false;
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // The next save of this file overwrites the draft.
        }
    }
}
