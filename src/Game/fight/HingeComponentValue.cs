namespace Bonkaro.Game.Fight;

/// <summary>A hinge's settings, kept so that a torn limb can be joined again.</summary>
public sealed class HingeComponentValue(HingeJoint hinge)
{
    private const float WallClearance = 0.6f;

    private readonly RigidBody connectedBody = hinge.ConnectedBody;
    private readonly bool autoConfigureConnectedAnchor = hinge.AutoConfigureConnectedAnchor;
    private readonly Vector2 anchor = hinge.Anchor;
    private readonly Vector2 connectedAnchor = hinge.ConnectedAnchor;
    private readonly bool useMotor = hinge.UseMotor;
    private readonly float motorTorque = hinge.MotorTorque;
    private readonly bool useLimits = hinge.UseLimits;
    private readonly (float Lower, float Upper) limits = hinge.Limits;

    /// <summary>Puts the limb into its socket, though not into a wall. Left to the hinge, the gap would jerk the whole doll.</summary>
    public HingeJoint Join(SceneObject limb)
    {
        var room = FightModule.Room.Grown(-WallClearance);
        var gap = connectedBody.Obj.ToWorld(connectedAnchor) - limb.ToWorld(anchor);
        limb.Position = Vector2.Clamp(limb.Position + gap, room.Min, room.Max);
        return limb.Add(new HingeJoint
        {
            ConnectedBody = connectedBody,
            AutoConfigureConnectedAnchor = autoConfigureConnectedAnchor,
            Anchor = anchor,
            ConnectedAnchor = connectedAnchor,
            UseMotor = useMotor,
            MotorTorque = motorTorque,
            UseLimits = useLimits,
            Limits = limits,
        });
    }
}
