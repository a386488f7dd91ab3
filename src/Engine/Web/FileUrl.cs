/*
 * Escapes each part of a path on its own so that the slashes between them survive, and puts a
 * slash before a drive letter, which ToPath takes off again.
 */
namespace Bonkaro.Engine;

/// <summary>Turns paths into local-file URLs and back, whatever characters they hold.</summary>
public static class FileUrl
{
    public const string Prefix = "file://";

    public static string FromPath(string path)
    {
        bool hasDrive = StartsWithDrive(path);
        // With neither a drive nor Windows, a backslash is an ordinary character in a name, so it
        // is escaped and not split at.
        string[] parts = hasDrive || OperatingSystem.IsWindows() ? path.Split('/', '\\') : path.Split('/');
        // C:\a b gives the prefix and then /C:/a%20b, with the drive's colon left unescaped.
        return hasDrive ? $"{Prefix}/{parts[0]}/{Escape(parts.Skip(1))}" : Prefix + Escape(parts);
    }

    public static string ToPath(string url)
    {
        string path = Uri.UnescapeDataString(url[Prefix.Length..]);
        return path.StartsWith('/') && StartsWithDrive(path.AsSpan(1)) ? path[1..] : path;
    }

    private static string Escape(IEnumerable<string> parts) => string.Join('/', parts.Select(Uri.EscapeDataString));

    private static bool StartsWithDrive(ReadOnlySpan<char> path) =>
        path is [var letter, ':', '/' or '\\', ..] && char.IsAsciiLetter(letter);
}
