namespace Bonkaro.Game.Gameplay;

/// <summary>Drag the tool to the target.</summary>
public sealed record ReachGoal(SceneObject Target) : Goal
{
    public override IReadOnlyList<Vector2> Mime(BaseTool tool) => [tool.DragTarget.Position, Target.Position];
}
