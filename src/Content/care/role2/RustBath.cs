/*
 * Builds the bath scene in three sorting layers: the tank's back, the swing with a small copy of
 * the girl, and the tank's front. Add makes the copy first, because Tank adopts its face in order
 * to change her expression from the tank's own clip. The result is a DianJieYe component holding
 * the parts to move, click and fade. The copy and the tank each loop an idle clip, and the tank
 * has an open clip for the fizzing.
 */
using Bonkaro.Game.Care.Role2;
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Care.Role2;

/// <summary>The fizzy bath, and her likeness on the swing that dips her into it.</summary>
public static class RustBath
{
    private const float GirlScale = 0.68f;
    /// <summary>
    /// The swing must stay between the other two, or she would hang behind the tank or in front of
    /// its glass.
    /// </summary>
    private const int BackOrder = -30, SwingOrder = -20, FrontOrder = -10;

    public static Sprite Card => Bath.Sprite("DianJieYe").Named("ToolIcon_DianJieYe");

    public static DianJieYe Add(SceneObject parent)
    {
        var back = parent.AddGroup("dianJieYeDi", BackOrder);
        back.Place(Bath, "base", "tank-back");
        // The swing starts at the raised point, and the lowered mark below gives its other end.
        var swing = parent.AddAt("roleObj", Bath["raised"]).Add(new SortingGroup { Order = SwingOrder }).Obj;
        swing.Place(Bath.Sprite("swing"));
        var likeness = AddLikeness(swing);
        return new()
        {
            dianJieYeDi = back,
            roleObj = swing,
            tieXiu = likeness.Slot("tiexiu"),
            roleMoveTo = parent.AddMark(Bath, "lowered"),
            clickBtn = Hints.Ring(parent, Bath["button"], 3.2f),
            dianJieYe = Tank(parent.AddGroup("dianJieYe", FrontOrder), likeness.Part("face")),
        };
    }

    private static Skeleton AddLikeness(SceneObject swing)
    {
        // She is rigged on a loose object at the places where she was drawn. Only then is the
        // object recentred on her feet, shrunk and hung on the swing, so the scaling works about
        // her feet and doesn't disturb the layout.
        var rig = new Rig(new("girl"), Body["feet"]);
        GirlRig.AddBody(rig, Rig.Root);
        rig.Slots(Faces, "neck", "tou").Slots(Damage, "neck", "hole-1", "hole-2").Slot(Faces.Sprite("hopeful"), "neck", "face");
        rig.Slots(Damage, Rig.Root, "chest", "hatch-inside", "heart-old").Slots(Grime, Rig.Root, "tiexiu");
        rig.Clip("idle", 3).Rock(Rig.Root, 2, 1).Rock("wires-broken", 5, 2);
        rig.Skeleton.IdleClip = "idle";
        swing.AddChild(rig.Obj.Recentre(Body["feet"])).LocalScale = new(GirlScale);
        return rig.Skeleton;
    }

    private static Skeleton Tank(SceneObject obj, SceneObject herFace)
    {
        var rig = new Rig(obj, Bath["middle"]).Slots(Bath, Rig.Root, "pulleys", "button");
        rig.Slot(Bath.Sprite("needle").PivotedAt(Bath["needle-joint"]));
        // Adopting her face makes the name face known to this rig, which the open clip's swaps
        // depend on.
        rig.HiddenSlots(Bath, Rig.Root, "fizzing").Slots(Bath, Rig.Root, "liquid").Adopt(herFace);
        // A negative fall makes the bubbles rise.
        var bubbles = Effects.Stream(2, 45, "bubble").Falling(-22);
        bubbles.Area = new(17, 5);
        bubbles.Duration = 2.5f;
        bubbles.Speed = (0, 2);
        rig.Emitter("fizz", Bath["fizz"] + new Vector2(0, 3), bubbles);
        rig.Slots(Bath, Rig.Root, "glass").Slot(Bath.Sprite("duck").PivotedAt(Bath["duck-joint"]));

        rig.Clip("idle", 2.4f).Rock("duck", 7, 1).Jiggle("liquid", new(0, 0.1f), 1);
        rig.Skeleton.IdleClip = "idle";
        // The fizz event at 0.05 seconds starts the emitter, whose 2.5 seconds run out at 2.55,
        // about when the fizzing picture fades. The happy face and the sparkles follow at 2.7,
        // leaving 0.3 seconds before the clip ends.
        rig.Clip("open", 3)
            .Scale("button", (0.08f, 0.8f), (0.3f, 1, Ease.OutBack))
            .Turn("needle", (0.4f, -60), (0.8f, -35), (1.3f, -70), (1.8f, -40), (2.4f, -65), (3, 0))
            .Event(0.05f, "fizz")
            .Rock("duck", 16, 6).Jiggle("duck", new(0, 0.7f), 5)
            .Jiggle("liquid", new(0, 0.15f), 8)
            .FadeIn(0.1f, "fizzing").Jiggle("fizzing", new(0.15f, 0.6f), 7).FadeOut(2.5f, "fizzing")
            .Swap(0.1f, "face", Faces.Sprite("giggle")).Swap(2.7f, "face", Faces.Sprite("happy"))
            .Burst(rig, 2.7f, Bath["middle"], Effects.Sparkles(1.4f));
        return rig.Skeleton;
    }
}
