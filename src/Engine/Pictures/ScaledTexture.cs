/*
 * Passes requests on to the source with their scale converted, and holds no pixels itself.
 */
namespace Bonkaro.Engine;

/// <summary>Another texture's pixels under a different logical size.</summary>
internal sealed class ScaledTexture(Texture source, float factor) : Texture(source.Size * factor)
{
    internal override void Prepare(RasterNeed need) => source.Prepare(OfSource(need));

    internal override Raster RasterFor(RasterNeed need) => source.RasterFor(OfSource(need));

    /// <summary>
    /// With factor 2, scale 3 becomes 6.
    /// </summary>
    private RasterNeed OfSource(RasterNeed need) => need with { Scale = need.Scale * factor };
}
