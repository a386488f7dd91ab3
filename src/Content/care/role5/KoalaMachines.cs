/*
 * Builds the koala's tools that have a rig or moving part of their own: the dryer, the ear mould,
 * the pair of new ears and the mould remover with its roller. Each public method adds its pieces
 * under the given object, registers their clips where there are any, and returns a tool that holds
 * references to them. The dryer's clips run beside the koala's own from KoalaClips and share their
 * lengths. Pour, Bottle and Ear make what is needed twice.
 */
using Bonkaro.Game.Care.Role5;
using static Bonkaro.Content.Care.Role5.KoalaArt;

namespace Bonkaro.Content.Care.Role5;

/// <summary>The templates of the koala's tools that bring a machine or a moving part of their own.</summary>
public static class KoalaMachines
{
    // The width of the dryer's door when it has swung out of the way.
    private const float DoorAjar = -0.3f;
    /// <summary>
    /// Taken off the order of the dryer's inner parts: one at order 3 goes to -497, behind the
    /// doll.
    /// </summary>
    private const int BehindTheDoll = 500;

    public static HongGanTool Dryer(SceneObject obj)
    {
        var art = Load("dryer");
        var rig = new Rig(obj.AddChild("dryer"));

        // The doll goes between the drum and the door, and in front of the door while that is open.
        rig.Obj.Get<SortingGroup>().Enabled = false;
        // The blower and fan hang on this bone, placed at the blower's foot, so rocking "motor"
        // sways both about that point.
        rig.Slots(art, Rig.Root, "laundry", "hose").Bone("motor", art["blower-foot"]);
        rig.Slots(art, "motor", "blower", "fan").Slots(art, Rig.Root, "cabinet", "drum", "needle", "button");
        rig.HiddenSlots(art, Rig.Root, "lamp-1", "lamp-2", "lamp-3");
        // Has to run before the front parts are added below, or they would be pushed behind the
        // doll too. It reaches everything drawn under obj by then, not just the rig.
        foreach (var part in obj.AllInTree<SpriteRenderer>())
        {
            part.Order -= BehindTheDoll;
        }

        // The door and hinge show from the start; the heat and whirl stay off until the drying
        // clip fades them in.
        foreach (string layer in (string[])["heat", "whirl", "door", "hinge"])
        {
            var front = rig.Slot(art.Sprite(layer));
            front.SortingLayer = SortingLayer.Other;
            front.Obj.Active = layer is "door" or "hinge";
        }

        AddDryerClips(rig, art);
        return new() { mainSkeleton = rig.Skeleton, scenery = rig.Obj, soundHongGan = Sounds.DrumDryer };
    }

    private static void AddDryerClips(Rig rig, Sheet art)
    {
        // The door is held open until 1.15, after the koala has landed at 0.9, and snaps shut at
        // 1.7. A scale going from -0.3 through 0 to 1 looks like a door swinging round.
        rig.Clip("0_chuxian", KoalaClips.EntranceSeconds)
            .Scale("door", (0, DoorAjar, 1), (1.15f, DoorAjar, 1), (1.7f, 1, 1, Ease.InQuad), (1.8f, 0.96f, 1), (1.9f, 1, 1))
            .Sound(rig, 1.7f, Sounds.Snap)
            .Rock("motor", 3, 2, 1.7f);
        // The drum repeats the turn of the koala's 0_honggan clip, -1080 degrees from 0.2 to 2.4
        // with the same easing, so change both or neither. The door opens with the ding at 2.5,
        // when the spin is over.
        rig.Clip("0_honggan", KoalaClips.DryingSeconds, from: "0_chuxian")
            .Scale("button", (0.08f, 0.8f), (0.4f, 1, Ease.OutBack))
            .Turn("needle", (2.4f, -165), (3, -90, Ease.OutBack))
            .PopIn(0.3f, "lamp-1").PopIn(1.3f, "lamp-2").PopIn(2.4f, "lamp-3")
            .Burst(rig, 1.2f, art["vent"], Effects.Puffs(3))
            .Burst(rig, 2.2f, art["vent"], Effects.Puffs(3))
            .Turn("fan", (2.7f, 2160, Ease.InOutQuad))
            .Turn("drum", (0.2f, 0), (2.4f, -1080, Ease.InOutQuad))
            .Turn("whirl", (2.4f, -1500, Ease.Linear))
            .FadeIn(0.3f, "whirl").FadeOut(2.1f, "whirl")
            .FadeIn(0.2f, "heat", 0.8f).FadeOut(2.2f, "heat", 0.6f)
            .Rock("motor", 2, 12, 0.2f, 2.5f)
            .Jiggle("hose", new(0.3f, 0.2f), 12, 0.2f, 2.5f)
            .Scale("door", (2.5f, 1, 1), (3, DoorAjar, 1, Ease.OutQuad))
            .Sound(rig, 2.5f, Sounds.Ding);
    }

