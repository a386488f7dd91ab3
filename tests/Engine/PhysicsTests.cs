/*
 * Runs bodies, colliders and joints through a counted number of physics steps and compares the
 * result with hand-calculated motion. Steps moves the clock by one fixed step of 0.02 seconds per
 * frame, while Fresh.Frames uses frames of 1/60 second, which do not line up with the steps. Floor
 * and Crate build the usual scene, with the floor's top at y = 0, and Ear records the contacts its
 * object is told of.
 */
namespace Bonkaro.Tests.Engine;

public sealed class PhysicsTests
{
    [Fact]
    public void AForceLastsOneStepAndGravityFollowsItsScale() => Fresh.Run(static () =>
    {
        var body = Stage.Add(new SceneObject("shard")).Add(new RigidBody { GravityScale = 2, Mass = 2, AngularDrag = 0 });
        body.AddForce(new(300, 0));
        body.AddTorque(100);
        Steps(50);

        // 50 steps make one second. The force acts for one step only: 300 / 2 * 0.02 = 3. Gravity
        // gives 9.81 * 2 = 19.62 whatever the mass, and 57.3 degrees are one radian.
        Assert.Equal(3, body.Velocity.X, 0.01f);
        Assert.Equal(-19.62f, body.Velocity.Y, 0.01f);
        Assert.Equal(57.3f, body.AngularVelocity, 0.1f);
        // Half of 19.62 times one second squared. Moving in steps is off by about 0.2, which the
        // tolerance allows.
        Assert.Equal(-9.81f, body.Obj.Position.Y, 0.5f);
    });

