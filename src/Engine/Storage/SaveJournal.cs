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

    // A note lists a save's files, a few hundred bytes. Anything larger, or empty, is not one.
    private const int LongestNote = 64 * 1024;

    public static string PathIn(string folder) => Path.Combine(folder, Name);

    /// <summary>The note's text: the files, relative to the folder.</summary>
    public static string Text(string folder, IEnumerable<string> files) =>
        JsonSerializer.Serialize(files.Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')));

    /// <summary>Puts the drafts of the save that a note lists in their places, if any are left, and deletes the note.</summary>
    /// <returns>Null when there is no note, false when it is damaged, so that its save is dropped, and true once it is finished.</returns>
    public static bool? Finish(string folder)
    {
        string note = PathIn(folder);
        var found = new FileInfo(note);
        if (!found.Exists)
        {
            return null;
        }

        string[]? files = Read(found);
        foreach (string file in (files ?? []).Select(name => Inside(folder, name)).OfType<string>())
        {
            string draft = SaveFile.DraftOf(file);
            if (File.Exists(draft))
            {
                File.Move(draft, file, overwrite: true);
            }
        }

        File.Delete(note);
        return files is not null;
    }

    private static string[]? Read(FileInfo note)
    {
        // A pipe or a device reports no length, and is never opened.
        if (note.Length is 0 or > LongestNote)
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<string[]>(File.ReadAllBytes(note.FullName));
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
