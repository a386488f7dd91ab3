using System.Text.Json;

namespace Bonkaro.Engine;

/// <summary>
/// The note that makes a save of several files one change. Once every file has been written beside its old self as a draft,
/// the note lists them; its own replacement is the moment the save counts as made. Then each draft takes its file's place and
/// the note is deleted. A launch that finds the note finishes the save; without the note, drafts are never used.
/// </summary>
internal static class SaveJournal
{
    public const string Name = "saving.json";

    // A note lists a save's files, a few hundred bytes. Anything larger is not one.
    private const int LongestNote = 64 * 1024;

    public static string PathIn(string folder) => Path.Combine(folder, Name);

    /// <summary>The note's text: the files, relative to the folder.</summary>
    public static string Text(string folder, IEnumerable<string> files) =>
        JsonSerializer.Serialize(files.Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')));

    /// <summary>Puts the drafts of the save that a note lists in their places, if any are left, and deletes the note.</summary>
    /// <returns>
    /// Null when there is no note, false when it is damaged, so that its save is dropped and the note is set aside, and true once
    /// it is finished.
    /// </returns>
    /// <exception cref="IOException">Some drafts could not take their places; the note stays.</exception>
    public static bool? Finish(string folder)
    {
        string note = PathIn(folder);
        string[]? files;
        try
        {
            files = Read(RegularFile.Read(note, LongestNote));
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (IOException)
        {
            // A pipe, a device, a folder or a file too large to be a note.
            files = null;
        }

        if (files is null)
        {
            SetAside(folder, note);
            return false;
        }

        // Each draft that can take its place does, and the note stays while any cannot, so that the next try finishes the rest.
        List<Exception> refused = [];
        foreach (string file in files.Select(name => Inside(folder, name)).OfType<string>())
        {
            string draft = SaveFile.DraftOf(file);
            try
            {
                if (File.Exists(draft))
                {
                    File.Move(draft, file, overwrite: true);
                }
            }
            catch (Exception error) when (SaveFile.IsFileError(error))
            {
                refused.Add(error);
            }
        }

        if (refused.Count > 0)
        {
            throw new IOException(string.Join(' ', refused.Select(error => error.Message)), refused[0]);
        }

        File.Delete(note);
        return true;
    }

    /// <summary>Moves a damaged note out of the way, whatever it is, a folder or a pipe among them, so that saves go on.</summary>
    private static void SetAside(string folder, string note)
    {
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"saving.damaged-{number}.json"))
            .First(candidate => !Path.Exists(candidate));
        if (Directory.Exists(note) && !File.GetAttributes(note).HasFlag(FileAttributes.ReparsePoint))
        {
            Directory.Move(note, aside);
        }
        else
        {
            File.Move(note, aside);
        }
    }

    private static string[]? Read(byte[] note)
    {
        try
        {
            return JsonSerializer.Deserialize<string[]>(note);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The full path of a listed file, or null for one that would lie outside the folder.</summary>
    private static string? Inside(string folder, string? name)
    {
        if (string.IsNullOrEmpty(name) || Path.IsPathRooted(name))
        {
            return null;
        }

        string full = Path.GetFullPath(Path.Combine(folder, name));
        return full.StartsWith(Path.TrimEndingDirectorySeparator(folder) + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? full
            : null;
    }
}
