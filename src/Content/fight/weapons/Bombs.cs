/*
 * Builds three things that go off, the effects two of them leave behind, and the dotted line that
 * previews a throw. Thrower, MineLayer and ClockLayer return managers that hold templates wrapped
 * around builder methods, so the bombs are described here and made from those templates. Each bomb
 * is a loose object tagged as live, with a collider, a rigid body and the component that drives
 * it. Moving pictures sit on child objects, apart from the body and its collider.
 */
namespace Bonkaro.Content.Fight;

/// <summary>The pineapple, the whoopee cushion and the alarm clock.</summary>
internal static class Bombs
{
    public const string Path = "fight/bombs";

    private const int Dots = 14;

    private static Sheet Art => Sheet.Load(Path);

    /// <summary>
    /// The object is not needed here, but the parameter has to stay so that the method fits the
    /// weapon table's builder type. The same goes for the two methods below.
    /// </summary>
    public static ShouLeiMgr Thrower(SceneObject _) => new() { shouLeiTemplate = new(Pineapple), templateBombEffect = new(Hits.Boom) };

    public static DiLeiMgr MineLayer(SceneObject _) => new() { diLeiTemplate = new(Cushion) };

    public static ZhaDanMgr ClockLayer(SceneObject _) => new() { zhaDanTemplate = new(AlarmClock) };

    public static SceneObject Preview()
    {
        var line = new SceneObject("DotLine");
        line.Add(new SortingGroup { SortingLayer = SortingLayer.BaseCanvas });
        return line.Add(new ThrowPreview { allDot = [.. Enumerable.Range(0, Dots).Select(Dot)] }).Obj;

        // The first is the fruit itself, and the rest are sweets that dwindle along its way.
        SceneObject Dot(int index)
        {
            // The scale falls from 1 to about 0.54 at index 13, since half the index is divided by
            // 14. The negative order puts a nearer dot over a farther one.
            var dot = line.AddSprite(Art.Sprite(index == 0 ? "pineapple" : "dot"), scale: 1 - (0.5f * index / Dots), order: -index);
            // White leaves the fruit's own colours alone. The remainder makes the sweets start
            // again at the front of the palette when it runs out.
            dot.Color = index == 0 ? Color.White : Effects.Festive[index % Effects.Festive.Length];
            return dot.Obj;
        }
    }

    private static SceneObject Pineapple()
    {
        var obj = ToyBox.Loose("ShouLei", FightTags.LiveBomb);
        obj.Show(Art.Sprite("pineapple"));
        var fizz = Effects.Stream(0.55f, 22);
        fizz.Sprites = [Hits.Art.Sprite("spark")];
        fizz.Area = default;
        fizz.Life = (0.15f, 0.35f);
        fizz.PlaysWhenEnabled = true;
        // The sparks hang from the mark "pineapple-fuse", so they stay at the fuse as the fruit
        // rolls.
        obj.Point(Art, "pineapple", "fuse").Add(fizz).SortingLayer = SortingLayer.Other;
        // The collider and the rigid body are added while the initialiser runs, so both are on the
        // object before ShouLei joins it.
        return obj.Add(new ShouLei
        {
            collider2D = obj.Add(new CircleCollider { Radius = 0.9f }),
            rigidbody2D = obj.Add(new RigidBody { AngularDrag = 1.5f }),
        }).Obj;
    }

    private static SceneObject Cushion()
    {
        var obj = ToyBox.Loose("DiLeiPrefab", FightTags.LiveBomb);
        // The breathing is on this child and the collider on the outer object, so the shape that
        // others bump into does not swell. PopIn goes one level further in, on the picture, clear
        // of the pulse.
        var puff = obj.AddChild("puff");
        puff.Add(new IdleMotion { Pulse = new(-0.03f, 0.07f), Period = 0.9f });
        puff.Show(Art.Sprite("cushion")).Obj.Add(new PopIn());
        obj.Shape(Art, "cushion");
        obj.Add(new RigidBody { GravityScale = 2, HasFixedRotation = true });
        return obj.Add(new DiLei { bombEffect = new(Raspberry) }).Obj;
    }

    private static SceneObject AlarmClock()
    {
        var obj = ToyBox.Loose("ZhaDanPrefab", FightTags.LiveBomb);
        obj.Shape(Art, "clock");

        // It stays upright, so that its count can be read, and only its picture rocks as it ticks.
        obj.Add(new RigidBody { Mass = 2, GravityScale = 2, HasFixedRotation = true });
        var body = obj.Show(Art.Sprite("clock"));
        body.Obj.Add(new IdleMotion { Sway = 6, Period = 0.4f });
        body.Obj.Add(new PopIn());
        // The display hangs from the picture's object, so the count rocks with the clock face.
        var canvas = body.Obj.Point(Art, "clock", "display");
        // Turns canvas units into pixels of the sheet, so that the label can take its size
        // straight from the pixel area of "clock-display".
        canvas.LocalScale = new(1 / Sprite.PixelsPerUnit);
        canvas.Add(new WorldCanvas { SortingLayer = SortingLayer.Other, Order = 1 });
        var count = canvas.Label(null, Rect.Around(default, Art.PixelArea("clock-display").Size), 64);
        count.Color = Color.Hex(0xffe58a);
        count.Content = "10.00";
        return obj.Add(new ZhaDan { txtCountDown = count, srBody = body, bombEffect = new(Clockwork) }).Obj;
    }

    private static SceneObject Raspberry()
    {
        var gas = Hits.Smoke(8, 1.4f).Tinted(Color.Hex(0xb9f0b0), Color.Hex(0xe3f7a0));
        // Centred on 90 degrees, 70 to either side, so the gas fans out from the cushion in an
        // upward spread.
        gas.Heading = (20, 160);
        gas.Life = (0.7f, 0.95f);
        return Hits.Together("raspberry", gas, Hits.Spray(5, 0.7f, "shred"));
    }

    private static SceneObject Clockwork() => Hits.Together("clockwork", Hits.Spray(8, 0.7f, "cog", "spring"));
}
