using static Bonkaro.Content.Care.Role5.KoalaArt;

namespace Bonkaro.Content.Care.Role5;

/// <summary>The bones and slots of the koala while it is being mended. A name ending in z is on the left, one in y on the right.</summary>
public static class KoalaRig
{
    /// <summary>A bone with no picture. While a clip shows it, the koala winces.</summary>
    public const string Ouch = "ouch";

    /// <summary>Where the pieces of a new brain are drawn: inside the head, behind its rim and its cap.</summary>
    public const int BrainOrder = 300;

    /// <summary>The angle of the right arm, along which it is torn.</summary>
    private const float ArmAngle = -27;

    public static Skeleton Build(SceneObject obj)
    {
        var rig = new Rig(obj);

        // Tools, brain pieces and the loose belly are sorted in among the slots.
        obj.Get<SortingGroup>().Enabled = false;
        AddBody(rig);
        AddEar(rig, "z", Damage["ear-outline"]);
        AddEar(rig, "y", Damage["right-ear-outline"]);
        AddHead(rig);
        AddFace(rig);
        KoalaClips.AddTo(rig);
        return rig.Skeleton;
    }

    /// <summary>The bare body on its bones, which the opening uses too.</summary>
    public static void AddLimbs(Rig rig, string parent)
    {
        foreach (string side in (string[])["z", "y"])
        {
            rig.Bone($"leg-{side}", Body[$"hip-{side}"], parent);
            rig.Bone($"wave-{side}", Body[$"shoulder-{side}"], parent);
            rig.Bone($"arm-{side}", Body[$"shoulder-{side}"], $"wave-{side}");
            rig.Slots(Body, $"leg-{side}", $"jiao_{side}").Slots(Body, $"arm-{side}", $"shou_{side}");
        }

        rig.Slots(Body, parent, "shenti").Bone("head", Body["neck-joint"], parent);
    }

    private static void AddBody(Rig rig)
    {
        AddLimbs(rig.HiddenSlots(Grime, Rig.Root, "frizz"), Rig.Root);
        rig.Bone("wound", Damage["tear-joint"], "arm-y").Rotation = ArmAngle;
        rig.Slot(Damage.Sprite("tear"), "wound").Obj.Rotation = 0;
        rig.Bone("cotton", Damage["cotton-outline"], "arm-y");
        rig.Slots(Damage, "cotton", "dirty-cotton");

        rig.Slots(Damage, Rig.Root, "cavity").Bone("heart", Damage["heart-outline"]);
        rig.Slots(Damage, "heart", "old-heart");
        rig.Slot(Effects.Sheet.Sprite("heart"), name: "xinzang").Hidden().Obj.Position = Damage["heart-outline"];
        rig.HiddenSlots(Damage, "head", "stumps");
    }

    private static void AddEar(Rig rig, string side, Vector2 middle)
    {
        rig.Bone($"flap-{side}", Body[$"ear-{side}"], "head");
        Socket(rig, $"new-ear-{side}", middle, $"flap-{side}");
        rig.Bone($"ear-{side}", Body[$"ear-{side}"], $"flap-{side}");
        rig.Bone($"ear-grip-{side}", middle, $"ear-{side}");
        rig.Slots(Damage, $"ear-{side}", $"old-ear-{side}");
    }

    // The cap is in front of the hollow while it is nearly shut, and behind its own lining once it has swung up.
    private static void AddHead(Rig rig)
    {
        rig.Bone("lid", Body["cap-foot"], "head");
        rig.Slot(Body.Sprite("cap"), "lid", "raised-cap").Hidden();
        rig.HiddenSlots(Damage, "head", "hollow", "lid-lining").Bone("brain", Damage["brain-outline"], "head");
        rig.HiddenSlots(Damage, "brain", "old-brain");
        rig.TopOrder = BrainOrder;
        rig.Slots(Body, "head", "tou").HiddenSlots(Body, "head", "jaw").HiddenSlots(Body, "lid", "cap");
    }

    private static void AddFace(Rig rig)
    {
        rig.Bone(Ouch, default).Hidden();
        rig.Slots(Faces, "head", "cheeks", "brow-z").Slots(Damage, "head", "bald-brow");
        rig.HiddenSlots(Faces, "head", "brow-y").HiddenSlots(Damage, "head", "brow-wool");
        rig.Slot(Faces.Sprite("eyes"), "head", "open-eyes");
        rig.Slot(Faces.Sprite("eyes-shut"), "head", "lids").Hidden();
        rig.Bone("own-mouth", default, "head");
        rig.Slot(MouthSprite("sad"), "own-mouth", "mouth");
        rig.Slot(MouthSprite("smile"), "head", "mood-mouth").Hidden();
        rig.HiddenSlots(Faces, "own-mouth", "teardrop").Slots(Damage, "head", "broken-nose");
        Socket(rig, "nose", Damage["nose-outline"], "head");
    }

    // A bone that keeps its place among the slots, whatever layer and order the things put on it have.
    private static void Socket(Rig rig, string name, Vector2 place, string parent) =>
        rig.Bone(name, place, parent).Add(new SortingGroup { Order = ++rig.TopOrder });
}
