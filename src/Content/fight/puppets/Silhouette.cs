/*
 * Add marks the grid cells under a sprite's solid pixels, and the bounds, the hull and the edge
 * are all read from that one set. Every picture must therefore be added before they are asked for.
 */
namespace Bonkaro.Content.Fight;

/// <summary>What some pictures cover together where they lie on their sheets, measured on a fine grid.</summary>
public sealed class Silhouette
{
    private const float CellsPerUnit = 5;
    private const int Facets = 16;
    private const float ShortestSide = 0.7f;

    private readonly HashSet<(int X, int Y)> _cells = [];

    public Rect Bounds => Rect.Enclosing(Points);

    private IEnumerable<Vector2> Points => _cells.Select(cell => new Vector2(cell.X, cell.Y) / CellsPerUnit);

    public void Add(Sprite sprite)
    {
        var area = sprite.Bounds.Shifted(sprite.Home);
        // One and a half pixels to a cell leave no gaps: 4 by 2 units become 30 by 15 pixels.
        var pixels = new PixelTexture((int)(area.Width * CellsPerUnit * 1.5f), (int)(area.Height * CellsPerUnit * 1.5f));
        pixels.CopyFrom(sprite.Texture);
        for (int i = 0; i < pixels.Width * pixels.Height; i++)
        {
            if (pixels.AlphaAt(i) > 128)
            {
                // The half takes the middle of the pixel, and Y is turned over because rows count
                // downwards.
                var share = (new Vector2(i % pixels.Width, i / pixels.Width) + new Vector2(0.5f)) / pixels.Size;
                _cells.Add(CellOf(area.At(share.X, 1 - share.Y)));
            }
        }
    }

    /// <summary>A convex outline of few corners, anticlockwise.</summary>
    public List<Vector2> Hull()
    {
        var points = Points.ToList();
        List<Vector2> corners = [];
        for (int i = 0; i < Facets; i++)
        {
            var outwards = Vector2.UnitX.Rotated(360f * (i + 0.5f) / Facets);
            // Throws if no cell is marked, as there is then no furthest point.
            var corner = points.MaxBy(point => Vector2.Dot(point, outwards));
            if (!corners.Exists(other => other.DistanceTo(corner) < ShortestSide))
            {
                corners.Add(corner);
            }
        }

        return corners;
    }

    /// <summary>Where a walk from a point inside first comes to the edge.</summary>
    public Vector2 Edge(Vector2 from, float degrees)
    {
        // Half a cell, 0.1 units, so that the walk skips no cell straight ahead.
        var step = Vector2.UnitX.Rotated(degrees) / CellsPerUnit / 2;
        while (_cells.Contains(CellOf(from + step)))
        {
            from += step;
        }

        return from;
    }

    /// <summary>
    /// Rounds to the nearest cell: 0.33 becomes cell 2, which Points gives back as 0.4.
    /// </summary>
    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Round(point.X * CellsPerUnit), (int)MathF.Round(point.Y * CellsPerUnit));
}
