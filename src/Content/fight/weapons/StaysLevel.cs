namespace Bonkaro.Content.Fight;

/// <summary>Keeps its object unturned while its parent rolls, as light and shade on a ball stay where the light is.</summary>
public sealed class StaysLevel : Component
{
    protected override void LateTick() => Obj.Rotation = 0;
}
