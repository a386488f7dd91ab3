namespace Bonkaro.Content.Gameplay;

/// <summary>Makes erase surfaces whose brush and winning share suit the layer they are for.</summary>
public static class Surfaces
{
    private const float StrokesAcross = 3.6f;
    private const int LongestMask = 360;
    private const int GridCells = 72;

    // The share of the visible marks, with half a brush around each, that must be rubbed.
    private const float Thoroughness = 0.82f;

    // A big brush wipes a mark with its edge, so the room beyond the mark may never be touched.
    private const float FarthestReach = 1.5f;

    /// <param name="layer">The picture that will be rubbed, at the scale of the scene.</param>
    /// <param name="brush">The brush's width in world units; by default one that takes a few seconds.</param>
    public static DrawableExt For(SceneObject obj, Sprite layer, DrawMode mode = DrawMode.Erase, float? brush = null)
    {
        float width = brush ?? MathF.Sqrt(layer.Size.X * layer.Size.Y) / StrokesAcross;
        var surface = obj.Add(new DrawableExt
        {
            brushTex = Effects.Sheet.Sprite("brush").Texture,
            drawMode = mode,
            alphaValue = 1,
            RTScaleFatio = Math.Max(4, (int)(Math.Max(layer.PixelSize.X, layer.PixelSize.Y) / LongestMask)),
            finishPercent = Thoroughness * ShareNearPaint(layer, Math.Min(width / 2, FarthestReach)),
        });
        return surface.Sized(width);
    }

    /// <summary>Sets the brush's width in world units, and centres its stamp on the point that is painted.</summary>
    public static T Sized<T>(this T brush, float width)
        where T : MaskBrush
    {
        brush.brushSize = new(width * Sprite.PixelsPerUnit / brush.brushTex.Width);
        brush.brushOffset = new(width / (2 * brush.RTScaleFatio));
        return brush;
    }

    // Coverage counts the layer's whole rectangle, so the share to win depends on how much of it has anything to rub.
    private static float ShareNearPaint(Sprite layer, float reach)
    {
        float cellsPerUnit = GridCells / Math.Max(layer.Size.X, layer.Size.Y);
        var cells = new PixelTexture((int)(layer.Size.X * cellsPerUnit), (int)(layer.Size.Y * cellsPerUnit));
        cells.CopyFrom(layer.Texture);
        var all = Grid(cells.Width, cells.Height);
        var painted = all.Where((_, i) => cells.AlphaAt(i) > 24).ToHashSet();

        float radius = reach * cellsPerUnit;
        int whole = (int)radius;
        int across = (2 * whole) + 1;
        var brush = Grid(across, across).ConvertAll(cell => cell - new Vector2(whole)).FindAll(way => way.Length() <= radius);
        return all.Count(cell => painted.Contains(cell) || brush.Exists(way => painted.Contains(cell + way))) / (float)all.Count;
    }

    private static List<Vector2> Grid(int width, int height) =>
        [.. Enumerable.Range(0, width * height).Select(i => new Vector2(i % width, i / width))];
}
