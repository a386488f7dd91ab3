namespace Bonkaro.Game.Gameplay;

/// <summary>Move the tool's tip all over a layer.</summary>
public sealed record RubGoal(DrawableExt Surface, SpriteRenderer Layer, SceneObject Tip) : Goal
{
    public override IReadOnlyList<Vector2> Mime(BaseTool tool)
    {
        var area = Layer.WorldBounds.Intersect(GameCamera.Ins.gameCamera.View);
        return [tool.DragTarget.Position, area.At(0.3f, 0.75f), area.At(0.7f, 0.65f), area.At(0.3f, 0.45f), area.At(0.7f, 0.35f)];
    }
}
