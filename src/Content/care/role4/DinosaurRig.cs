using Bonkaro.Game.Care.Role4;
using static Bonkaro.Content.Care.Role4.DinosaurArt;

namespace Bonkaro.Content.Care.Role4;

/// <summary>The bones and slots of the dinosaur while it is being mended. At rest it has everything wrong with it.</summary>
public static class DinosaurRig
{
    /// <summary>The stuck things that only dent the rubber; the others leave a wound.</summary>
    public static readonly string[] Denting = ["boli2", "tiepian2"];

    public static Rig Build(SceneObject obj)
    {
        var rig = new Rig(obj, Body["feet"]);
        rig.Slots(Damage, Rig.Root, "peg").Slots(Body, Rig.Root, "tui_z", "shenti").Slots(Damage, Rig.Root, "shoulder", "torn-arm");
        rig.Slot(Body.Hinged("gebo_y"));
        AddHead(rig);
        rig.Slots(Wash, Rig.Root, "wugou");
        AddFace(rig);
        rig.Slots(Damage, Rig.Root, Damage.Series("wound"));
        rig.HiddenSlots(Wash, Rig.Root, Wash.LayerNames.Where(layer => layer != "wugou"));
        AddLooseEye(rig);
        AddStuckThings(rig);
        AddChest(rig);
        return rig;
    }

    private static void AddHead(Rig rig)
    {
        rig.Bone("head", Body["neck-joint"]);
        rig.Slots(Body, "head", "tou").HiddenSlots(Skull, "head", "bowl");
        rig.Bone("brain", Skull["brain"]);
        int brainOrder = rig.Slot(Skull.Sprite("old-brain"), "brain").Hidden().Order;
        rig.Bone("filling", Skull["brain"]).Add(new SortingGroup { Order = brainOrder + 1 });
        rig.HiddenSlots(Skull, "head", "jaw").Slot(Skull.Hinged("cap"), "head").Hidden();
    }

    private static void AddFace(Rig rig)
    {
        rig.Slots(Damage, "head", "eye-socket").Slots(Faces, "head", "eye-z").HiddenSlots(Faces, "head", "eye-y", "eyes-angel");
        var face = rig.Slot(Faces.Sprite("Sad"), "head", "face");
        AddBlinking(rig.Bone("lids", default, "head").Hidden(), face.Order - 1);
        var laugh = rig.Slot(Faces.Sprite("Giggle"), "head").Obj.Hidden();
        laugh.Add(new IdleMotion { Period = 0.25f, Bob = new(0, 0.08f) });
        face.Obj.Add(new Understudy { Stars = [laugh] });
        rig.Skeleton.Part("lids").Add(new Ticklish { Laugh = laugh });
        rig.Slot(Faces.Sprite("tear"), "head").Obj.Add(new IdleMotion { Period = 1.6f, Bob = new(0, 0.25f) });
    }

    // The lids have a skeleton of their own, so that the dinosaur blinks whichever clip it is in.
    private static void AddBlinking(SceneObject lids, int order)
    {
        lids.Add(new SortingGroup { Order = order });
        var rig = new Rig(lids).HiddenSlots(Faces, Rig.Root, "lid-z", "lid-y");
        rig.Clip("blink", 3.7f).Show(3.55f, "lid-z", "lid-y").Hide(3.68f, "lid-z", "lid-y");
        rig.Skeleton.IdleClip = "blink";
    }

    private static void AddLooseEye(Rig rig)
    {
        var socket = Body["eye-right"];
        rig.Bone("dangling", socket).Add(new IdleMotion { Period = 1.3f, Sway = 7 });
        rig.Slot(Damage.Sprite("eye-spring").PivotedAt(socket), "dangling");
        rig.Slot(Faces.Sprite("eye-y"), "dangling", "loose-eye").Obj.Position = Damage["eye-loose"];
    }

    // A thing's slot is emptied for good once it is out, so its dent belongs to the slot's picture until it is pulled.
    private static void AddStuckThings(Rig rig)
    {
        foreach (string key in BaYiWuTool.animDic.Keys)
        {
            var root = Damage[$"{key}-root"];
            bool dents = Denting.Contains(key);
            if (dents)
            {
                rig.HiddenSlots(Damage, Rig.Root, $"{key}-dent");
            }

            rig.Bone($"{key}-pull", root);
            rig.Slot((dents ? Damage.Sprite($"{key}-dent", key) : Damage.Sprite(key)).PivotedAt(root), $"{key}-pull", key);
        }
    }

    private static void AddChest(Rig rig)
    {
        var heart = Heart["heart"];
        rig.Bone("chest", heart).Hidden();
        rig.Slots(Heart, "chest", "cavity");
        rig.Slot(Heart.Sprite("old-heart").PivotedAt(heart), "chest", "xinzang").Hidden();
        rig.Bone("retractor", heart).Hidden();
        rig.Slots(Heart, "retractor", "retractor-bar", "retractor-left", "retractor-right");
        rig.Bone("heart", heart, "chest");
        rig.Slots(Heart, "heart", "old-heart");
    }
}
