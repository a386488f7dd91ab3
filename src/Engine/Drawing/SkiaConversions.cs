using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>Our colours, points and rectangles as Skia's, and back.</summary>
public static class SkiaConversions
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    /// <summary>The pixels whose centres lie in the rectangle.</summary>
    public static SKRectI ToPixels(this Rect rect) => SKRectI.Round(rect.ToSkia());

    internal static Matrix3x2 ToMatrix(this SKMatrix m) => new(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);

    internal static Rect ToRect(this SKRectI rect) => new(new(rect.Left, rect.Top), new(rect.Right, rect.Bottom));
}
