namespace Bonkaro.Content.Care.Role2;

/// <summary>Swaps a face for a giggle while any prop is at work.</summary>
public sealed class Ticklish : Component
{
    public required SceneObject Face { get; init; }

    public required SceneObject Giggle { get; init; }

    protected override void Tick()
    {
        Giggle.Active = Stage.Running<BaseProp>().Any(prop => prop.InWorking);
        Face.Active = !Giggle.Active;
    }
}
