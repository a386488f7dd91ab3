using System.Collections.Concurrent;
using System.Text;

namespace Bonkaro.Engine;

/// <summary>
/// Replaces files so that a crash or a full disk leaves either the old contents or the new, never a part. Large files can be
/// made and written later, on a worker thread, so that no frame waits for the encoder or the disk.
/// </summary>
public static class SaveFile
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Task> Pending = [];
    private static readonly ConcurrentQueue<Action> Outcomes = [];
    private static Task _lastLater = Task.CompletedTask;

    /// <summary>
    /// Called with the target just before it is replaced. A test throws from here to play a failing disk. Later writes call it on
    /// their worker thread, one at a time, but perhaps while the thread of the frames calls it too.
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
        lock (Gate)
        {
            var write = _lastLater.ContinueWith(_ => Land(path, contents, written), TaskScheduler.Default);
            _lastLater = Pending[path] = write;
        }
    }

    /// <summary>The contents of a file, once a write of it that is on its way has landed.</summary>
    /// <exception cref="IOException">The file is missing, cannot be read, is not a plain file, or holds more than that.</exception>
    /// <param name="most">The most bytes that it may hold; a larger file counts as damaged.</param>
    public static byte[] Read(string path, long most)
    {
        WaitFor(path);
        return RegularFile.Read(path, most);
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

    /// <summary>Whether a write is on its way, or a read behind one.</summary>
    public static bool IsWriting
    {
        get
        {
            lock (Gate)
            {
                return !_lastLater.IsCompleted;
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
        lock (Gate)
        {
            last = _lastLater;
        }

        last.Wait();
        Report();
    }

    /// <summary>Whether an exception is the file system refusing, rather than a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void WaitFor(string path) => Landing(path).Wait();

    private static void Land(string path, Func<byte[]> contents, Action? written)
    {
        string? error;
        try
        {
            error = Replace(path, contents());
        }
        catch (Exception fault)
        {
            error = $"Could not save {path}: {fault}";
        }

        lock (Gate)
        {
            if (Pending.TryGetValue(path, out var newest) && newest.Id == Task.CurrentId)
            {
                Pending.Remove(path);
            }
        }

        Outcomes.Enqueue(error is null ? written ?? (() => { }) : () => Log.Error(error));
        Arrivals.Post(Report);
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
    private static string? Replace(string path, ReadOnlySpan<byte> contents)
    {
        string draft = path + ".tmp";
        try
        {
            // Comparing is much quicker than waiting for the disk.
            if (Holds(path, contents))
            {
                return null;
            }

            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            BeforeReplace?.Invoke(path);
            File.Move(draft, path, overwrite: true);
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Discard(draft);
            return $"Could not save {path}: {error.Message}";
        }
    }

    private static bool Holds(string path, ReadOnlySpan<byte> contents) =>
        new FileInfo(path) is { Exists: true } file && file.Length == contents.Length && contents.SequenceEqual(File.ReadAllBytes(path));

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