    public static ZuoErDuoTool EarMould(SceneObject obj)
    {
        var art = Load("ear-mould");
        var rig = new Rig(obj.AddChild("mould")).Slots(art, Rig.Root, "cups", "furs");
        rig.HiddenSlots(art, Rig.Root, "outer-z", "outer-y").Slots(art, Rig.Root, "hollows");
        rig.HiddenSlots(art, Rig.Root, "inner-z", "inner-y", "cast-ears").Slots(art, Rig.Root, "tray", "dozing");
        rig.HiddenSlots(art, Rig.Root, "awake", "red-stream", "yellow-stream", "red", "yellow");
        Pour(rig, art, rig.Clip("wai", 2.4f), "red", "outer");
        // Starts from the end of "wai", so the outer ears stay filled while the inner ones are
        // poured. From 2.2 the face on the mould wakes and the finished ears pop up.
        Pour(rig, art, rig.Clip("nei", 3, from: "wai"), "yellow", "inner")
            .Hide(2.2f, "dozing")
            .Show(2.2f, "awake", "cast-ears")
            .Scale("cast-ears", (2.2f, 1), (2.45f, 1.12f, 1.25f, Ease.OutQuad), (3, 1.05f, 1.12f, Ease.OutBounce))
            .Burst(rig, 2.2f, art["outer-z"], Effects.Puffs(0.7f))
            .Burst(rig, 2.2f, art["outer-y"], Effects.Puffs(0.7f))
            .Sound(rig, 2.2f, Sounds.Ding);
        // These bottles are not the "red" and "yellow" slots that Pour moves. They show the same
        // pictures, but on skeletons of their own that start hidden.
        return new()
        {
            mainSkeleton = rig.Skeleton,
            scenery = rig.Obj,
            skeletonRed = Bottle(obj, art.Sprite("red")),
            skeletonYellow = Bottle(obj, art.Sprite("yellow")),
            objHintPos = Hints.Ring(obj, art["pour"], 1.6f),
        };
    }

    public static ZhuangErDuoTool NewEars(SceneObject obj)
    {
        var (left, right) = (Ear(obj), Ear(obj));
        // Ear makes a left ear both times. Only the scale is flipped here; unlike
        // KoalaArt.Mirrored, this leaves the position alone.
        right.Obj.LocalScale = new(-1, 1);
        return new() { objLeftErDuo = left.Obj, skeletonLeftEr = left, skeletonRightEr = right };
    }

    public static ChuMeiTool MouldRemover(SceneObject obj, float scale, float brush)
    {
        var roller = KoalaProps.GunTongShua.AddTo(obj, 4.4f);
        var wake = Grime.Sprite("wake").PivotedAt(default);
        // The mask sits on the roller's own object, so the wake moves along with the roller.
        var tool = new ChuMeiTool
        {
            objDianDongGunTongShua = roller,
            soundGunTongShua = Sounds.Roller,
            wake = roller.Obj.Add(new SpriteMask { Sprite = wake }),
        };
        tool.Holding(obj, scale, KoalaProps.ChuMeiShua, KoalaProps.ChuManYi, KoalaProps.ChuMeiPenWu)
            .Rubbing(Grime.Sprite("meijun"), brush: brush);
        // Comes after Holding because Insert throws if the list has fewer than two entries. The
        // roller's card becomes the third.
        tool.allIcon.Insert(2, KoalaProps.GunTongShua.Card);
        return tool;
    }

    /// <summary>
    /// Adds one pouring to the clip and returns it, so that the caller can chain more. Names are
    /// built from the arguments: "red" and "outer" use red-stream, outer-z and outer-y, which must
    /// exist as slots. The bottle tips by 0.35, the stream runs from 0.3 until it fades at 1.6, and
    /// the moulds fill from 0.55. The last key is at 2.35, so the clip has to be at least that
    /// long.
    /// </summary>
    private static Clip Pour(Rig rig, Sheet art, Clip clip, string dye, string filling) => clip
        .Show(0, dye)
        .MoveTo(dye, (0, art["pour"]), (1.8f, art["pour"]), (2.35f, art["pour"] + new Vector2(10, 5), Ease.InBack))
        .Turn(dye, (0.35f, 100, Ease.OutBack), (1.7f, 112), (2.1f, 20))
        .Scale(dye, (0.4f, 1), (0.7f, 0.9f), (1, 1), (1.3f, 0.9f), (1.6f, 1))
        .Hide(2.35f, dye)
        .FadeIn(0.3f, $"{dye}-stream", 0.2f)
        .FadeOut(1.6f, $"{dye}-stream", 0.2f)
        .PopIn(0.55f, $"{filling}-z", 1.3f)
        .PopIn(0.55f, $"{filling}-y", 1.3f)
        .Burst(rig, 1.7f, art[$"{filling}-z"], Effects.Sparkles(0.45f))
        .Burst(rig, 1.7f, art[$"{filling}-y"], Effects.Sparkles(0.45f));

    private static Skeleton Bottle(SceneObject parent, Sprite picture)
    {
        var obj = parent.AddGroup(picture.Name, 100, SortingLayer.Other).Hidden();
        var rig = new Rig(obj);
        // Drops the place the picture has on its sheet, so that the bottle sits at its group's
        // origin and rocks about it.
        rig.Slot(picture).Obj.LocalPosition = default;
        rig.Clip("idle", 1.6f).Rock(Rig.Root, 5, 1);
        rig.Skeleton.IdleClip = "idle";
        return rig.Skeleton;
    }

    private static Skeleton Ear(SceneObject parent)
    {
        var obj = parent.AddGroup("ear", 100, SortingLayer.Other).Hidden();
        // The root is at the ear-z mark, so the wiggle turns and swells the ear about that point.
        var rig = new Rig(obj, Body["ear-z"]).Slots(Body, Rig.Root, "new-ear");
        rig.Clip(ZhuangErDuoTool.WiggleClip, 0.9f).Rock(Rig.Root, 9, 3).Scale(Rig.Root, (0.15f, 1.12f), (0.6f, 1));
        // Uses the same mark as the left ear's outline on the koala, so the held ear is centred on
        // the shape it has to fill.
        obj.Recentre(Damage["ear-outline"]);
        return rig.Skeleton;
    }
}
