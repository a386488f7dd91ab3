namespace Bonkaro.Playtest;

/// <summary>The turning points of a zigzag over the parts of a layer that a child can see.</summary>
internal static class RubbingPlan
{
    private const int Cells = 48;

    public static List<Vector2> For(SpriteRenderer layer, float brushWidth, Random random)
    {
        var seen = new PixelTexture(Cells, Cells);
        seen.CopyFrom(layer.Sprite!.Texture);
        var area = layer.LocalBounds!.Value;
        var marks = Enumerable.Range(0, Cells * Cells)
            .Where(cell => seen.Rgba[(4 * cell) + 3] > 24)
            .Select(cell => area.At(((cell % Cells) + 0.5f) / Cells, 1 - (((cell / Cells) + 0.5f) / Cells)));
        float rowHeight = brushWidth * random.Between(0.55f, 0.75f);
        var rows = marks.GroupBy(mark => (int)((area.Max.Y - mark.Y) / rowHeight)).Select(Rect.Enclosing);
        return [.. rows.SelectMany((row, i) => new[] { row.At(i % 2, 0.5f), row.At(1 - (i % 2), 0.5f) }).Select(layer.Obj.ToWorld)];
    }
}
