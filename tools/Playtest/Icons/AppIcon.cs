using System.CommandLine;
using SkiaSharp;

namespace Bonkaro.Playtest;

/// <summary>The game's icon on Windows and macOS: the felt B that starts the name on the title.</summary>
public static class AppIcon
{
    private const float Margin = 0.03f;

    public static Command Command()
    {
        Argument<string> folder = new("folder");
        Command command = new("icons", "Draw the icon files of a published game") { folder };
        command.SetAction(given => Write(given.GetRequiredValue(folder)));
        return command;
    }

    /// <summary>Writes Bonkaro.ico and Bonkaro.icns into the folder.</summary>
    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        var letter = Sheet.Load("ui/logo").Sprite("letter-1");
        Dictionary<int, SKBitmap> drawn = [];
        try
        {
            IcoFile.Write(Path.Combine(folder, "Bonkaro.ico"), IcoFile.Sizes.Select(Drawn));
            IcnsFile.Write(Path.Combine(folder, "Bonkaro.icns"), Drawn);
        }
        finally
        {
            foreach (var picture in drawn.Values)
            {
                picture.Dispose();
            }
        }

        SKBitmap Drawn(int size) => drawn.TryGetValue(size, out var picture) ? picture : drawn[size] = Draw(letter, size);
    }

    /// <summary>The sprite centred on a clear square, as large as fits.</summary>
    public static SKBitmap Draw(Sprite sprite, int size)
    {
        var picture = new SKBitmap(size, size);
        using var canvas = new SKCanvas(picture);
        using var painter = new Painter(canvas, mayStandIn: false);
        canvas.Clear(SKColors.Transparent);
        float scale = size * (1 - (2 * Margin)) / Math.Max(sprite.Size.X, sprite.Size.Y);
        var shown = sprite.Size * scale;
        canvas.Scale(1, -1, 0, size / 2f);
        var corner = (new Vector2(size) - shown) / 2;
        painter.DrawSprite(sprite, new Rect(corner, corner + shown));
        return picture;
    }
}
