using static Bonkaro.Content.Care.Role3.TinArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>The machine that casts the new leg: a mould that closes on the pedestal, and a ladle that pours into it.</summary>
public static class Foundry
{
    /// <summary>The iron block's order on the layer Role, with the leg just behind it and the mould in front.</summary>
    public const int BlockOrder = 30;

    private const float Offstage = 26;

    public static Skeleton Build(SceneObject tool)
    {
        var rig = new Rig(tool.AddGroup("machine", BlockOrder + 1, SortingLayer.Role));
        rig.HiddenSlots(Casting, Rig.Root, "button-lit", "stream");
        rig.Bone("mould", Casting["block-centre"]);
        rig.Slots(Casting, "mould", "mould-z", "mould-y").HiddenSlots(Casting, "mould", "melt", "cooled", "emblem");
        rig.Bone("crane", Casting["ladle-joint"]);
        rig.Bone("tilt", Casting["ladle-joint"], "crane");
        rig.Slots(Casting, "crane", "hanger").Slots(Casting, "tilt", "ladle");

        rig.Clip("1_into", 1.7f)
            .Move("mould-z", (0, new Vector2(-Offstage, 0)), (0.7f, 0, Ease.InQuad))
            .Move("mould-y", (0, new Vector2(Offstage, 0)), (0.7f, 0, Ease.InQuad))
            .Scale("mould", (0.7f, 1), (0.8f, 0.95f, 1.02f), (1.1f, 1, Ease.OutBack))
            .Sound(rig, 0.1f, Sounds.Swish).Sound(rig, 0.7f, Sounds.Clink)
            .Burst(rig, 0.7f, Casting["funnel"], Effects.Puffs())
            .PopIn(0.9f, "emblem")
            .Move("crane", (0, new Vector2(Offstage, 0)), (0.4f, new Vector2(Offstage, 0)), (1.2f, 0, Ease.OutQuad))
            .Turn("tilt", (0.4f, 0), (0.8f, 10), (1.25f, -12), (1.5f, 5), (1.7f, 0));
        Pouring(rig, rig.Clip("2_dao", 2.8f, from: "1_into"));
        rig.Clip("3_leave", 1.3f, from: "2_dao")
            .Move("crane", (0.9f, Offstage, 0, Ease.InBack))
            .FadeIn(0.3f, "cooled", 1).Hide(1.3f, "melt")
            .Rock("mould", 1.2f, 6)
            .Sound(rig, 0.3f, Sounds.Puff).Sound(rig, 1.25f, Sounds.Ding)
            .Burst(rig, 0.3f, Casting["funnel"], Effects.Puffs(1.3f)).Burst(rig, 0.8f, Casting["funnel"], Effects.Puffs(1.6f));
        rig.Clip("5_open", 1.4f, from: "3_leave")
            .PopOut(0, "cooled", 0.2f).PopOut(0, "emblem", 0.2f)
            .Move("mould-z", (0.2f, 0), (0.4f, -2, 0, Ease.OutBack), (0.7f, new Vector2(-2, 0)), (1.4f, -Offstage, 0, Ease.InQuad))
            .Move("mould-y", (0.2f, 0), (0.4f, 2, 0, Ease.OutBack), (0.7f, new Vector2(2, 0)), (1.4f, Offstage, 0, Ease.InQuad))
            .Burst(rig, 0.25f, Casting["block-centre"], Effects.Puffs(2))
            .Hide(1.4f, "button-lit", "mould", "crane");
        return rig.Skeleton;
    }

    private static void Pouring(Rig rig, Clip clip)
    {
        const float Tipped = 42;

        // The crane shifts by as much as tipping carries the lip away from the stream.
        var lip = Casting["ladle-joint"] + (Casting["ladle-lip"] - Casting["ladle-joint"]).Rotated(Tipped);
        var shift = (Casting["spout"] - lip).WithY(0);
        clip.Show(0, "button-lit")
            .Turn("tilt", (0.5f, Tipped), (2.2f, Tipped + 4), (2.8f, 0, Ease.OutBack))
            .Move("crane", (0.5f, shift))
            .Show(0.45f, "stream").Hide(2.3f, "stream")
            .Scale("stream", (0.45f, 1, 0.05f), (0.65f, 1, Ease.InQuad), (1.1f, 1.2f, 1), (1.5f, 0.9f, 1), (2, 1.15f, 1), (2.3f, 0.1f, 1))
            .Show(0.7f, "melt")
            .Scale("melt", (0.7f, 0.8f, 0.02f), (1, 1, 0.2f), (2.3f, 1, Ease.Linear));
        foreach (int splash in Enumerable.Range(0, 6))
        {
            var sparks = Effects.Burst(0.8f, 6, "spark").Tinted(Color.Hex(0xffb23e), Color.Hex(0xffd45e)).Falling(25);
            clip.Burst(rig, 0.65f + (0.28f * splash), Casting["funnel"], sparks);
        }
    }
}
