/*
 * Adds a "sheet" command that draws the layers of an SVG file into one PNG, named after the SVG
 * and put in the shots folder. Command reads the arguments and hands them to Write, which loads
 * the sheet, has Draw paint each layer's sprite, and passes the labelled pictures to ContactSheet.
 */
using System.CommandLine;
using SkiaSharp;

namespace Bonkaro.Playtest;

/// <summary>Shows each layer of an SVG sheet as the engine draws it, on the rectangle that it was cropped to.</summary>
internal static class SheetPreview
{
    private const int Cell = 300;
    private const int Columns = 6;

    public static Command Command()
    {
        Argument<FileInfo> file = new("path") { Description = "An SVG sheet" };
        Option<string> theme = new("--theme") { HelpName = "CLASS" };
        Option<string> shots = new("--shots") { DefaultValueFactory = _ => "shots", HelpName = "DIR" };
        Command command = new("sheet", "Draw each layer of a sheet") { file.AcceptExistingOnly(), theme, shots };
        command.SetAction(given => Write(given.GetRequiredValue(file).FullName, given.GetValue(theme), given.GetRequiredValue(shots)));
        return command;
    }

    private static void Write(string path, string? theme, string folder)
    {
        var sheet = Sheet.Load(path, theme);
        var pictures = sheet.LayerNames.Select(name => sheet.Sprite(name))
            .Select(sprite => ($"{sprite.Name}  {sprite.Size.X:0.#} x {sprite.Size.Y:0.#}", Draw(sprite)));
        ContactSheet.Write([.. pictures], new(Cell, Cell), Columns, Path.Combine(folder, Path.GetFileNameWithoutExtension(path) + ".png"));
    }

    private static SKBitmap Draw(Sprite sprite)
    {
        // Fits the longer side to the cell and keeps the proportions: 200 x 50 becomes 300 x 75.
        // The lower bound of one pixel keeps a thin sliver from rounding to an empty bitmap.
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * Cell / Math.Max(sprite.Size.X, sprite.Size.Y)));
        var picture = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(picture);
        using var painter = new Painter(canvas, mayStandIn: false);
        canvas.Clear(new SKColor(0xb8, 0xd4, 0xcc));
        // Mirrors about the middle row, because Skia counts y downwards: at a height of 75, y = 0
        // lands on 75, and the picture still fills the bitmap.
        canvas.Scale(1, -1, 0, size.Y / 2);
        painter.DrawSprite(sprite, new Rect(Vector2.Zero, size));
        return picture;
    }
}
