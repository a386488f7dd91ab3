using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bonkaro.Engine;

/// <summary>
/// Knows, for each small tile of a picture, the depth of the nearest thing that hides it. Without a graphics card every pixel
/// drawn is dear, and most of a scene's are either clear or lie behind something else. Depths rise towards the viewer.
/// </summary>
internal sealed class Occlusion
{
    // Rows of tiles. Larger tiles are sorted more quickly on the game thread, and fill more pixels on the rasteriser's threads. The
    // heaviest moments took longer with 60 or 40 rows than with 30, and 20 was no quicker on the whole.
    private const int TilesDown = 30;

    private const int PlacesKept = 6;

    // Drawing happens on one thread.
    private static readonly ConditionalWeakTable<Raster, List<Survey>> Known = [];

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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Cover(int depth, Quad quad, Raster raster)
    {
        if (raster.Coverage is not { } coverage || !Matrix3x2.Invert(raster.PixelsToUnitSquare * quad.Onto, out var toRaster))
        {
            return;
        }

        if (SurveyOf(quad, raster, toRaster) is { } survey)
        {
            foreach (int tile in survey.Opaque)
            {
                ref int hidden = ref _hiddenBelow[tile];
                hidden = hidden == 0 ? depth : hidden;
            }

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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public SKRegion Showing(int depth, Quad quad, Raster raster, SKRectI bounds)
    {
        Matrix3x2.Invert(raster.PixelsToUnitSquare * quad.Onto, out var toRaster);
        var coverage = quad.Material.Shape == MaterialShape.Changed ? null : raster.Coverage;
        _runs.Clear();
        if (coverage is not null && SurveyOf(quad, raster, toRaster) is { } survey)
        {
            foreach (var (tile, pixels) in survey.Painted)
            {
                var within = SKRectI.Intersect(pixels, bounds);
                if (_hiddenBelow[tile] <= depth && !within.IsEmpty)
                {
                    AddToRuns(within);
                }
            }
        }
        else
        {
            var tiles = TilesOf(bounds.ToRect());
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
        }

        return Region();
    }

    /// <summary>The number of tiles, which are counted row by row.</summary>
    public int Tiles => _hiddenBelow.Length;

    public int Columns => _columns;

    /// <summary>
    /// Finds the tiles on which an item may paint. For one whose shape is known, those where its raster is not clear are added;
    /// for any other, all within the rectangle of tiles under its bounds.
    /// </summary>
    /// <param name="raster">What it draws, if it draws one quad of its own shape; null for any other.</param>
    /// <returns>Whether the shape is known.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool AddTilesPainted(DrawItem item, Raster? raster, List<int> tiles, out SKRectI within)
    {
        // A little wider than the item, for bounds that were rounded outwards.
        within = TilesOf(item.Bounds.Grown(1));
        if (item.Quad is not { Material.Shape: MaterialShape.Kept } quad || raster?.Coverage is not { } coverage
            || !Matrix3x2.Invert(raster.PixelsToUnitSquare * quad.Onto, out var toRaster))
        {
            return false;
        }

        // Once it has been drawn twice in one place, the tiles are known.
        var place = (quad.Onto, _viewport);
        if (Known.TryGetValue(raster, out var known) && known.Find(survey => survey.IsDone && survey.Place == place) is { } survey)
        {
            foreach (var (tile, _) in survey.Painted)
            {
                if (within.Contains(tile % _columns, tile / _columns))
                {
                    tiles.Add(tile);
                }
            }

            return true;
        }

        for (int row = within.Top; row < within.Bottom; row++)
        {
            for (int column = within.Left; column < within.Right; column++)
            {
                if (!coverage.IsClear(AreaOf(column, row).Transformed(toRaster)))
                {
                    tiles.Add((row * _columns) + column);
                }
            }
        }

        return true;
    }

    /// <summary>
    /// The pixels within some areas where the nearest opaque thing, if any, is one of those chosen by depth. The caller disposes
    /// it.
    /// </summary>
    public SKRegion ShowingUnder(bool[] chosen, List<Rect> areas)
    {
        var inAreas = new bool[_hiddenBelow.Length];
        foreach (var area in areas)
        {
            var tiles = TilesOf(area);
            for (int row = tiles.Top; row < tiles.Bottom; row++)
            {
                inAreas.AsSpan((row * _columns) + tiles.Left, tiles.Width).Fill(true);
            }
        }

        _runs.Clear();
        for (int tile = 0; tile < inAreas.Length; tile++)
        {
            int nearest = _hiddenBelow[tile];
            if (inAreas[tile] && (nearest == 0 || chosen[nearest]))
            {
                AddToRuns(AreaOf(tile % _columns, tile / _columns).ToPixels());
            }
        }

        return Region();
    }

    private SKRegion Region()
    {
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

    // Most of a scene stays where it was, so what the coverage says of each tile is kept with the raster once it has been
    // drawn twice in one place. A few places are kept, for a picture that is shown several times, such as a card.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Survey? SurveyOf(Quad quad, Raster raster, Matrix3x2 toRaster)
    {
        var place = (quad.Onto, _viewport);
        var known = Known.GetOrCreateValue(raster);
        var survey = known.Find(survey => survey.Place == place);
        if (survey is null)
        {
            survey = known.Count < PlacesKept ? new Survey() : known[0];
            known.Remove(survey);
            known.Add(survey);
            (survey.Place, survey.SeenBy, survey.IsDone) = (place, this, false);
            return null;
        }

        if (survey.IsDone || survey.SeenBy == this)
        {
            return survey.IsDone ? survey : null;
        }

        survey.Painted.Clear();
        survey.Opaque.Clear();
        survey.IsDone = true;

        // A little wider than the quad, for bounds that were rounded outwards; the coverage leaves out what lies beyond it.
        var tiles = TilesOf(quad.Bounds.Grown(1));
        for (int row = tiles.Top; row < tiles.Bottom; row++)
        {
            for (int column = tiles.Left; column < tiles.Right; column++)
            {
                var area = AreaOf(column, row);
                var inRaster = area.Transformed(toRaster);
                if (!raster.Coverage!.IsClear(inRaster))
                {
                    survey.Painted.Add(((row * _columns) + column, area.ToPixels()));
                }

                if (raster.Coverage.IsOpaque(inRaster))
                {
                    survey.Opaque.Add((row * _columns) + column);
                }
            }
        }

        return survey;
    }

    /// <summary>What the coverage of a raster says of the tiles under it in one place.</summary>
    private sealed class Survey
    {
        public (Matrix3x2 Onto, Rect Viewport) Place { get; set; }

        /// <summary>The picture in which it was first drawn there.</summary>
        public Occlusion? SeenBy { get; set; }

        public bool IsDone { get; set; }

        /// <summary>The tiles where it is not clear, with their pixels.</summary>
        public List<(int Tile, SKRectI Pixels)> Painted { get; } = [];

        /// <summary>The tiles that it hides.</summary>
        public List<int> Opaque { get; } = [];
    }
}
