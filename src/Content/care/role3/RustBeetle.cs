using static Bonkaro.Content.Care.Role3.TinArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>A beetle that nibbles to and fro on the frame until it is chased off.</summary>
public static class RustBeetle
{
    private static readonly float[] Headings = [50, -30, -60, 25, -20];

    public static SceneObject Add(SceneObject parent, Vector2 place, int number)
    {
        var rig = new Rig(new SceneObject("beetle")).Slots(Damage, Rig.Root, "bug-legs-z", "bug-legs-y", "bug");
        rig.Clip("crawl", 2 + (0.23f * number))
            .Jiggle(Rig.Root, new(0, 0.35f), 1).Rock(Rig.Root, 12, 1)
            .Rock("bug-legs-z", 12, 6).Rock("bug-legs-y", 12, 6);
        rig.Pose("dizzy").Turn(Rig.Root, (0, 180 - Headings[number])).Scale("bug-legs-z", (0, 1.3f)).Scale("bug-legs-y", (0, 1.3f));
        rig.Skeleton.IdleClip = "crawl";
        (rig.Obj.LocalRotation, rig.Obj.LocalScale) = (Headings[number], new(0.95f));
        parent.AddChild(rig.Obj).Position = place;
        return rig.Obj;
    }
}
