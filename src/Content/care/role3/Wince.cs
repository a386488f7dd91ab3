namespace Bonkaro.Content.Care.Role3;

/// <summary>Makes the frame screw up its eyes while a prop is at work and no clip has a face for it.</summary>
public sealed class Wince : Component
{
    public const string Slot = "wince";

    public required Skeleton Frame { get; init; }

    protected override void Tick() => Frame.Part(Slot).Active =
        Frame.Current is { IsComplete: true } && Stage.Running<BaseProp>().Any(prop => prop.InWorking);
}
