/*
 * Carries settings and motion into a solver body before a step and back afterwards. Physics calls
 * NoticeMoves and BeforeStep, Fall in each slice, then AfterStep and Show. _before is the pose at
 * the start of the step and _shown the pose last seen on the object, so a mismatch with _shown
 * means that something else moved it. A fixed collider has no _rigid and only gets its shape
 * fitted.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Bonkaro.Engine;

/// <summary>The solver's twin of a rigid body or of a fixed collider, and the traffic between the two.</summary>
internal sealed class SimulatedBody
{
    private readonly RigidBody? _rigid;
    private readonly SimulatedShape _shape;
    private Place _before;
    private Place _shown;

    public SimulatedBody(Component owner, World world)
    {
        Obj = owner.Obj;
        _rigid = owner as RigidBody;
        Body = world.CreateBody();
        // A resting body would otherwise fall asleep and drop out of solving.
        Body.SleepingAllowed = false;
        _shape = new(Body);
        JumpToObject();
    }

    public SceneObject Obj { get; }

    public Body Body { get; }

    private Place OfObject => new(Obj.Position, Obj.Rotation);

    private Place OfBody => new(Body.Position.ToVector(), float.RadiansToDegrees(Body.Rotation));

    /// <summary>Follows the object if anything but physics has moved it.</summary>
    public void NoticeMoves()
    {
        if (OfObject != _shown)
        {
            JumpToObject();
        }
    }

    public void BeforeStep(IEnumerable<Collider> colliders)
    {
        _before = OfBody;
        if (_rigid is null)
        {
            _shape.Fit(Obj, colliders, mass: 0, family: 0);
            return;
        }

        bool isDynamic = _rigid.Kind == BodyKind.Dynamic;
        Body.BodyType = isDynamic ? BodyType.Dynamic : BodyType.Kinematic;
        Body.LinearDamping = _rigid.LinearDrag;
        Body.AngularDamping = _rigid.AngularDrag;
        Body.IsBullet = _rigid.IsBullet;
        _shape.Fit(Obj, colliders, isDynamic ? _rigid.Mass : 0, _rigid.Family, _rigid.HasFixedRotation);

        // The whole step's push goes in at once: force 10 on mass 2 with a step of 0.02 s adds 0.1
        // to the velocity.
        var push = isDynamic ? _rigid.Force / _rigid.Mass * Clock.FixedStep : default;
        // A goal replaces both the current velocity and the push.
        _rigid.ApproachVelocity = _rigid.Goal is { } goal ? VelocityTo(goal) : _rigid.Velocity + push;
        Body.LinearVelocity = _rigid.ApproachVelocity.ToAether();
        Body.AngularVelocity = _rigid.HasFixedRotation ? 0 : float.DegreesToRadians(_rigid.AngularVelocity);
        Body.ApplyAngularImpulse(Math.Clamp(_rigid.Torque, -_rigid.TopTorque, _rigid.TopTorque) * Clock.FixedStep);
    }

    public void Fall(float seconds)
    {
        // Gravity would pull a body off the course to its goal.
        if (_rigid is { Kind: BodyKind.Dynamic, Goal: null })
        {
            Body.LinearVelocity += (Physics.Gravity * _rigid.GravityScale * seconds).ToAether();
        }
    }

    public void AfterStep()
    {
        if (_rigid is not null)
        {
            // A kinematic body stops once its goal step is over, or it would drift on. This reads
            // Goal, so it must precede ForgetPushes.
            _rigid.Velocity = _rigid is { Kind: BodyKind.Kinematic, Goal: not null } ? default : Body.LinearVelocity.ToVector();
            _rigid.AngularVelocity = float.RadiansToDegrees(Body.AngularVelocity);
            _rigid.ForgetPushes();
        }
    }

    /// <summary>Puts the object a share of the way along the body's last step.</summary>
    public void Show(float share)
    {
        var now = OfBody;
        if (_rigid is { IsRunning: true })
        {
            Obj.Position = Vector2.Lerp(_before.Position, now.Position, share);
            Obj.Rotation = float.Lerp(_before.Degrees, now.Degrees, share);
        }

        // Read back from the object, since NoticeMoves compares exactly and the object's
        // transforms may round.
        _shown = OfObject;
    }

    private Vector2 VelocityTo(Vector2 goal)
    {
        // With a step of 0.02 s, a goal 3 units off asks for 150, is capped at 100 and gets 2
        // units closer.
        var velocity = (goal - _before.Position) / Clock.FixedStep;
        return velocity.Direction() * Math.Min(velocity.Length(), RigidBody.TopMoveSpeed);
    }

    private void JumpToObject()
    {
        // Resetting _before too keeps Show from sweeping the object across from its old place.
        _before = _shown = OfObject;
        Body.SetTransform(_shown.Position.ToAether(), float.DegreesToRadians(_shown.Degrees));
    }

    private readonly record struct Place(Vector2 Position, float Degrees);
}
