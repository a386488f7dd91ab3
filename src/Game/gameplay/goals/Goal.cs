namespace Bonkaro.Game.Gameplay;

/// <summary>Something that a tool is waiting for the player to do.</summary>
public abstract record Goal
{
    /// <summary>The way a hand goes to show it, in world space; a single point is a press.</summary>
    public abstract IReadOnlyList<Vector2> Mime(BaseTool tool);
}
