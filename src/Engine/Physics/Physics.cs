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

    // A step is solved in slices, which keeps a light, jointed doll together under the hardest blows.
    private const int Slices = 5;

    // Each body has a gravity scale of its own, so the solver's gravity is not used.
    private static readonly World World = new(gravity: default);
    private static readonly ContactBook Contacts = new(World);
    private static readonly OrderedDictionary<Component, SimulatedBody> Bodies = [];
    private static readonly OrderedDictionary<HingeJoint, RevoluteJoint> Hinges = [];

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
        for (int slice = 0; slice < Slices; slice++)
        {
            Solve(Clock.FixedStep / Slices);
        }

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

    private static void Solve(float seconds)
    {
        foreach (var body in Bodies.Values)
        {
            body.Fall(seconds);
        }

        foreach (var (hinge, joint) in Hinges)
        {
            joint.MotorSpeed = -joint.JointAngle * HingeJoint.ReturnRate;
            joint.MaxMotorTorque = hinge.MotorTorque;
        }

        World.Step(seconds);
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
            };
            joint.SetLimits(float.DegreesToRadians(hinge.Limits.Lower), float.DegreesToRadians(hinge.Limits.Upper));
            World.Add(joint);
            Hinges.Add(hinge, joint);
        }
    }
}
