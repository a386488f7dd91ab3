using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>What a renderer draws with: a canvas set to its local space, y up, and the tint that it should have.</summary>
public sealed class Painter(SKCanvas canvas, bool mayStandIn) : IDisposable
{
    private readonly SKPaint _paint = new();

    public SKCanvas Canvas { get; } = canvas;

    public Color Tint { get; set; } = Color.White;

    /// <summary>How many real pixels one local unit covers now.</summary>
    public float PixelsPerUnit => MathF.Max(PixelsPerAxis.X, PixelsPerAxis.Y);

    private Vector2 PixelsPerAxis
    {
        get
        {
            var matrix = Canvas.TotalMatrix;
            return new(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        }
    }

    public void Transform(Matrix3x2 matrix) => Canvas.Concat(matrix.ToSkia());

    /// <summary>Stretches the sprite over the area.</summary>
    public void DrawSprite(Sprite sprite, Rect area, Material? material = null)
    {
        if (area is not { Width: > 0, Height: > 0 })
        {
            return;
        }

        int saved = Canvas.Save();
        Transform(UnitSquareOnto(area));
        var raster = RasterOf(sprite.Texture);
        using var shader = material?.Shade(raster);
        if (shader is null)
        {
            Canvas.DrawImage(raster.Image, raster.Covers, Raster.Sampling, TintedPaint());
        }
        else
        {
            Canvas.DrawRect(Raster.Whole, TintedPaint(shader));
        }

        Canvas.RestoreToCount(saved);
    }

    /// <summary>Stretches the sprite's middle and keeps its <see cref="Sprite.Border"/>, at so many local units to a sprite pixel.</summary>
    public void DrawSliced(Sprite sprite, Rect area, float borderScale = 1)
    {
        var border = new Vector2(sprite.Border);
        borderScale *= Math.Min(1, Math.Min(area.Width, area.Height) / (2 * sprite.Border * borderScale));
        if (!(borderScale > 0))
        {
            return;
        }

        var image = sprite.Texture.RasterAt(PixelsPerUnit * borderScale, Raster.Whole, mayStandIn).Image;
        var pixels = new Vector2(image.Width, image.Height) / sprite.PixelSize;
        var corner = Vector2.Round(border * pixels);
        int saved = Canvas.Save();
        Canvas.Translate(area.Min.X, area.Max.Y);
        Canvas.Scale(borderScale / pixels.X, -borderScale / pixels.Y);
        var middle = new SKRectI((int)corner.X, (int)corner.Y, image.Width - (int)corner.X, image.Height - (int)corner.Y);
        var size = area.Size * pixels / borderScale;
        Canvas.DrawImageNinePatch(image, middle, SKRect.Create(size.X, size.Y), SKFilterMode.Linear, TintedPaint());
        Canvas.RestoreToCount(saved);
    }

    /// <summary>The sprite stretched over the area as a shader, clear outside it. The caller disposes it.</summary>
    public SKShader ShaderOf(Sprite sprite, Rect area)
    {
        var onto = UnitSquareOnto(area);
        int saved = Canvas.Save();
        Transform(onto);
        var raster = RasterOf(sprite.Texture);
        Canvas.RestoreToCount(saved);
        return raster.ToShader(SKShaderTileMode.Decal, onto);
    }

    /// <summary>A paint that carries <see cref="Tint"/>, good until the next call.</summary>
    public SKPaint TintedPaint(SKShader? shader = null)
    {
        using var filter = Tint is { R: 1, G: 1, B: 1 }
            ? null
            : SKColorFilter.CreateBlendMode((Tint with { A = 1 }).ToSkia(), SKBlendMode.Modulate);
        _paint.ColorFilter = filter;
        _paint.Shader = shader;
        _paint.ColorF = new(1, 1, 1, Math.Clamp(Tint.A, 0, 1));
        return _paint;
    }

    public void Dispose() => _paint.Dispose();

    // Pictures count from their top left corner.
    private static Matrix3x2 UnitSquareOnto(Rect area) => new(area.Width, 0, 0, -area.Height, area.Min.X, area.Max.Y);

    private Raster RasterOf(Texture texture)
    {
        var scale = PixelsPerAxis / texture.Size;
        if (!Canvas.TotalMatrix.TryInvert(out var toLocal))
        {
            return texture.RasterAt(0, Raster.Whole, mayStandIn);
        }

        var visible = SKRect.Intersect(toLocal.MapRect(Canvas.DeviceClipBounds), Raster.Whole);
        return texture.RasterAt(MathF.Max(scale.X, scale.Y), visible, mayStandIn);
    }
}
