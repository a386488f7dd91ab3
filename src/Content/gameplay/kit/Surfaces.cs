namespace Bonkaro.Content.Gameplay;

/// <summary>Makes erase surfaces whose brush and winning share suit the layer they are for.</summary>
public static class Surfaces
{
    private const float StrokesAcross = 3.6f;
    private const int LongestMask = 360;
    private const int GridCells = 40;

    // The share of the visible marks, with a little room around each, that must be rubbed.
    private const float Thoroughness = 0.88f;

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
            finishPercent = Thoroughness * ShareNearPaint(layer, width / 4),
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
        var all = Enumerable.Range(0, cells.Width * cells.Height).Select(i => new Vector2(i % cells.Width, i / cells.Width)).ToList();
        var painted = all.Where((_, i) => cells.Rgba[(4 * i) + 3] > 24).ToList();
        return all.Count(cell => painted.Exists(other => cell.DistanceTo(other) <= reach * cellsPerUnit)) / (float)all.Count;
    }
}
