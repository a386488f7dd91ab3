namespace Bonkaro.Engine;

/// <summary>The pixels that are wanted of a texture.</summary>
/// <param name="Scale">Real pixels for each logical one.</param>
/// <param name="Part">Of the unit square.</param>
/// <param name="MayStandIn">Whether other pixels will do while the right ones are made.</param>
internal readonly record struct RasterNeed(float Scale, Rect Part, bool MayStandIn)
{
    public static RasterNeed Whole(float scale = 1, bool mayStandIn = false) => new(scale, Raster.Whole, mayStandIn);
}
