using static Bonkaro.Content.Care.Role3.TinRobotArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>A beetle that nibbles to and fro on the frame until it is chased off.</summary>
public static class RustBeetle
{
    /// <summary>Which way each kind faces, in degrees.</summary>
    public static readonly float[] Headings = [-40, -30, 50, 35, 10];

    /// <summary>A beetle of a kind at rest, about the middle of its sheet.</summary>
    public static Sprite Picture(int kind) => Damage.Sprite("bug-glow", "bug-legs-z", "bug-legs-y", $"bug-{kind + 1}", "bug-eyes");

    /// <param name="kind">Counts from 0.</param>
    public static SceneObject Add(SceneObject parent, Vector2 place, int kind)
    {
        var rig = new Rig(new SceneObject("beetle")).Slots(Damage, Rig.Root, "bug-glow", "bug-legs-z", "bug-legs-y");
        rig.Slot(Damage.Sprite($"bug-{kind + 1}"), name: "bug");
        rig.Slots(Damage, Rig.Root, "bug-eyes");
        rig.Clip("crawl", 2 + (0.23f * kind))
            .Jiggle(Rig.Root, new(0, 0.3f), 1).Rock(Rig.Root, 12, 1)
            .Scale("bug-glow", (0, 0.9f), (1, 1), (2, 0.9f))
            .Rock("bug-legs-z", 12, 6).Rock("bug-legs-y", 12, 6);
        rig.Bone("squeal", default).Hidden().Sounding(Sounds.Squeal);
        rig.Pose("dizzy")
            .Show(0, "squeal")
            .Turn(Rig.Root, (0, 160 - Headings[kind]))
            .Hide(0, "bug-glow").Swap(0, "bug-eyes", Damage.Sprite("bug-dizzy"))
            .Scale("bug-legs-z", (0, 1.3f)).Scale("bug-legs-y", (0, 1.3f));
        rig.Skeleton.IdleClip = "crawl";
        rig.Obj.LocalRotation = Headings[kind];
        rig.Obj.LocalScale = new(0.95f);
        parent.AddChild(rig.Obj).Position = place;
        return rig.Obj;
    }
}
