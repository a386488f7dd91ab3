using SkiaSharp;

namespace Bonkaro.Desktop;

/// <summary>The game's icon, on every system: the felt B that starts the name on the title.</summary>
public static class GameIcon
{
    private const float Margin = 0.03f;

    /// <summary>The letter centred on a clear square, as large as fits.</summary>
    public static SKBitmap Draw(int size)
    {
        var letter = Sheet.Load("ui/logo").Sprite("letter-1");
        var picture = new SKBitmap(size, size);
        using var canvas = new SKCanvas(picture);
        using var painter = new Painter(canvas, mayStandIn: false);
        canvas.Clear(SKColors.Transparent);
        float scale = size * (1 - (2 * Margin)) / Math.Max(letter.Size.X, letter.Size.Y);
        var shown = letter.Size * scale;
        canvas.Scale(1, -1, 0, size / 2f);
        var corner = (new Vector2(size) - shown) / 2;
        painter.DrawSprite(letter, new Rect(corner, corner + shown));
        return picture;
    }
}
