namespace Bonkaro.Engine;

/// <summary>Judges whether a path lies in the data folder, where it truly leads once the links on the way are followed.</summary>
internal static class FolderPath
{
    // More links in a row than any folder has are a loop.
    private const int MostLinks = 40;

    /// <summary>The full path of a file that lies in the folder, or null for one that leads out of it.</summary>
    /// <exception cref="ArgumentException">It is no usable path.</exception>
    public static string? Inside(string folder, string path)
    {
        string full = Path.GetFullPath(path, folder);
        string? parent = Path.GetDirectoryName(full);
        if (parent is null || Path.GetFileName(full) is "" or "." or "..")
        {
            return null;
        }

        // The file itself may be a link: its replacement replaces the link, not what it leads to. The folders on the way may not.
        string? real = Resolved(parent, MostLinks), home = Resolved(Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)), MostLinks);
        if (real is null || home is null)
        {
            return null;
        }

        bool within = real == home || real.StartsWith(home + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return within ? full : null;
    }

    /// <returns>The path with every link in it followed, or null for a loop or a link that cannot be read.</returns>
    private static string? Resolved(string path, int links)
    {
        string root = Path.GetPathRoot(path) ?? "";
        string current = root;
        foreach (string part in path[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            current = Path.Combine(current, part);
            try
            {
                if (new FileInfo(current).LinkTarget is not { } target)
                {
                    continue;
                }

                if (--links < 0)
                {
                    return null;
                }

                string? resolved = Resolved(Path.GetFullPath(target, Path.GetDirectoryName(current) ?? root), links);
                if (resolved is null)
                {
                    return null;
                }

                current = resolved;
            }
            catch (Exception error) when (SaveFile.IsFileError(error))
            {
                return null;
            }
        }

        return Path.TrimEndingDirectorySeparator(current);
    }
}
