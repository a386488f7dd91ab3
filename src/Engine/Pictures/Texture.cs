using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>A picture with a size in logical pixels, which need not be the number of pixels it is drawn from.</summary>
public abstract class Texture(Vector2 size)
{
    public string Name { get; set; } = "";

    public Vector2 Size { get; } = size;

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    /// <param name="scale">Real pixels wanted for each logical one.</param>
    /// <param name="visible">The part of the unit square that is needed.</param>
    /// <param name="mayStandIn">Whether coarser pixels will do while the right ones are made.</param>
    internal abstract Raster RasterAt(float scale, SKRect visible, bool mayStandIn);
}
