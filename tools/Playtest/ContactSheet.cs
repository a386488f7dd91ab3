/*
 * Lays out pictures in a grid with a label above each and saves the grid as a PNG. WriteAll splits
 * saved shots into pages and decodes them for Write, which draws a page and hands it to Save.
 */
using SkiaSharp;

namespace Bonkaro.Playtest;

/// <summary>Labelled pictures side by side, to be taken in at a glance.</summary>
public static class ContactSheet
{
    private const int Columns = 6;
    private const int Rows = 2;
    private const int LabelHeight = 26;
    private const int Gap = 6;

    /// <summary>Writes numbered sheets of saved shots into the folder that holds them.</summary>
    public static void WriteAll(IReadOnlyList<string> shots, string name)
    {
        // With 12 shots to a page, 30 shots make three sheets, numbered from 1, the last with a
        // single row of 6.
        foreach (var (index, page) in shots.Chunk(Columns * Rows).Index())
        {
            var pictures = page.Select(path => (Label(path), SKBitmap.Decode(path))).ToList();
            Write(pictures, new SKSize(306, 544), Columns, Path.Combine(Path.GetDirectoryName(page[0])!, $"{name}-{index + 1}.png"));
        }

        // Cuts off as many characters as the sheet's name has up to its last dash: for the name
        // "a-b", the shot "a-title.png" is labelled "title". Without a dash the whole file name
        // stays.
        string Label(string path) => string.Concat(Path.GetFileNameWithoutExtension(path).Skip(name.LastIndexOf('-') + 1));
    }

    /// <summary>Fits each picture into a cell, and disposes of it.</summary>
    public static void Write(IReadOnlyList<(string Label, SKBitmap Picture)> pictures, SKSize cell, int columns, string path)
    {
        var step = new SKSizeI((int)cell.Width + Gap, (int)cell.Height + LabelHeight + Gap);
        // Rounds up, so that 7 pictures in 6 columns get 2 rows.
        int rows = (pictures.Count + columns - 1) / columns;
        using var sheet = new SKBitmap(Math.Min(columns, pictures.Count) * step.Width, rows * step.Height);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.FromFamilyName("sans-serif"), 16);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(new SKColor(0xdf, 0xe8, 0xe6));
        foreach (var (index, (label, picture)) in pictures.Index())
        {
            // The corner of the picture, below its label. With cells of 306x544 in 6 columns,
            // index 7 falls in the second column and row, at (312 + 3, 576 + 26) = (315, 602).
            var corner = new SKPoint((index % columns * step.Width) + (Gap / 2), (index / columns * step.Height) + LabelHeight);
            using var image = SKImage.FromBitmap(picture);
            var place = SKRect.Create(corner, cell).AspectFit(picture.Info.Size);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(label, corner.X, corner.Y - 6, SKTextAlign.Left, font, ink);
            picture.Dispose();
        }

        Save(sheet, path);
        Console.WriteLine(path);
    }

    public static void Save(SKBitmap picture, string path)
    {
        // The full path is taken first because a bare file name has an empty folder part, which
        // CreateDirectory refuses.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        // A single filter and a low compression level save time at the cost of a larger file; PNG
        // loses no detail either way.
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }
}
