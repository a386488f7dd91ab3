namespace Bonkaro.Game.Gameplay;

/// <summary>Press on the first point and draw the finger itself, not a tool, through the others.</summary>
public sealed record TraceGoal(IReadOnlyList<Vector2> Points) : Goal
{
    public override IReadOnlyList<Vector2> Mime(BaseTool tool) => Points;
}
