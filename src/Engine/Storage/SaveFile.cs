using System.Text;

namespace Bonkaro.Engine;

/// <summary>
/// Replaces files so that a crash or a full disk leaves either the old contents or the new, never a part. Large files can be
/// made and written later, on a worker thread, so that no frame waits for the encoder or the disk. The files of one save can be
/// written together (<see cref="Together"/>), so that a crash leaves all of them old or all of them new. The line of saves
/// belongs to the open data folder.
/// </summary>
public static class SaveFile
{
    // Before a data folder is opened, single files can still be saved.
    private static readonly SaveQueue Unowned = new(folder: null);

    private static SaveQueue Line => DataFolder.Saves ?? Unowned;

    /// <returns>Whether the file was written. A failure is logged and leaves the old file whole.</returns>
    public static bool Write(string path, ReadOnlySpan<byte> contents)
    {
        Line.Landing(path).Wait();
        try
        {
            Drafts.Replace(path, contents);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not save {path}: {error.Message}");
            return false;
        }
    }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static bool Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Makes the contents and writes them on a worker thread, after every earlier such write. Whatever reads the file through
    /// <see cref="Read"/> gets the new contents, even before the save that holds them is over. The outcome is logged, and
    /// <paramref name="written"/> called, in a later frame. A write that the disk refuses waits and is tried again, and so does
    /// everything queued behind it.
    /// </summary>
    /// <param name="contents">Must not touch anything that the frames go on changing.</param>
    public static void WriteLater(string path, Func<byte[]> contents, Action? written = null) =>
        WriteLater(new PendingWrite(path, contents, written));

    internal static void WriteLater(PendingWrite write)
    {
        if (SaveSet.Gathering is { } save)
        {
            save.Add(write);
        }
        else
        {
            Line.Queue([write]);
        }
    }

    /// <summary>
    /// Makes one save of the writes that the code asks for: they land together, after every earlier write, and a crash at any
    /// moment leaves every one of their files old or every one new, once the data folder has been opened again. Code that throws
    /// saves nothing, and the preference changes that it made are undone. A save begun within another joins it. The files must
    /// lie in the data folder.
    /// </summary>
    public static void Together(Action save) => Together<object?>(() =>
    {
        save();
        return null;
    });

    /// <inheritdoc cref="Together(Action)"/>
    /// <returns>What the code returned.</returns>
    public static T Together<T>(Func<T> save)
    {
        var set = SaveSet.Open(Line);
        T result;
        try
        {
            result = save();
        }
        catch
        {
            set.Abandon();
            throw;
        }

        set.Close();
        return result;
    }

    /// <summary>Whether this thread is gathering a save, so that a write asked for later joins it.</summary>
    internal static bool IsGathering => SaveSet.Gathering is not null;

    /// <summary>
    /// The contents of a file: those of a write of it that is on its way, once they are made, which in a save of several files is
    /// sooner than the save lands, or those of a write gathered for a save that is still open.
    /// </summary>
    /// <exception cref="IOException">The file is missing, cannot be read, is not a plain file, or holds more than that.</exception>
    /// <param name="most">The most bytes that it may hold; a larger file counts as damaged, whether on the disk or on its way.</param>
    public static byte[] Read(string path, long most)
    {
        var gathered = SaveSet.Gathering?.Find(path);
        byte[]? contents = (gathered ?? Line.Newest(path)) switch
        {
            null => null,
            { InTurn: false } write => MakeNow(write, fresh: false),
            var write when write == gathered => MakeNow(write, fresh: true),
            var write => write.Made.Task.Result,
        };
        if (contents is not null)
        {
            return contents.Length <= most ? contents : throw new IOException($"{path} holds {contents.Length} bytes, more than the {most} that it may.");
        }

        Line.Landing(path).Wait();
        return RegularFile.Read(path, most);
    }

    /// <param name="fresh">Whether to make them apart from the save, which makes its own in its turn.</param>
    /// <exception cref="IOException">They cannot be made.</exception>
    private static byte[] MakeNow(PendingWrite write, bool fresh)
    {
        try
        {
            return fresh ? write.Contents() : write.Make();
        }
        catch (Exception error) when (!IsFileError(error))
        {
            throw new IOException($"The new contents of {write.Path} cannot be made: {error.Message}", error);
        }
    }

    /// <summary>The contents of the newest write of a file that is on its way, once made; null when none is on its way.</summary>
    internal static Task<byte[]?>? Making(string path)
    {
        var write = SaveSet.Gathering?.Find(path) ?? Line.Newest(path);
        if (write is { InTurn: false, Made.Task.IsCompleted: false })
        {
            // Made now on a worker of its own, rather than behind a save that may be waiting for the disk.
            Task.Run(() =>
            {
                try
                {
                    write.Make();
                }
                catch (Exception)
                {
                    // The save that holds it tells of the fault when its turn comes; meanwhile the file reads as it is.
                }
            });
        }

        return write?.Made.Task;
    }

    /// <summary>
    /// Reads on a worker thread, after every write on its way has landed, so that no frame waits for the disk. The read counts
    /// as on its way too: <see cref="IsWriting"/> holds, and <see cref="WaitForWrites"/> waits, until it is done.
    /// </summary>
    /// <param name="read">Reads through <see cref="RegularFile"/>, not <see cref="Read"/>, which would wait for any write queued behind it.</param>
    internal static Task<T> ReadLater<T>(Func<T> read) => Line.ReadLater(read);

    /// <summary>
    /// Answers on a worker from the contents of a write that is on its way, as soon as they are made, without waiting for it to
    /// land. The answer counts as on its way too, as a read behind the writes does.
    /// </summary>
    internal static Task<T> WhenMade<T>(Task<byte[]?> making, Func<byte[]?, T> answer) => Line.WhenMade(making, answer);

    /// <summary>Whether a write is on its way, or a read behind one or an answer from one.</summary>
    public static bool IsWriting => Line.IsWriting;

    /// <summary>Done when a write of the file that is on its way has landed.</summary>
    internal static Task Landing(string path) => Line.Landing(path);

    /// <summary>Whether a write of the file is on its way with nothing queued behind it.</summary>
    internal static bool IsLastLater(string path) => Line.IsLast(path);

    /// <summary>Whether a file is there, or will be once a write of it that is on its way has landed.</summary>
    public static bool Exists(string path) => SaveSet.Gathering?.Find(path) is not null || Line.Has(path) || File.Exists(path);

    /// <summary>
    /// Waits until every write on its way has landed, and logs how they went. A save that waits for the disk is tried once more,
    /// and otherwise given up whole. The game calls it before it ends.
    /// </summary>
    public static void WaitForWrites() => Line.WaitForWrites();

    /// <summary>Whether an exception is the file system refusing, rather than a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
