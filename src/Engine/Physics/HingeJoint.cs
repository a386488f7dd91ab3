namespace Bonkaro.Engine;

/// <summary>
/// Pins its object's rigid body to another, about which it can swing; the two do not collide. The settings are read by the first
/// physics step that finds the hinge, and the angle between the bodies at that moment counts as 0. Remove it to let go.
/// </summary>
public sealed class HingeJoint : Component
{
    /// <summary>How quickly the motor closes the angle, a second.</summary>
    internal const float ReturnRate = 14;

    public required RigidBody ConnectedBody { get; set; }

    /// <summary>The pin in this object's local space.</summary>
    public Vector2 Anchor { get; set; }

    /// <summary>The pin in the connected body's local space.</summary>
    public Vector2 ConnectedAnchor { get; set; }

    /// <summary>Takes <see cref="ConnectedAnchor"/> from wherever the pin is when the hinge takes hold.</summary>
    public bool AutoConfigureConnectedAnchor { get; set; }

    /// <summary>The motor turns the hinge back to its angle of 0, with no more than <see cref="MotorTorque"/>.</summary>
    public bool UseMotor { get; set; }

    public float MotorTorque { get; set; } = 100;

    public bool UseLimits { get; set; }

    /// <summary>Degrees anticlockwise by which this body may turn against the connected one.</summary>
    public (float Lower, float Upper) Limits { get; set; }

    /// <summary>Adds a hinge at a world point, as both bodies stand now.</summary>
    public static HingeJoint Pin(RigidBody body, RigidBody to, Vector2 point, (float Lower, float Upper)? limits = null) =>
        body.Obj.Add(new HingeJoint
        {
            ConnectedBody = to,
            Anchor = body.Obj.ToLocal(point),
            ConnectedAnchor = to.Obj.ToLocal(point),
            UseLimits = limits is not null,
            Limits = limits ?? default,
        });
}
