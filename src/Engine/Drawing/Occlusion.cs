using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>
/// Knows, for each small tile of a picture, the depth of the nearest thing that hides it. Without a graphics card every pixel
/// drawn is dear, and most of a scene's are either clear or lie behind something else. Depths rise towards the viewer.
/// </summary>
internal sealed class Occlusion
{
    private const int TilesDown = 60;

    private readonly Rect _viewport;
    private readonly int _tile;
    private readonly int _columns;
    private readonly int[] _hiddenBelow;
    private readonly List<SKRectI> _runs = [];

    public Occlusion(Rect viewport)
    {
        _viewport = viewport;
        _tile = (int)MathF.Ceiling(viewport.Height / TilesDown);
        _columns = ((int)viewport.Width / _tile) + 1;
        _hiddenBelow = new int[_columns * (TilesDown + 1)];
    }

    /// <summary>Takes note of where a raster is opaque. Nearer things must come first.</summary>
    public void Cover(int depth, Quad quad, Raster raster)
    {
        if (raster.Coverage is not { } coverage || !Matrix3x2.Invert(raster.PixelsToUnitSquare * quad.Onto, out var toRaster))
        {
            return;
        }

        var tiles = TilesOf(quad.Bounds);
        for (int row = tiles.Top; row < tiles.Bottom; row++)
        {
            for (int column = tiles.Left; column < tiles.Right; column++)
            {
                ref int hiddenBelow = ref _hiddenBelow[(row * _columns) + column];
                if (hiddenBelow == 0 && coverage.IsOpaque(AreaOf(column, row).Transformed(toRaster)))
                {
                    hiddenBelow = depth;
                }
            }
        }
    }

    public bool Hides(int depth, Rect area)
    {
        var tiles = TilesOf(area);
        for (int row = tiles.Top; row < tiles.Bottom; row++)
        {
            if (_hiddenBelow.AsSpan((row * _columns) + tiles.Left, tiles.Width).ContainsAnyInRange(0, depth))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The pixels within some bounds where a quad is neither hidden nor clear. The caller disposes it.</summary>
    public SKRegion Showing(int depth, Quad quad, Raster raster, SKRectI bounds)
    {
        Matrix3x2.Invert(raster.PixelsToUnitSquare * quad.Onto, out var toRaster);
        var coverage = quad.Material.Shape == MaterialShape.Changed ? null : raster.Coverage;
        var tiles = TilesOf(bounds.ToRect());
        _runs.Clear();
        for (int row = tiles.Top; row < tiles.Bottom; row++)
        {
            for (int column = tiles.Left; column < tiles.Right; column++)
            {
                var tile = AreaOf(column, row);
                if (_hiddenBelow[(row * _columns) + column] <= depth && coverage?.IsClear(tile.Transformed(toRaster)) != true)
                {
                    AddToRuns(SKRectI.Intersect(tile.ToPixels(), bounds));
                }
            }
        }

        var region = new SKRegion();
        region.SetRects(CollectionsMarshal.AsSpan(_runs));
        return region;
    }

    private void AddToRuns(SKRectI tile)
    {
        if (_runs is [.., var last] && last.Top == tile.Top && last.Right == tile.Left)
        {
            _runs[^1] = last with { Right = tile.Right };
        }
        else
        {
            _runs.Add(tile);
        }
    }

    private SKRectI TilesOf(Rect area)
    {
        var inside = area.Intersect(_viewport).Shifted(-_viewport.Min);
        var tiles = new Rect(inside.Min / _tile, inside.Max / _tile);
        return tiles.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(tiles.ToSkia(), outwards: true);
    }

    private Rect AreaOf(int column, int row)
    {
        var corner = _viewport.Min + (new Vector2(column, row) * _tile);
        return new(corner, Vector2.MinNative(corner + new Vector2(_tile), _viewport.Max));
    }
}
