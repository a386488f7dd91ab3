/*
 * Builds the gun, the bow and the pencil thrower, and the things they shoot. The weapon builders
 * return components whose templates wrap the methods for gumballs, arrows and pencils. Arrows and
 * pencils share Dart, which makes the body, a small collider at the tip, the picture and the hit
 * effect. Everything shot belongs to one family, so that shots do not knock into each other.
 */
namespace Bonkaro.Content.Fight;

/// <summary>The gumball gun, the bow with its suction arrows, and the pencil darts.</summary>
internal static class Shooters
{
    public const string Path = "fight/shooters";

    // What is shot passes through its own kind.
    private const short Shots = 2;

    private static Sheet Art => Sheet.Load(Path);

    public static Qiang Gun(SceneObject obj)
    {
        var body = obj.AddChild("body");
        body.Show(Art.Sprite("gun"), order: 2);
        // The muzzle is a child of the weapon and not of its body, so moving objBody by itself
        // leaves the muzzle and its effect in place.
        var muzzle = obj.Point(Art, "gun", "muzzle");
        var smoke = Hits.Smoke(3, 0.5f);
        smoke.Heading = (-70, 70);
        smoke.Life = 0.35f;
        return new()
        {
            templateBullet = new(Gumball),
            objBody = body,
            objQiangKou = muzzle,
            shootEffect = muzzle.AddChild(Hits.Together("pop", smoke, Hits.Flash("pow", 1.2f, seconds: 0.1f))),
            soundShoot = Sounds.Gunfire,
        };
    }

    public static Gong Bow(SceneObject obj)
    {
        obj.Show(Art.Sprite("bow"));
        var bowstring = new LineRenderer { Width = 0.07f, RimShare = 0.7f, RimColor = Effects.Plum };
        bowstring.SortingLayer = SortingLayer.Other;
        // Below the bow's picture, which has order 0. The string gets no points here; Gong is
        // handed the line and the two marks for its ends.
        bowstring.Order = -1;
        return new()
        {
            lineRendererXian = obj.AddChild("string").Add(bowstring),
            templateJian = new(Arrow),
            objXianLeftPoint = obj.Point(Art, "bow", "left"),
            objXianRightPoint = obj.Point(Art, "bow", "right"),
        };
    }

    public static QianBiMgr Pencils(SceneObject _) => new() { templateQianBi = new(Pencil) };

    private static SceneObject Gumball()
    {
        var obj = ToyBox.Loose("Bullet");
        var ball = obj.Show(Art.Sprite("gumball"));
        // Picked once for each ball. The trail below reads the colour back from the picture, so
        // this line has to come first for the two to match.
        ball.Color = Dice.Looks.Pick(Effects.Festive);
        var gloss = obj.AddChild("gloss");
        gloss.Show(Art.Sprite("gumball-gloss"), order: 1);
        gloss.Add(new StaysLevel());
        // Half the picture's width, so the ball touches things where it is seen to. The shadow
        // below needs this collider as its caster.
        var body = obj.Add(new CircleCollider { Radius = ball.Size.X / 2, Material = new() { Bounciness = 0.45f } });

        // Its shadow goes under the doll's feet, with the doll's own.
        var shadow = obj.AddChild("shadow").AddSprite(Art.Sprite("gumball-shadow"));
        shadow.Obj.Add(new FloorShadow { Casters = [body] });
        // With no gravity at the start, the ball keeps to its line of fire.
        return obj.Add(new Bullet
        {
            rigidbody2D = obj.Add(new RigidBody { GravityScale = 0, IsBullet = true, Family = Shots }),
            trailRenderer = obj.Add(ToyBox.Trail(ball.Size.X, 0.12f, ball.Color with { A = 0.55f })),
            attackEffect = new(Hits.Prick),
        }).Obj;
    }

    // It is made where it rests on the bow: with its tail on the string.
    private static SceneObject Arrow()
    {
        var obj = ToyBox.Loose("Jian");
        var (body, tip, picture, effect) = Dart(obj, "arrow");
        var tail = obj.Point(Art, "arrow", "tail");
        // Puts the tail level with the string's left end. If that end is 0.5 below the bow's pivot
        // and the tail is 2 below the arrow's, the arrow goes to -0.5 + 2 = 1.5, and its tail to
        // -0.5. The tail must therefore exist before this line.
        obj.SetLocalY(Art["bow-left"].Y - Art.Sprite("bow").Home.Y - tail.LocalPosition.Y);
        return obj.Add(new Jian { rigidbody2D = body, collider2D = tip, srBody = picture, effect = effect, objTail = tail }).Obj;
    }

    private static SceneObject Pencil()
    {
        var obj = ToyBox.Loose("QianBi");
        // The picked layer's name also finds its mark, so every layer of the "pencil" series needs
        // a "-tip" mark of its own.
        var (body, tip, picture, effect) = Dart(obj, Dice.Looks.Pick(Art.Series("pencil")));
        return obj.Add(new QianBi { rigidbody2D = body, collider2D = tip, srBody = picture, effect = effect }).Obj;
    }

    // The picture hangs from its tip, about which it quivers when it has stuck.
    private static (RigidBody, Collider, SpriteRenderer, SceneObject) Dart(SceneObject obj, string layer)
    {
        var tip = obj.Point(Art, layer, "tip");
        // The collider is a small circle at the tip, so the shaft passes through things. The
        // picture hangs from the tip and has its pivot on the same mark, so it appears in its
        // usual place but turns about the point.
        return (
            obj.Add(new RigidBody { IsBullet = true, HasFixedRotation = true, Family = Shots }),
            obj.Add(new CircleCollider { Radius = 0.15f, Offset = tip.LocalPosition }),
            tip.Show(Art.Sprite(layer).PivotedAt(Art[$"{layer}-tip"]), order: 1),
            tip.AddChild(Hits.Prick()));
    }
}
