namespace Bonkaro.Engine;

/// <summary>
/// Replaces a file whole: its new contents are written beside it as a draft (<c>NAME.tmp</c>), flushed, and renamed over it.
/// </summary>
internal static class Drafts
{
    public const string Ending = ".tmp";

    /// <summary>The draft that a file's new contents are written to before it takes the file's place.</summary>
    public static string Of(string path) => path + Ending;

    /// <summary>Drafts the contents and puts them in place. A failure leaves the old file whole and no draft.</summary>
    /// <exception cref="IOException">The disk refused; <see cref="SaveFile.IsFileError"/> tells the other kinds.</exception>
    public static void Replace(string path, ReadOnlySpan<byte> contents)
    {
        try
        {
            if (Write(path, contents))
            {
                Place(path);
            }
        }
        catch
        {
            Discard(Of(path));
            throw;
        }
    }

    /// <summary>Writes the contents to the file's draft and flushes it to the disk.</summary>
    /// <returns>False when the file holds them already, so that no draft is needed.</returns>
    public static bool Write(string path, ReadOnlySpan<byte> contents)
    {
        // Comparing is much quicker than waiting for the disk.
        if (Holds(path, contents))
        {
            return false;
        }

        string draft = Of(path);
        if (Directory.Exists(draft) && !File.GetAttributes(draft).HasFlag(FileAttributes.ReparsePoint))
        {
            // A folder where a draft goes would refuse every save of its file.
            SetAside(draft);
        }

        try
        {
            using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write);
            stream.Write(contents);
            stream.Flush(flushToDisk: true);
        }
        catch
        {
            // What was written of it would only take the room that the next try needs.
            Discard(draft);
            throw;
        }

        return true;
    }

    /// <summary>Puts a file's draft in its place.</summary>
    public static void Place(string path) => File.Move(Of(path), path, overwrite: true);

    public static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            // The next save of this file overwrites the draft.
        }
    }

    /// <summary>
    /// Removes the drafts that a crash left beside the files of the folder and of the folders in it, where saves go, and sets
    /// aside whatever stands where a draft goes and cannot be removed, a folder among them. Links are not followed out of it.
    /// </summary>
    public static void DiscardLeftIn(string folder)
    {
        EnumerationOptions beside = new() { RecurseSubdirectories = true, MaxRecursionDepth = 1, AttributesToSkip = FileAttributes.ReparsePoint };
        try
        {
            foreach (string draft in Directory.EnumerateFileSystemEntries(folder, "*" + Ending, beside).ToList())
            {
                if (Directory.Exists(draft))
                {
                    SetAside(draft);
                }
                else
                {
                    Discard(draft);
                }
            }
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            // A draft left is never used, and the next save of its file replaces it.
        }
    }

    /// <summary>Moves a folder that stands where a draft goes out of the way, as <c>NAME.damaged-N</c> beside it.</summary>
    private static void SetAside(string draft)
    {
        string file = draft[..^Ending.Length];
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(candidate => !Path.Exists(candidate));
        try
        {
            Directory.Move(draft, aside);
            Log.Warning($"A folder stood where {file} is drafted, so it is kept as {aside}, and saves go on.");
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            Log.Error($"A folder stands where {file} is drafted, and cannot be moved, so {file} cannot be saved: {error.Message}");
        }
    }

    private static bool Holds(string path, ReadOnlySpan<byte> contents)
    {
        try
        {
            return new FileInfo(path) is { Exists: true } file && file.Length == contents.Length
                && contents.SequenceEqual(RegularFile.Read(path, contents.Length));
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            // Whatever is there, a pipe or a device among them, is replaced.
            return false;
        }
    }
}
