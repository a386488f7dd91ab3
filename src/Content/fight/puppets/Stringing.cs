namespace Bonkaro.Content.Fight;

/// <summary>
/// Gives a puppet's parts their bodies and hinges. It is so light that a punch lifts it and a bomb throws it across the room, and
/// its feet fall faster than its head, so that it dangles the right way up.
/// </summary>
internal static class Stringing
{
    /// <summary>Its parts pass through one another.</summary>
    public const short Family = 1;

    // What turns the entrance into one somersault.
    private const float TopTorque = 58000;

    private static readonly Build TorsoBuild = new(Mass: 3, Gravity: 2.8f);
    private static readonly Build HeadBuild = new(Mass: 1.8f, Gravity: 2, Stiffness: 22, Outwards: 32, Inwards: 32);
    private static readonly Build ArmBuild = new(Mass: 1.2f, Gravity: 2.8f, Stiffness: 3, Outwards: 100, Inwards: 25);
    private static readonly Build LegBuild = new(Mass: 1.4f, Gravity: 3.3f, Stiffness: 8, Outwards: 80, Inwards: 3);

    public static TumbletLayer String(Puppet puppet)
    {
        var torso = Solidify(puppet.Torso, puppet.TorsoCentre, TorsoBuild);
        torso.TopTorque = TopTorque;

        // The head stays on, however hard it is pulled.
        var head = Hang(puppet.Head, torso, HeadBuild);
        puppet.Obj.Add(new Poise
        {
            Head = head,
            Arms = [Tearable(puppet.LeftArm, ArmBuild), Tearable(puppet.RightArm, ArmBuild)],
            Legs = [Tearable(puppet.LeftLeg, LegBuild), Tearable(puppet.RightLeg, LegBuild)],
        });
        return new() { RigidbodyTou = head, RigidbodyShenTi = torso };

        RigidBody Tearable(PuppetPart part, Build build)
        {
            var body = Hang(part, torso, build);
            AddSocket(puppet, part);
            return body;
        }
    }

    private static RigidBody Solidify(PuppetPart part, Vector2 centre, Build build)
    {
        var obj = part.Obj;
        obj.Recentre(centre).Position = centre;

        // A finger takes the part that is drawn in front.
        obj.Tag = FightTags.Doll;
        obj.LocalZ = part.TopOrder / -10000f;
        obj.Add(new PolygonCollider
        {
            Points = part.Shape.Hull().ConvertAll(corner => corner - centre),
            Material = new() { Friction = 0.3f, Bounciness = 0.45f },
        });
        obj.Add(new TouchExt());
        obj.Add(new Limb { isNeedBreakHinge = false });
        return obj.Add(
            new RigidBody { Mass = build.Mass, GravityScale = build.Gravity, Family = Family, LinearDrag = 0.35f, AngularDrag = 1.2f });
    }

    private static RigidBody Hang(PuppetPart part, RigidBody torso, Build build)
    {
        var body = Solidify(part, part.Shape.Bounds.Center, build);
        bool isLeft = part.Joint.X < torso.Obj.Position.X;
        var hinge = HingeJoint.Pin(body, torso, part.Joint, isLeft ? (-build.Outwards, build.Inwards) : (-build.Inwards, build.Outwards));
        hinge.UseMotor = true;
        hinge.MotorTorque = build.Stiffness;
        return body;
    }

    private static void AddSocket(Puppet puppet, PuppetPart part)
    {
        var (socket, stump) = (puppet.Torso.Obj.AddAt("socket", part.Joint), part.Obj.AddAt("stump", part.Joint));
        var limb = part.Obj.Get<Limb>();
        limb.isNeedBreakHinge = true;

        // The puppet is still at the size of its sheet, about four times its size on stage.
        var spill = Hits.Spray(6, 1.8f, puppet.Spills);
        spill.Speed = (25, 60);
        spill.Gravity = 40;
        spill.Order = puppet.NextOrder();
        var tuft = Hits.Art.Sprite(puppet.Spills[0]);
        socket.Add(new Socket
        {
            Limb = limb,
            Stump = stump,
            Spring = socket.AddChild("spring").Add(new LineRenderer { Width = 0.1f, RimShare = 0.6f, RimColor = Effects.Plum }),
            Spill = socket.Add(spill),
            Tufts = [.. new[] { socket, stump }.Select(end => end.AddSprite(tuft, scale: 4.5f, order: spill.Order - 1).Hidden())],
        });
    }

    /// <param name="Outwards">The degrees that it can swing away from the doll's middle.</param>
    private readonly record struct Build(float Mass, float Gravity, float Stiffness = 0, float Outwards = 0, float Inwards = 0);
}
