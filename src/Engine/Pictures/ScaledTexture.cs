using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>Another texture's pixels under a different logical size.</summary>
internal sealed class ScaledTexture(Texture source, float factor) : Texture(source.Size * factor)
{
    internal override Raster RasterAt(float scale, SKRect visible, bool mayStandIn) =>
        source.RasterAt(scale * factor, visible, mayStandIn);
}
