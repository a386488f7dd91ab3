using System.Text;

namespace Bonkaro.Engine;

/// <summary>Replaces files so that a crash or a full disk leaves either the old contents or the new, never a part.</summary>
public static class SaveFile
{
    /// <summary>Called with the target just before it is replaced. A test throws from here to play a failing disk.</summary>
    public static Action<string>? BeforeReplace { get; set; }

    /// <returns>Whether the file was written. A failure is logged and leaves the old file whole.</returns>
    public static bool Write(string path, ReadOnlySpan<byte> contents)
    {
        string draft = path + ".tmp";
        try
        {
            // Comparing is much quicker than waiting for the disk.
            if (Holds(path, contents))
            {
                return true;
            }

            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            BeforeReplace?.Invoke(path);
            File.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Log.Error($"Could not save {path}: {error.Message}");
            Discard(draft);
            return false;
        }
    }

    /// <inheritdoc cref="Write(string, ReadOnlySpan{byte})"/>
    public static bool Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Whether an exception is the file system refusing, rather than a fault of the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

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
