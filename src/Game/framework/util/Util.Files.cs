using System.Security.Cryptography;
using System.Text;

namespace Bonkaro.Game.Framework;

// Folders, files and digests.
public abstract partial class Util
{
    /// <summary>The start of the file names of the paint and the photo of the doll in play.</summary>
    public static string PaintResultDir => GetPaintResultDir(UserDataModel.LatelyPlayRole);

    /// <summary>
    /// The start of the file names of a doll's paint and photo. It points into the paint folder even when that cannot be
    /// made, so that a save then fails instead of landing somewhere else.
    /// </summary>
    public static string GetPaintResultDir(int roleIndex)
    {
        const string Folder = "PaintResult";
        GetFolderInPersist(Folder);
        return $"{Path.Combine(DataFolder.Persistent, Folder)}/Role{roleIndex}";
    }

    /// <summary>A folder among the player's data, made when missing; "" when it cannot be made.</summary>
    public static string GetFolderInPersist(string folderName)
    {
        string folder = Path.Combine(DataFolder.Persistent, folderName);
        try
        {
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            Engine.Log.Error($"Could not make {folder}: {error.Message}");
            return "";
        }
    }

    /// <summary>The URL by which a web request reads a local file.</summary>
    public static string ToAdaptPlatform(string path) => path.Contains(FileUrl.Prefix) ? path : FileUrl.FromPath(path);

    public static string GetFileText(string path) => File.ReadAllText(path);

    /// <summary>Appends a line.</summary>
    public static void WriteToFile(string path, string line) => File.AppendAllLines(WithFolder(path), [line]);

    public static Task WriteToFileAsync(string path, string line) => File.AppendAllLinesAsync(WithFolder(path), [line]);

    public static bool WriteToFileCover(string path, string text) => SaveFile.Write(WithFolder(path), text);

    public static void DeleteFolder(string path)
    {
        var folder = new DirectoryInfo(path);
        if (!folder.Exists)
        {
            return;
        }

        var withoutLinks =
            new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (FileSystemInfo entry in folder.GetFileSystemInfos("*", withoutLinks).Append(folder))
        {
            entry.Attributes &= ~FileAttributes.ReadOnly;
        }

        folder.Delete(recursive: true);
    }

    public static string md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string md5file(string path)
    {
        try
        {
            using FileStream file = File.OpenRead(path);
            return Convert.ToHexStringLower(MD5.HashData(file));
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            throw new IOException("md5file() fail, error:" + error.Message, error);
        }
    }

    private static string WithFolder(string path)
    {
        new FileInfo(path).Directory?.Create();
        return path;
    }
}
