namespace Bonkaro.Engine;

/// <summary>
/// Where the player's data is kept, and where the files that ship with the game lie. The folder that is open owns the line of
/// saves into it and the preferences in it.
/// </summary>
public sealed class DataFolder : IDisposable
{
    private static DataFolder? _open;
    private static string? _persistent;
    private readonly Stream _claim;

    private DataFolder(string folder, Stream claim)
    {
        _claim = claim;
        Line = new SaveQueue(folder);
    }

    public static string Persistent => _persistent ?? throw new InvalidOperationException("The data folder is not open.");

    public static string Shipped { get; private set; } = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>The line of saves of the folder that is open, if any.</summary>
    internal static SaveQueue? Saves => _open?.Line;

    private SaveQueue Line { get; }

    /// <summary>
    /// Makes the folder when it is missing, claims it for this run, finishes a save that a crash cut short, and reads the
    /// preferences in it.
    /// </summary>
    /// <returns>The claim. Until it is disposed or the process ends, no second copy of the game can open the folder.</returns>
    /// <exception cref="IOException">The folder cannot be used. The message is one line, meant for the player.</exception>
    public static DataFolder Open(string persistentFolder, string? shippedFolder = null)
    {
        string folder = Normalize(persistentFolder);
        Stream claim = Claim(folder);

        // Whatever is still on its way belongs to an earlier claim, and may have a draft in this folder; a launch has none.
        SaveFile.WaitForWrites();
        var opened = new DataFolder(folder, claim);
        _open = opened;
        _persistent = folder;
        Shipped = Normalize(shippedFolder ?? AppContext.BaseDirectory);
        FinishCutShort(folder);
        Prefs.Open(folder);
        return opened;
    }

    /// <summary>Lands, or gives up, whatever is on its way into the folder, and lets another copy of the game open it.</summary>
    public void Dispose()
    {
        Line.WaitForWrites();
        _claim.Dispose();
    }

    /// <summary>
    /// Finishes a save that a crash cut short once it counted as made, and removes the drafts that a crash left of writes that
    /// never did, before the preferences are read.
    /// </summary>
    private static void FinishCutShort(string folder)
    {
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
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            // Its drafts stay for the next try.
            Log.Error($"The last save was cut short and cannot be finished, so some of its files may be older: {error.Message}");
            return;
        }

        Drafts.DiscardLeftIn(folder);
    }

    private static string Normalize(string folder) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));

    private static Stream Claim(string folder)
    {
        string path = Path.Combine(folder, ".lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new IOException($"Another copy of the game is using the data folder {folder}.", error);
        }
        catch (Exception error) when (SaveFile.IsFileError(error) && Directory.Exists(folder))
        {
            // Where nothing can be written, a second copy can do no harm either.
            Log.Error($"The data folder {folder} cannot be written to, so this run may not be saved: {error.Message}");
            return Stream.Null;
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            throw new IOException($"The data folder {folder} cannot be used: {error.Message}", error);
        }
    }
}
