using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>One top-level group of a sheet, as it was read.</summary>
/// <param name="Painted">What it paints, in world units; null when it paints nothing.</param>
/// <param name="Frame">From "data-frame": the layer or mark whose rectangle it takes.</param>
/// <param name="Pivot">From "data-pivot": the mark that its pivot lies on.</param>
/// <param name="Border">From "data-border": the edge that slicing keeps.</param>
internal sealed record SheetLayer(SKPicture Picture, Rect? Painted, string? Frame, string? Pivot, float Border);
