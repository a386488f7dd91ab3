namespace Bonkaro.Content.Rewards;

/// <summary>Runs along the rail above the claw, and stays up there when the claw drops.</summary>
public sealed class Trolley : Component
{
    public required SceneObject claw;

    protected override void LateTick() => Obj.Position = Obj.Position.WithX(claw.Position.X);
}