    [Fact]
    public void ABodyIsShownMovingInEveryFrameAndCanBePlacedByHand() => Fresh.Run(static () =>
    {
        var body = Stage.Add(new SceneObject("puck")).Add(new RigidBody { GravityScale = 0, Velocity = new(6, 0) });
        Fresh.Frames(5);
        // These 12 frames last 0.2 seconds and hold only ten steps, so some frames have none. The
        // shown position must still advance by 6 / 60 = 0.1 in each.
        for (int frame = 0; frame < 12; frame++)
        {
            float before = body.Obj.Position.X;
            Fresh.Frames();
            Assert.Equal(0.1f, body.Obj.Position.X - before, 0.001f);
        }

        // Only the height is checked afterwards, as the body keeps gliding along x.
        body.Obj.Position = new(0, 50);
        Fresh.Frames(3);
        Assert.Equal(50, body.Obj.Position.Y, 0.001f);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LettingGoThrowsOnlyADynamicBody(bool isDynamic) => Fresh.Run(
        static (bool dynamic) =>
        {
            var body = Crate(default);
            body.Kind = dynamic ? BodyKind.Dynamic : BodyKind.Kinematic;
            body.GravityScale = 0;
            // Covering 0.5 in one step means 25 units a second. A dynamic body keeps that speed
            // for the ten steps left and gets to about 5 to 5.5; a kinematic one stops where it
            // was put.
            body.MovePosition(new(0.5f, 0));
            Steps(11);
            Assert.Equal(dynamic ? 5.25f : 0.5f, body.Obj.Position.X, 0.3f);
        },
        isDynamic);

    [Fact]
    public void ContactsEnterStayAndLeave() => Fresh.Run(static () =>
    {
        var floor = Floor();
        var crate = Crate(new(3, 2));
        var ear = crate.Obj.Add(new Ear());
        // The crate falls 1.5 units to rest at 0.5, in about 0.55 of these 1.2 seconds, and lands
        // at the root of 2 * 9.81 * 1.5, about 5.4.
        Steps(60);

        Assert.Equal(["enter", "stay"], ear.Heard.Distinct());
        Assert.Single(ear.Heard, "enter");
        Assert.Equal(0, ear.Last.Point.Y, 0.05f);
        Assert.Equal(0.5f, crate.Obj.Position.Y, 0.05f);
        Assert.Same(floor, ear.Last.Other);
        Assert.InRange(ear.HitSpeed, 5, 6);

        floor.Enabled = false;
        // In 0.6 seconds it falls about 1.8 further, from 0.5 to below -1.
        Steps(30);
        Assert.Equal("leave", ear.Heard[^1]);
        Assert.True(crate.Obj.Position.Y < -1);
    });

    [Fact]
    public void MaterialsBounceAndAFamilyPassesThroughItself() => Fresh.Run(static () =>
    {
        Floor();
        var ball = Stage.Add(new SceneObject("ball") { Position = new(-5, 5.5f) }).Add(new RigidBody());
        ball.Obj.Add(new CircleCollider { Material = new() { Bounciness = 0.5f } });
        var (lower, upper) = (Crate(new(0, 0.5f)), Crate(new(0, 2)));
        lower.Family = upper.Family = 1;
        // 1.1 seconds are enough to fall about five units, land at nearly 10 a second and be on
        // the way up again at a bit less than half of that.
        Steps(55);

        Assert.InRange(ball.Velocity.Y, 3.5f, 5);
        // Resting on the lower crate it would be at 1.5; at 0.5 it stands on the floor inside the
        // other.
        Assert.Equal(0.5f, upper.Obj.Position.Y, 0.05f);
    });

    [Fact]
    public void AHingeKeepsItsLimitsLetsGoAndJoinsAgain() => Fresh.Run(static () =>
    {
        var post = Crate(default);
        post.Kind = BodyKind.Kinematic;
        var arm = post.Obj.AddChild("arm", new(2, 0)).Add(new RigidBody());
        // The dent at (0, 0.1) makes this outline concave.
        arm.Obj.Add(new PolygonCollider { Points = [new(-1, 0.3f), new(0, 0.1f), new(1, 0.3f), new(1, -0.3f), new(-1, -0.3f)] });
        // Gravity swings the arm down about (1, 0) until the lower limit of -30 degrees holds it.
        var hinge = HingeJoint.Pin(arm, post, new(1, 0), (-30, 10));
        Steps(60);
        Assert.Equal(-30, arm.Obj.Rotation, 3f);

        hinge.Remove();
        Steps(60);
        Assert.True(arm.Obj.Position.Y < -4);

        // The arm has fallen several units by now, so the new joint has to pull it back to the pin
        // within ten steps.
        arm.Obj.Add(new HingeJoint { ConnectedBody = post, Anchor = hinge.Anchor, ConnectedAnchor = hinge.ConnectedAnchor });
        Steps(10);
        Assert.Equal(0, arm.Obj.ToWorld(hinge.Anchor).DistanceTo(new(1, 0)), 0.1f);

        // The arm is a child of the post and still joined to it. Nothing is asserted: the steps
        // just have to run without throwing.
        post.Obj.Destroy();
        Steps(3);
    });

    private static void Steps(int count)
    {
        // A hair more than a step, so that rounding never leaves a frame without one.
        Enumerable.Range(0, count).ToList().ForEach(_ => Frame.Step(Clock.FixedStep + 1e-6f));
    }

    private static BoxCollider Floor() =>
        Stage.Add(new SceneObject("floor")).Add(new BoxCollider { Size = new(40, 4), Offset = new(0, -2) });

    private static RigidBody Crate(Vector2 place)
    {
        var crate = Stage.Add(new SceneObject("crate") { Position = place });
        crate.Add(new BoxCollider());
        return crate.Add(new RigidBody());
    }

    private sealed class Ear : Component, IContactListener
    {
        public List<string> Heard { get; } = [];

        public Contact Last { get; private set; }

        public float HitSpeed { get; private set; }

        public void OnContactEnter(Contact contact)
        {
            Heard.Add("enter");
            Last = contact;
            // Read during the callback, this is the speed before the impact, though the crate
            // comes to rest on the floor.
            HitSpeed = Obj.Get<RigidBody>().ApproachVelocity.Length();
        }

        public void OnContactStay(Contact contact) => Heard.Add("stay");

        public void OnContactLeave(Contact contact) => Heard.Add("leave");
    }
}
