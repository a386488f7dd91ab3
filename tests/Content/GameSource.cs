using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Bonkaro.Tests.Content;

/// <summary>Finds the names that the game's rules spell out, including those on roads that no play test takes.</summary>
internal static class GameSource
{
    /// <summary>The first group of every match in src/Game, with its file. A pattern that finds nothing is out of date.</summary>
    public static List<(string File, string Name)> Find(string pattern)
    {
        var found = (
            from file in Directory.EnumerateFiles(Folder(), "*.cs", SearchOption.AllDirectories)
            from match in Regex.Matches(File.ReadAllText(file), pattern)
            select (Path.GetRelativePath(Folder(), file), match.Groups[1].Value)).ToList();
        Assert.NotEmpty(found);
        return found;
    }

    private static string Folder([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(here, "../../../src/Game"));
}
