/*
 * Assembles her skeleton from the Body, Damage, Faces and Props pictures. Build makes the body
 * bone, then calls AddBody, which creates the neck that AddSkull and AddFace hang on, and so must
 * come before them; the clips are added last, when the parts they may name exist. AddBody also
 * serves GirlOpening and RustBath, which put their own faces on its neck.
 */
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Care.Role2;

/// <summary>Her skeleton, with the locket and the lid that open.</summary>
public static class GirlRig
{
    public static Rig Build(SceneObject obj)
    {
        var rig = new Rig(obj, Body["feet"]);
        rig.Bone("body", Body["feet"]);
        AddBody(rig, "body");
        AddSkull(rig);
        AddFace(rig);
        AddChest(rig);
        GirlClips.AddTo(rig);
        return rig;
    }

    /// <summary>Everything below her face, without the hand and the leg that she has lost.</summary>
    public static void AddBody(Rig rig, string bone)
    {
        rig.Slot(Damage.Sprite("wires-broken").PivotedAt(Damage["stump"]), bone);
        rig.Slots(Damage, bone, "stump").Slots(Body, bone, "jiao_y", "tui_z", "tui_y", "bozi");
        // Both arms and the neck hang on the bone passed in, so turning that bone carries all of
        // her. Callers may use arm-z, arm-y and neck only after this method has run.
        rig.Bone("arm-z", Body["shoulder-z"], bone);
        rig.Bone("arm-y", Body["shoulder-y"], bone);
        rig.Slots(Body, "arm-y", "shou_y", "gebo_y").Slots(Body, "arm-z", "gebo_z").Slots(Damage, "arm-z", "elbow-socket");
        rig.Slots(Body, bone, "shenti").Slots(Damage, "arm-z", "hole-3");
        rig.Bone("neck", Body["neck-joint"], bone);
    }

    private static void AddSkull(Rig rig)
    {
        rig.HiddenSlots(Damage, "neck", "lid-inside", "skull-inside");
        rig.Bone("old-brain", Damage["brain"], "neck");
        int order = rig.Slot(Damage.Sprite("brain-old"), "old-brain", "naozi").Hidden().Order;
        // The filling bone sorts as one group, one step above the old brain, so whatever is put
        // inside lies over that brain.
        rig.Bone("filling", Damage["skull-inside"], "neck").Add(new SortingGroup { Order = order + 1 });
        rig.HiddenSlots(Damage, "neck", "skull-front", "lid").Slots(Faces, "neck", "tou").Slots(Damage, "neck", "hole-1", "hole-2");
    }

    private static void AddFace(Rig rig)
    {
        var oldFace = rig.Bone("old-face", Faces["tou"], "neck");
        // The slot is called face whatever picture it holds, which lets a clip swap the picture
        // without knowing which one is showing.
        var face = rig.Slot(Faces.Sprite("zui"), "old-face", "face");
        var tear = rig.Slot(Faces.Sprite("tear"), "old-face").Hidden();
        var smile = rig.Slot(Faces.Sprite("happy"), "old-face").Hidden().Obj;
        var giggle = rig.Slot(Faces.Sprite("giggle"), "old-face").Hidden().Obj;
        oldFace.Add(new Ticklish { Laugh = giggle });
        // The Stars lists rank the faces: the giggle has none above it, the smile and the eyelids
        // name only the giggle, and the resting face and the tear name both.
        face.Obj.Add(new Understudy { Stars = [giggle, smile] });
        tear.Obj.Add(new Understudy { Stars = [giggle, smile] });
        smile.Add(new Understudy { Stars = [giggle] });
        // TopOrder is read only now, after the faces are in, so the lids come out above them all.
        Blinking.AddLids(oldFace.AddGroup("eyelids", rig.TopOrder + 1), Faces, "blink").Add(new Understudy { Stars = [giggle] });
    }

    private static void AddChest(Rig rig)
    {
        rig.Slots(Damage, "body", "chest", "cog-1", "cog-2", "hatch-inside");
        rig.Bone("heart", Damage["heart"]);
        // Zeroing the local position sets the picture on the bone itself and not where it was
        // drawn.
        rig.Slot(Damage.Sprite("heart-old"), "heart", "xinzang").Hidden().Obj.LocalPosition = default;
        rig.HiddenSlots(Damage, "body", "hatch");
        rig.Bone("old-heart", Damage["heart"], "body");
        rig.Slots(Damage, "old-heart", "heart-old");
        // With the pivot at the tip and the local position zeroed below, the tweezers' point lands
        // exactly on the old heart. The scale is the one that GirlTools.Heart uses, so both pairs
        // are the same size.
        var tweezers = Props.NieZi.Card.PivotedAt(Props.NieZi.Tip).Scaled(GirlTools.TweezersScale);
        rig.Slot(tweezers, "old-heart", "tweezers").Hidden().Obj.LocalPosition = default;
    }
}
