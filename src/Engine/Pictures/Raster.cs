using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>Pixels of a texture, and the part of its unit square (from the top left) that they cover.</summary>
internal sealed class Raster(SKImage image, SKRect covers)
{
    public static readonly SKRect Whole = new(0, 0, 1, 1);
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    public SKImage Image { get; } = image;

    public SKRect Covers { get; } = covers;

    public long LastUsed { get; set; }

    public long Bytes { get; } = 4L * image.Width * image.Height;

    /// <summary>A shader over the unit square, or over where the matrix takes it.</summary>
    public SKShader ToShader(SKShaderTileMode tiling, Matrix3x2? onto = null)
    {
        var toUnitSquare = new Matrix3x2(Covers.Width / Image.Width, 0, 0, Covers.Height / Image.Height, Covers.Left, Covers.Top);
        return Image.ToShader(tiling, tiling, Sampling, (toUnitSquare * (onto ?? Matrix3x2.Identity)).ToSkia());
    }
}
