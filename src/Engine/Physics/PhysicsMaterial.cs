namespace Bonkaro.Engine;

/// <summary>A surface that colliders may share. When two meet, the bouncier one decides the bounce.</summary>
public sealed class PhysicsMaterial
{
    public float Friction { get; set; } = 0.4f;

    public float Bounciness { get; set; }
}
