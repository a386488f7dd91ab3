using SkiaSharp;

namespace Bonkaro.Desktop;

/// <summary>Where the game's screen lies in a window of some size: as large as fits, in the middle, between bars.</summary>
public readonly record struct Letterbox(int WindowWidth, int WindowHeight)
{
    public SKRectI Area
    {
        get
        {
            float scale = Math.Min(WindowWidth / Screen.Width, WindowHeight / Screen.Height);
            int width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
            int height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
            return SKRectI.Create((WindowWidth - width) / 2, (WindowHeight - height) / 2, width, height);
        }
    }

    /// <summary>From the window's units, y down, to the game's screen pixels, y up.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var area = Area;
        return new Vector2((x - area.Left) / area.Width, (area.Bottom - y) / area.Height) * Screen.Size;
    }

    public SKRectI ToWindow(Rect onScreen)
    {
        var area = Area;
        var matrix = new Matrix3x2(area.Width / Screen.Width, 0, 0, -area.Height / Screen.Height, area.Left, area.Bottom);
        return SKRectI.Round(onScreen.Transformed(matrix).ToSkia());
    }
}
