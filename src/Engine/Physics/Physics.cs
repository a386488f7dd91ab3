using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Bonkaro.Engine;

/// <summary>
/// Steps the running rigid bodies, colliders and hinges. The components only hold settings; each step mirrors whichever of them
/// are running into the solver, so they can be added, cloned, switched off and removed at any time.
/// </summary>
public static class Physics
{
    public static readonly Vector2 Gravity = new(0, -9.81f);

    // Each body has a gravity scale of its own, so the solver's gravity is not used.
    private static readonly World World = new(gravity: default);
    private static readonly ContactBook Contacts = new(World);
    private static readonly OrderedDictionary<Component, SimulatedBody> Bodies = [];
    private static readonly OrderedDictionary<HingeJoint, Joint> Hinges = [];

    // Twice the usual effort keeps a jointed doll together when it is flung about.
    private static SolverIterations _effort = new()
    {
        VelocityIterations = 16,
        PositionIterations = 8,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
    };

    /// <summary>The colliders that touched this one in the last step.</summary>
    public static IEnumerable<Collider> Touching(Collider collider) => Contacts.Touching(collider);

    internal static void Step()
    {
        if (Bodies.Count == 0 && !Stage.Running<RigidBody>().Any())
        {
            return;
        }

        var shapes = Stage.Running<Collider>().ToLookup(collider => (Component?)collider.Body ?? collider);
        MirrorBodies([.. Stage.Running<RigidBody>().Union(shapes.Select(shape => shape.Key))]);
        foreach (var (owner, body) in Bodies)
        {
            body.NoticeMoves();
            body.BeforeStep(shapes[owner]);
        }

        MirrorHinges();
        World.Step(Clock.FixedStep, ref _effort);
        World.ClearForces();
        foreach (var body in Bodies.Values)
        {
            body.AfterStep();
        }

        ShowAt(1);
        Contacts.Report();
    }

    /// <summary>Frames fall between steps, so they show the bodies a share of the way along the last one.</summary>
    internal static void ShowAt(float share)
    {
        foreach (var body in Bodies.Values)
        {
            body.NoticeMoves();
        }

        // A parent carries its children along, so it goes first.
        foreach (var body in Bodies.Values.OrderBy(body => body.Obj.Ancestry().Count()))
        {
            body.Show(share);
        }
    }

    private static void MirrorBodies(List<Component> owners)
    {
        foreach (var (hinge, joint) in Hinges.Where(pair => !CanHold(pair.Key)).ToList())
        {
            World.Remove(joint);
            Hinges.Remove(hinge);
        }

        foreach (var gone in Bodies.Keys.Except(owners).ToList())
        {
            World.Remove(Bodies[gone].Body);
            Bodies.Remove(gone);
        }

        foreach (var owner in owners.Where(owner => !Bodies.ContainsKey(owner)))
        {
            Bodies.Add(owner, new(owner, World));
        }
    }

    private static bool CanHold(HingeJoint hinge) =>
        hinge.IsRunning && hinge.ConnectedBody.IsRunning && hinge.Obj.TryGet<RigidBody>() is { IsRunning: true };

    private static void MirrorHinges()
    {
        foreach (var hinge in Stage.Running<HingeJoint>().Where(hinge => CanHold(hinge) && !Hinges.ContainsKey(hinge)))
        {
            var (fixedTo, own) = (Bodies[hinge.ConnectedBody], Bodies[hinge.Obj.Get<RigidBody>()]);
            var pin = own.Obj.ToWorld(hinge.Anchor);
            if (hinge.AutoConfigureConnectedAnchor)
            {
                hinge.ConnectedAnchor = fixedTo.Obj.ToLocal(pin);
            }

            var socket = fixedTo.Obj.ToWorld(hinge.ConnectedAnchor);
            var joint = new RevoluteJoint(fixedTo.Body, own.Body, socket.ToAether(), pin.ToAether(), useWorldCoordinates: true)
            {
                LimitEnabled = hinge.UseLimits,
                MotorEnabled = hinge.UseMotor,
                MaxMotorTorque = hinge.MotorTorque,
            };
            joint.SetLimits(float.DegreesToRadians(hinge.Limits.Lower), float.DegreesToRadians(hinge.Limits.Upper));
            World.Add(joint);
            Hinges.Add(hinge, joint);
        }
    }
}
