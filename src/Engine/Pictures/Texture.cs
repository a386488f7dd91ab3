namespace Bonkaro.Engine;

/// <summary>A picture with a size in logical pixels, which need not be the number of pixels it is drawn from.</summary>
public abstract class Texture(Vector2 size)
{
    public string Name { get; set; } = "";

    public Vector2 Size { get; } = size;

    public int Width => (int)Size.X;

    public int Height => (int)Size.Y;

    /// <summary>Starts on pixels that are about to be asked for, so that several textures can be made side by side.</summary>
    internal virtual void Prepare(RasterNeed need) { }

    internal abstract Raster RasterFor(RasterNeed need);
}
