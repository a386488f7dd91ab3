using Bonkaro.Game.Care.Role4;
using static Bonkaro.Content.Care.Role4.DinosaurArt;

namespace Bonkaro.Content.Care.Role4;

/// <summary>The bones and slots of the dinosaur while it is being mended. At rest it has everything wrong with it.</summary>
public static class DinosaurRig
{
    /// <summary>Between the spring, which the new leg hides, and the rest of the body.</summary>
    public const int NewLegOrder = 15;

    /// <summary>The stuck things that only dent the rubber; the others leave a wound.</summary>
    public static readonly string[] Denting = ["jiandao", "tiepian2"];

    public static Rig Build(SceneObject obj)
    {
        var rig = new Rig(obj, Body["feet"]);
        AddBody(rig);
        AddHead(rig);
        rig.Slots(Wash, Rig.Root, "wugou");
        rig.Slots(Damage, "head", "wound-1").Slots(Damage, Rig.Root, "wound-2").Slots(Damage, "gebo_y", "wound-3");
        rig.HiddenSlots(Wash, Rig.Root, Wash.LayerNames.Where(layer => layer != "wugou"));
        AddFace(rig);
        AddLooseEye(rig);
        AddStuckThings(rig);
        AddChest(rig);
        return rig;
    }

    // The mud and foam do not follow the tail, so it keeps still until it is clean.
    private static void AddBody(Rig rig)
    {
        rig.Slots(Damage, Rig.Root, "peg").Slots(Body, Rig.Root, "tui_z").Slots(Damage, Rig.Root, "shoulder");
        rig.Slot(Hinged("gebo_y"));
        rig.Slots(Body, Rig.Root, "tail").Bone("wagging", Body["tail-joint"]).Hidden().Add(new IdleMotion { Period = 1.7f, Sway = 3.5f });
        rig.Slot(Body.Sprite("tail"), "wagging", "clean-tail");
        rig.Slots(Body, Rig.Root, "trunk").Slots(Damage, Rig.Root, "torn-arm");
    }

    // The cap is in front of the filling while it is shut, and behind it once it has tipped back.
    private static void AddHead(Rig rig)
    {
        rig.Bone("head", Body["neck-joint"]);
        rig.Slots(Body, "head", "tou").Slot(Body.Sprite("cap"), "head", "cap-up").Hidden();
        rig.HiddenSlots(Skull, "head", "lining", "bowl");
        rig.Bone("brain", Skull["brain"]);
        int brainOrder = rig.Slot(Skull.Sprite("old-brain"), "brain").Hidden().Order;
        rig.Bone("filling", Skull["brain"]).Add(new SortingGroup { Order = brainOrder + 1 });
        rig.HiddenSlots(Body, "head", "jaw", "cap");
    }

    private static void AddFace(Rig rig)
    {
        rig.Slots(Damage, "head", "eye-socket").Slots(Faces, "head", "eye-z").HiddenSlots(Faces, "head", "eye-y", "eyes-angel");
        var face = rig.Slot(Faces.Sprite("Sad"), "head", "face");
        var smile = rig.Slot(Faces.Sprite("Happy"), "head", "smile").Obj.Hidden();
        var laugh = rig.Slot(Faces.Sprite("Giggle"), "head").Obj.Hidden();
        laugh.Add(new IdleMotion { Period = 0.25f, Bob = new(0, 0.08f) });
        var lids = rig.Bone("lids", default, "head").Hidden().Add(new SortingGroup { Order = face.Order - 1 }).Obj;
        var blink = Blinking.AddLids(lids, Faces, "eyes-shut");
        rig.Slot(Faces.Sprite("tear"), "head").Obj.Add(new IdleMotion { Period = 1.6f, Bob = new(0, 0.25f) });

        rig.Obj.Add(new Ticklish { Laugh = laugh });
        rig.Obj.Add(new Pleased { Smile = smile });
        face.Obj.Add(new Understudy { Stars = [laugh, smile] });
        foreach (var part in ((string[])["eye-z", "eye-y", "eyes-angel"]).Select(rig.Skeleton.Part))
        {
            part.Add(new Understudy { Stars = [laugh, blink] });
        }

        smile.Add(new Understudy { Stars = [laugh] });
        blink.Add(new Understudy { Stars = [laugh] });
    }

    private static void AddLooseEye(Rig rig)
    {
        var socket = Body["eye-right"];
        rig.Bone("dangling", socket).Add(new IdleMotion { Period = 1.3f, Sway = 7 });
        rig.Slot(Damage.Sprite("eye-spring").PivotedAt(socket), "dangling");
        rig.Slot(Faces.Sprite("eye-dizzy"), "dangling", "loose-eye").Obj.Position = Damage["eye-loose"];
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
        rig.Slots(Heart, "retractor", Retractor);
        rig.Bone("heart", heart, "chest");
        rig.Slots(Heart, "heart", "old-heart");
    }
}
