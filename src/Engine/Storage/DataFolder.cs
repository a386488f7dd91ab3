namespace Bonkaro.Engine;

/// <summary>Where the player's data is kept, and where the files that ship with the game lie.</summary>
public static class DataFolder
{
    private static string? _persistent;

    public static string Persistent => _persistent ?? throw new InvalidOperationException("The data folder is not open.");

    public static string Shipped { get; private set; } = Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    /// <summary>
    /// Makes the folder when it is missing, claims it for this run, finishes a save that a crash cut short, and reads the
    /// preferences in it.
    /// </summary>
    /// <returns>The claim. Until it is disposed or the process ends, no second copy of the game can open the folder.</returns>
    /// <exception cref="IOException">The folder cannot be used. The message is one line, meant for the player.</exception>
    public static IDisposable Open(string persistentFolder, string? shippedFolder = null)
    {
        string folder = Normalize(persistentFolder);
        Stream claim = Claim(folder);
        _persistent = folder;
        Shipped = Normalize(shippedFolder ?? AppContext.BaseDirectory);
        SaveFile.FinishCutShort(folder);
        Prefs.Open(folder);
        return claim;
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
