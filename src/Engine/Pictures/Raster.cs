using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>Pixels of a texture, and the part of its unit square (from the top left) that they cover.</summary>
/// <param name="Coverage">Null for pixels that change too often for it to be worth finding.</param>
internal sealed record Raster(SKImage Image, Rect Covers, Coverage? Coverage = null)
{
    public static readonly Rect Whole = new(Vector2.Zero, Vector2.One);
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear);

    public Matrix3x2 PixelsToUnitSquare { get; } =
        Matrix3x2.CreateScale(Covers.Width / Image.Width, Covers.Height / Image.Height) * Matrix3x2.CreateTranslation(Covers.Min);

    /// <summary>A shader over the unit square, or over where the matrix takes it.</summary>
    public SKShader ToShader(SKShaderTileMode tiling, Matrix3x2? onto = null) =>
        Image.ToShader(tiling, tiling, Sampling, (PixelsToUnitSquare * (onto ?? Matrix3x2.Identity)).ToSkia());
}
