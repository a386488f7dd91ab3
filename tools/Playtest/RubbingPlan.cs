namespace Bonkaro.Playtest;

/// <summary>The turning points of a zigzag over the parts of a layer that a child can see.</summary>
internal static class RubbingPlan
{
    /// <param name="seen">Places in the layer's own space where it is drawn and in view.</param>
    public static List<Vector2> For(RubGoal rub, IReadOnlyList<Vector2> seen, Random random)
    {
        float top = seen.Max(place => place.Y);
        float rowHeight = rub.Surface.StampWidth * random.Between(0.55f, 0.75f);
        var rows = seen.GroupBy(place => (int)((top - place.Y) / rowHeight)).OrderBy(row => row.Key).Select(Rect.Enclosing);
        return [.. rows.SelectMany((row, i) => new[] { row.At(i % 2, 0.5f), row.At(1 - (i % 2), 0.5f) }).Select(rub.Layer.Obj.ToWorld)];
    }
}
