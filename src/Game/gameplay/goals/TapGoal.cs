/*
 * Gives a path of one point, the target's position when asked.
 */
namespace Bonkaro.Game.Gameplay;

/// <summary>Tap the target.</summary>
public sealed record TapGoal(SceneObject Target) : Goal
{
    public override IReadOnlyList<Vector2> Mime(BaseTool tool) => [Target.Position];
}
