namespace Bonkaro.Engine;

/// <summary>
/// Lets physics move its object. Its shape is the running colliders on the object and below it; a collider with no rigid body
/// above it is a fixed obstacle. Placing the object by hand puts the body there.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>A goal further off than this allows takes more than one step to reach.</summary>
    public const float TopMoveSpeed = 100;

    public BodyKind Kind { get; set; }

    public float Mass { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    public float LinearDrag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The most torque it takes in one step. A huge one would go through its hinges and fling what hangs on them.</summary>
    public float TopTorque { get; set; } = float.PositiveInfinity;

    public bool HasFixedRotation { get; set; }

    /// <summary>Small and quick: it is kept from passing through other moving bodies between two steps.</summary>
    public bool IsBullet { get; set; }

    /// <summary>Bodies that share a number other than 0 pass through each other.</summary>
    public short Family { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>The velocity it went into the last step with: how hard it hit, where <see cref="Velocity"/> is the rebound.</summary>
    public Vector2 ApproachVelocity { get; internal set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    internal Vector2 Force { get; private set; }

    internal float Torque { get; private set; }

    internal Vector2? Goal { get; private set; }

    /// <summary>Pushes for the length of the next step.</summary>
    public void AddForce(Vector2 force) => Force += force;

    /// <summary>A force along the body's own axes.</summary>
    public void AddRelativeForce(Vector2 force) => AddForce(force.Rotated(Obj.Rotation));

    /// <summary>Twists for the length of the next step.</summary>
    public void AddTorque(float torque) => Torque += torque;

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    /// <summary>Gives it the velocity that gets there in the next step. A dynamic body keeps that, so letting go throws it.</summary>
    public void MovePosition(Vector2 goal) => Goal = goal;

    internal void ForgetPushes()
    {
        Force = default;
        Torque = 0;
        Goal = null;
    }

    protected override void OnDisabled() => ForgetPushes();
}
