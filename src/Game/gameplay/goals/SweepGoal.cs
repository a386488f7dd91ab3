namespace Bonkaro.Game.Gameplay;

/// <summary>With a finger down, bring the tool to each of the places that are left.</summary>
public sealed record SweepGoal(Func<IEnumerable<Vector2>> Places) : Goal
{
    public override IReadOnlyList<Vector2> Mime(BaseTool tool) => [tool.DragTarget.Position, .. Places().Take(3)];
}
