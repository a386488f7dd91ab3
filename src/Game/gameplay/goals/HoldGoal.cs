namespace Bonkaro.Game.Gameplay;

/// <summary>Keep a finger down. Anywhere will do; the hand shows it on an object, or else in the middle of the view.</summary>
public sealed record HoldGoal(SceneObject? On = null) : Goal
{
    public override IReadOnlyList<Vector2> Mime(BaseTool tool) => [On?.Position ?? GameCamera.Ins.CameraPos];
}
