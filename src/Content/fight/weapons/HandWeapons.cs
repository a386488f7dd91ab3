/*
 * Builds the weapons that are held rather than shot, each on the object it is given, and returns
 * the component that runs it. The bat and the moon share Swinging, which gives them a body and a
 * handle joined by a hinge. The saw has one kinematic body instead, and throws sawdust from an
 * object beside it.
 */
namespace Bonkaro.Content.Fight;

/// <summary>The blow-up bat, the moon on a stick and the toy saw.</summary>
internal static class HandWeapons
{
    public const string Path = "fight/hand-weapons";

    private static Sheet Art => Sheet.Load(Path);

    public static GunZi Bat(SceneObject obj)
    {
        var (handle, body) = Swinging(obj, "bat");
        obj.Shape(Art, "bat").Material = new() { Bounciness = 0.35f };
        // Starts hidden, with the trail on it, and is handed over as objTrailing so that the trail
        // can be switched by showing this object.
        var trail = obj.Point(Art, "bat", "sweet-spot").Hidden();
        trail.Add(ToyBox.Trail(1.9f, 0.16f, Color.White with { A = 0.75f }));
        var touch = obj.Add(new TouchExt());
        return new() { handleBody = handle, swingBody = body, clipRotate = Sounds.Whirl, touchExt = touch, objTrailing = trail };
    }

    public static LianDao Moon(SceneObject obj)
    {
        // Swinging comes first because it puts the rigid body on the object that the shape is then
        // added to.
        var (handle, body) = Swinging(obj, "moon");
        obj.Shape(Art, "moon");
        return new() { handleBody = handle, swingBody = body, clipRotate = Sounds.Whirl, objDaoRen = obj.Point(Art, "moon", "tip") };
    }

    public static JuDao Saw(SceneObject obj)
    {
        // Kept because its width sets the collider below: a blade 5 wide gets a radius of 1.8,
        // short of its edge at 2.5.
        var blade = obj.Show(Art.Sprite("saw"));
        obj.LocalZ = 1;
        // Kinematic, so gravity and knocks do not move the saw; its position has to be set by
        // code.
        obj.Add(new RigidBody { Kind = BodyKind.Kinematic });

        // The teeth sink in a little.
        obj.Add(new CircleCollider { Radius = blade.Size.X * 0.36f });
        var sparks = Effects.Stream(0.7f, 55).Falling(16);
        sparks.Sprites = [Hits.Art.Sprite("fluff"), Hits.Art.Sprite("spark"), Hits.Art.Sprite("spark")];
        sparks.Heading = (-25, 35);
        sparks.Speed = (7, 16);
        sparks.Area = new(0.3f);
        sparks.Life = (0.3f, 0.6f);
        sparks.SortingLayer = SortingLayer.BaseCanvas;
        // The sawdust is added to the parent, so it does not turn with the blade. The object must
        // therefore already have a parent when this runs.
        return new() { effect = obj.Parent!.AddChild("sawdust").Add(sparks), sound = Sounds.ToySaw };
    }

    // Until they are first taken both float, out of the doll's reach.
    private static (RigidBody Handle, RigidBody Body) Swinging(SceneObject obj, string layer)
    {
        obj.Show(Art.Sprite(layer));
        obj.LocalZ = -1;
        // Without gravity the weapon hangs where it is left, and the drag slows it down. IsBullet
        // asks for continuous collision checks, so that a fast swing does not skip through a thin
        // part.
        var body = obj.Add(new RigidBody { Mass = 4, GravityScale = 0, LinearDrag = 0.8f, AngularDrag = 1.5f, IsBullet = true });
        body.Family = Stringing.Family;
        var handle = obj.AddChild("handle").Add(new RigidBody { Mass = 4, GravityScale = 0, LinearDrag = 2 });
        // Both bodies meet at the object's own position, so moving the handle drags the weapon by
        // its pivot while the weapon can still turn.
        HingeJoint.Pin(body, handle, obj.Position);
        return (handle, body);
    }
}
