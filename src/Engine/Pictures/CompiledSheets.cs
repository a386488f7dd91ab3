using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Bonkaro.Engine;

/// <summary>
/// Keeps what was read from a sheet in a file beside it, because parsing SVG takes up to half a second and reading that file a
/// millisecond. A file that is missing, damaged or made from another version of the sheet is simply made again.
/// </summary>
public static partial class CompiledSheets
{
    // To be raised whenever SheetFile or PaintedArea changes what it makes of a sheet.
    private const int Format = 2;
    private const int SealSize = SHA256.HashSizeInBytes;

    /// <summary>A class that styles what lies below it.</summary>
    [GeneratedRegex(@"\.(\w+) [.#][^{}<]*\{")]
    private static partial Regex ThemeRule { get; }

    /// <summary>Brings the compiled form of every sheet under a folder up to date, in each of its themes.</summary>
    public static void Refresh(string folder, int threads) => Parallel.ForEach(
        Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories),
        new() { MaxDegreeOfParallelism = threads },
        path =>
        {
            string svg = File.ReadAllText(path);
            var themes = ThemeRule.Matches(svg).Select(rule => rule.Groups[1].Value).Distinct().Prepend(null);
            foreach (string? theme in themes.Where(theme => ReadCurrent(PathOf(path, theme), svg) is null))
            {
                Write(PathOf(path, theme), svg, new SheetFile(svg, theme));
            }
        });

    /// <param name="mayWrite">False for a sheet that is not the game's own copy.</param>
    internal static SheetFile Load(string path, string? theme, bool mayWrite)
    {
        string svg = File.ReadAllText(path);
        if (ReadCurrent(PathOf(path, theme), svg) is { } compiled)
        {
            return new SheetFile(new BinaryReader(compiled));
        }

        var parsed = new SheetFile(svg, theme);
        if (mayWrite)
        {
            Write(PathOf(path, theme), svg, parsed);
        }

        return parsed;
    }

    private static string PathOf(string sheet, string? theme) => Path.ChangeExtension(sheet, $"{theme ?? "plain"}.compiled");

    private static byte[] Seal(string svg, ReadOnlySpan<byte> contents) =>
        SHA256.HashData([Format, .. Encoding.UTF8.GetBytes(svg), .. contents]);

    private static MemoryStream? ReadCurrent(string path, string svg)
    {
        try
        {
            byte[] bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
            bool isCurrent = bytes.Length > SealSize && bytes.AsSpan().StartsWith(Seal(svg, bytes.AsSpan(SealSize)));
            return isCurrent ? new MemoryStream(bytes) { Position = SealSize } : null;
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            return null;
        }
    }

    private static void Write(string path, string svg, SheetFile sheet)
    {
        using var contents = new MemoryStream();
        sheet.Write(new BinaryWriter(contents));
        try
        {
            // A half-written file fails its seal, so it needs no more care than this.
            File.WriteAllBytes(path, [.. Seal(svg, contents.ToArray()), .. contents.ToArray()]);
        }
        catch (Exception error) when (SaveFile.IsFileError(error))
        {
            // An installation may be read-only; its sheets were compiled when it was published.
        }
    }
}
