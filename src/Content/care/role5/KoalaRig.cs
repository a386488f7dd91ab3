using static Bonkaro.Content.Care.Role5.KoalaArt;

namespace Bonkaro.Content.Care.Role5;

/// <summary>The bones and slots of the koala while it is being mended.</summary>
public static class KoalaRig
{
    /// <summary>The angle of the right arm, along which it is torn.</summary>
    private const float ArmAngle = -24;

    /// <summary>Where the pieces of a new brain are drawn: inside the head, behind its rim and its cap.</summary>
    public const int BrainOrder = 300;

    public static Rig Build(SceneObject obj)
    {
        var rig = new Rig(obj);

        // Tools, brain pieces and the loose belly are sorted in among the slots.
        obj.Get<SortingGroup>().Enabled = false;
        AddBody(rig);
        AddHead(rig);
        AddFace(rig);
        KoalaClips.AddTo(rig);
        return rig;
    }

    /// <summary>The bare body on its bones, which the opening uses too.</summary>
    public static void AddLimbs(Rig rig, string parent)
    {
        foreach (string side in (string[])["z", "y"])
        {
            rig.Bone($"leg-{side}", Body[$"hip-{side}"], parent);
            rig.Bone($"arm-{side}", Body[$"shoulder-{side}"], parent);
            rig.Slots(Body, $"leg-{side}", $"jiao_{side}").Slots(Body, $"arm-{side}", $"shou_{side}");
        }

        rig.Slots(Body, parent, "shenti").Bone("head", Body["neck"], parent);
    }

    private static void AddBody(Rig rig)
    {
        AddLimbs(rig, Rig.Root);
        rig.Bone("wound", Damage["tear-joint"], "arm-y").Rotation = ArmAngle;
        rig.Slot(Damage.Sprite("tear"), "wound").Obj.Rotation = 0;
        rig.Bone("cotton", Damage["cotton-outline"], "arm-y");
        rig.HiddenSlots(Damage, "arm-y", "stitches").Slots(Damage, "cotton", "dirty-cotton");

        rig.Slots(Damage, Rig.Root, "cavity").Bone("heart", Damage["heart-outline"]);
        rig.Slots(Damage, "heart", "old-heart");
        rig.Slot(Effects.Sheet.Sprite("heart"), name: "xinzang").Hidden().Obj.Position = Damage["heart-outline"];
    }

    private static void AddHead(Rig rig)
    {
        rig.HiddenSlots(Damage, "head", "stumps");
        Socket(rig, "new-ears", Body["crown"]);
        foreach (var (side, outline) in new[] { ("z", "ear-outline"), ("y", "right-ear-outline") })
        {
            rig.Bone($"ear-{side}", Body[$"ear-{side}"], "head");
            rig.Bone($"ear-grip-{side}", Damage[outline], $"ear-{side}");
            rig.Slots(Damage, $"ear-{side}", $"old-ear-{side}");
        }

        rig.HiddenSlots(Damage, "head", "hollow").Bone("brain", Damage["brain-outline"], "head");
        rig.HiddenSlots(Damage, "brain", "old-brain");
        rig.TopOrder = BrainOrder;
        rig.Bone("lid", Body["cap-hinge"], "head");
        rig.Slots(Body, "head", "tou").HiddenSlots(Body, "head", "jaw").HiddenSlots(Body, "lid", "cap");
    }

    private static void AddFace(Rig rig)
    {
        rig.Slots(Faces, "head", "cheeks", "brow-z").Slots(Damage, "head", "bald-brow");
        rig.HiddenSlots(Faces, "head", "brow-y", "shut-eyes", "teardrop").HiddenSlots(Damage, "head", "brow-wool");
        rig.Slot(Faces.Sprite("mouth-sad"), "head", "mouth");

        // The eyes have a skeleton of their own, so that they blink whatever the body does.
        var eyes = new Rig(Socket(rig, "open-eyes", Faces["eyes"]), Faces["eyes"]).Slots(Faces, Rig.Root, "eyes");
        eyes.Clip("blink", 3.7f).Scale("eyes", (3.45f, 1, 1), (3.55f, 1, 0.08f), (3.7f, 1, 1));
        eyes.Skeleton.IdleClip = "blink";

        var giggle = rig.Slot(Faces.Sprite("giggle"), "head").Hidden().Obj;
        rig.Obj.Add(new Ticklish { Laugh = giggle });
        foreach (var feature in new[] { eyes.Skeleton.Part("eyes"), rig.Skeleton.Part("shut-eyes"), rig.Skeleton.Part("mouth") })
        {
            feature.Add(new Understudy { Stars = [giggle] });
        }

        rig.Slots(Damage, "head", "broken-nose");
        Socket(rig, "nose", Damage["nose-outline"]);
    }

    // A bone that keeps its place among the slots, whatever layer and order the things put on it have.
    private static SceneObject Socket(Rig rig, string name, Vector2 place)
    {
        var socket = rig.Bone(name, place, "head");
        socket.Add(new SortingGroup { Order = ++rig.TopOrder });
        return socket;
    }
}
