namespace Bonkaro.Playtest;

/// <summary>The turning points of a zigzag over the parts of a layer that a child can see.</summary>
internal static class RubbingPlan
{
    public static List<Vector2> For(RubGoal rub, Random random)
    {
        float top = rub.Layer.LocalBounds!.Value.Max.Y;
        float rowHeight = rub.Surface.StampWidth * random.Between(0.55f, 0.75f);
        var rows = rub.Marks.GroupBy(mark => (int)((top - mark.Y) / rowHeight)).Select(Rect.Enclosing);
        return [.. rows.SelectMany((row, i) => new[] { row.At(i % 2, 0.5f), row.At(1 - (i % 2), 0.5f) }).Select(rub.Layer.Obj.ToWorld)];
    }
}
