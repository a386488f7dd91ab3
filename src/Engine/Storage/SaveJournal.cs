using System.Text;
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

    /// <summary>Lands the writes as one change, or leaves every file as it was.</summary>
    /// <exception cref="IOException">The disk refused. Until the note is written, every file stays as it was.</exception>
    /// <returns>What <see cref="Finish"/> found of a note left by an earlier try, or an earlier save.</returns>
    public static bool? Land(string folder, IReadOnlyList<PendingWrite> writes)
    {
        // A note left by an earlier try, or an earlier save, whose drafts could not all take their places.
        bool? earlier = Finish(folder);

        List<string> drafted = [];
        try
        {
            foreach (var write in writes)
            {
                if (Drafts.Write(write.Path, write.Make()))
                {
                    drafted.Add(write.Path);
                }
            }

            if (drafted.Count > 1)
            {
                Drafts.Replace(PathIn(folder), Encoding.UTF8.GetBytes(Text(folder, drafted)));
            }
            else if (drafted.Count == 1)
            {
                // One file needs no note: its replacement is one change already.
                Drafts.Place(drafted[0]);
                return earlier;
            }
        }
        catch
        {
            drafted.ForEach(path => Drafts.Discard(Drafts.Of(path)));
            throw;
        }

        // The save is made: from here a crash leaves it to the next launch to finish, and a refusal to the next try.
        foreach (string path in drafted)
        {
            Drafts.Place(path);
        }

        File.Delete(PathIn(folder));
        return earlier;
    }

    /// <summary>Puts the drafts of the save that a note lists in their places, if any are left, and deletes the note.</summary>
    /// <returns>
    /// Null when there is no note, false when it is damaged, so that its save is dropped and the note is set aside, and true once
    /// it is finished.
    /// </returns>
    /// <exception cref="IOException">Some drafts could not take their places; the note stays.</exception>
    public static bool? Finish(string folder)
    {
        string note = PathIn(folder);
        List<string>? files;
        try
        {
            files = Read(folder, RegularFile.Read(note, LongestNote));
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
        foreach (string file in files)
        {
            string draft = Drafts.Of(file);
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

    /// <returns>
    /// The listed files that lie in the folder, or null for a note that is damaged: one that is not a list of names, or names one
    /// that is no usable path. A name that leads out of the folder is passed over.
    /// </returns>
    private static List<string>? Read(string folder, byte[] note)
    {
        try
        {
            if (JsonSerializer.Deserialize<string?[]>(note) is not { } names)
            {
                return null;
            }

            return [.. names.Where(name => !string.IsNullOrEmpty(name) && !Path.IsPathRooted(name))
                .Select(name => FolderPath.Inside(folder, name!)).OfType<string>()];
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
