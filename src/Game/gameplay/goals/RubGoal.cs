namespace Bonkaro.Game.Gameplay;

/// <summary>Move the tool's tip all over a layer.</summary>
public sealed record RubGoal(DrawableExt Surface, SpriteRenderer Layer, SceneObject Tip) : Goal
{
    private const int Cells = 48;
    private const int Turns = 4;
    private const byte Faint = 24;

    /// <summary>Points all over what the layer paints, in its own space, in rows from the top.</summary>
    public IEnumerable<Vector2> Marks => PointsOf(Layer.Sprite!.Texture, arePainted: true);

    /// <summary>A zigzag over what is still to be rubbed, so that the last smudge is easy to find.</summary>
    public override IReadOnlyList<Vector2> Mime(BaseTool tool)
    {
        // Coverage counts the blank parts too, so when no mark is left they are the way to win.
        var untouched = PointsOf(Surface.TargetRenderTexture!, arePainted: false).ToList();
        var smudges = untouched.Intersect(Marks).ToList();
        var left = (smudges.Count > 0 ? smudges : untouched)
            .Select(Layer.Obj.ToWorld)
            .Where(GameCamera.Ins.gameCamera.View.Contains)
            .DefaultIfEmpty(Layer.WorldBounds.Center)
            .ToList();
        var bands = left.Chunk((left.Count / Turns) + 1).Select(band => band.OrderBy(mark => mark.X).ToList());
        return [tool.DragTarget.Position, .. bands.Select((band, i) => band[band.Count * (i % 2 == 0 ? 1 : 5) / 6])];
    }

    private IEnumerable<Vector2> PointsOf(Texture picture, bool arePainted)
    {
        var grid = new PixelTexture(Cells, Cells);
        grid.CopyFrom(picture);
        var area = Layer.LocalBounds!.Value;
        return Enumerable.Range(0, Cells * Cells)
            .Where(cell => (grid.AlphaAt(cell) > Faint) == arePainted)
            .Select(cell => area.At(((cell % Cells) + 0.5f) / Cells, 1 - (((cell / Cells) + 0.5f) / Cells)));
    }
}
