/*
 * Builds the casting machine as a rig with four clips that close the mould, pour the melt, cool it
 * and open the mould again. Build adds the bones and slots first, since the clip methods address
 * them by name. Each later clip starts from the one before, so changing how one ends also changes
 * how the next begins. The hearth is placed outside the rig, so it stays when Open hides the
 * machine.
 */
using static Bonkaro.Content.Care.Role3.TinRobotArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>The machine that casts the new leg: a mould that closes on the anvil, and a ladle that pours into it.</summary>
public static class Foundry
{
    /// <summary>The iron block's order on the layer Role, with the leg just behind it and the mould in front.</summary>
    public const int BlockOrder = 30;

    private const float Offstage = 26;
    private const float ColdNeedle = 65;

    /// <summary>
    /// Outwards gives the sign of each half's sideways moves, so the same keys send half-z to -26
    /// and half-y to 26.
    /// </summary>
    private static readonly (string Bone, float Outwards)[] Halves = [("half-z", -1), ("half-y", 1)];

    /// <summary>The flickering fire and the anvil before it, which stay when the machine has gone.</summary>
    public static void AddHearth(SceneObject parent)
    {
        var hearth = parent.AddGroup("hearth");
        foreach (var (i, flame) in hearth.Place(Casting, Casting.Series("fire")).Index())
        {
            // Periods of 1.1, 0.9, 0.7 and so on keep the flames out of step. A sixth flame would
            // be down to 0.1, and a seventh below zero.
            flame.Obj.Add(new IdleMotion { Period = 1.1f - (0.2f * i), Phase = 0.3f * i, Pulse = new(-0.02f, 0.07f) });
        }

        hearth.Place(Casting, "coals", "anvil");
    }

    public static Skeleton Build(SceneObject tool)
    {
        var rig = new Rig(tool.AddGroup("machine", BlockOrder + 1, SortingLayer.Role));
        rig.Bone("mould", Casting["melt-foot"]);
        Array.ForEach(Halves, half => rig.Bone(half.Bone, Casting["block-centre"], "mould"));
        // The hollows go in before the melt and the mould's fronts after the stream, so that the
        // metal is drawn between them.
        rig.Slots(Casting, "half-z", "hollow-z").Slots(Casting, "half-y", "hollow-y").HiddenSlots(Casting, "mould", "melt", "cooled");
        rig.HiddenSlots(Casting, Rig.Root, "stream");
        rig.Slots(Casting, "half-z", "mould-z", "needle").Slots(Casting, "half-y", "mould-y");
        rig.Bone("crane", Casting["ladle-joint"]);
        rig.Bone("tilt", Casting["ladle-joint"], "crane");
        rig.Slots(Casting, "tilt", "ladle").Slots(Casting, "crane", "hanger");
        rig.Bone("controls", Casting["button"]);
        rig.Slots(Casting, "controls", "console", "button");

        Close(rig, rig.Clip("1_into", 1.7f));
        Pour(rig, rig.Clip("2_dao", 2.8f, from: "1_into"));
        Cool(rig, rig.Clip("3_leave", 1.3f, from: "2_dao"));
        Open(rig, rig.Clip("5_open", 1.4f, from: "3_leave"));
        return rig.Skeleton;
    }

    private static void Close(Rig rig, Clip clip)
    {
        foreach (var (half, outwards) in Halves)
        {
            clip.Move(half, (0, new Vector2(outwards * Offstage, 0)), (0.7f, 0, Ease.InQuad));
        }

        // The squash, clang and puffs follow from the halves meeting at 0.7. The repeated crane
        // key holds it offstage until 0.4, and the ladle swings on after the crane stops at 1.2.
        clip.Scale("mould", (0.7f, 1), (0.8f, 0.95f, 1.02f), (1.1f, 1, Ease.OutBack))
            .Turn("needle", (0, ColdNeedle))
            .Sound(rig, 0.1f, Sounds.Swish).Sound(rig, 0.7f, Sounds.Clang)
            .Burst(rig, 0.7f, Casting["funnel"], Effects.Puffs())
            .Move("crane", (0, new Vector2(Offstage, 0)), (0.4f, new Vector2(Offstage, 0)), (1.2f, 0, Ease.OutQuad))
            .Turn("tilt", (0.4f, 0), (0.8f, 10), (1.25f, -12), (1.5f, 5), (1.7f, 0));
    }

    private static void Pour(Rig rig, Clip clip)
    {
        const float Tipped = 45;
        // The stream starts at 0.45, as the ladle nears its full tip, and is at full height by
        // 0.65, just before the melt shows. Melt and needle then both run until 2.3, when the
        // stream goes, so these times must move together.
        clip.Scale("button", (0.08f, 0.78f), (0.35f, 1, Ease.OutBack))
            .Turn("tilt", (0.12f, -8), (0.5f, Tipped), (2.2f, Tipped + 3), (2.8f, 0, Ease.OutBack))
            .Show(0.45f, "stream").Hide(2.3f, "stream")
            .Scale("stream", (0.45f, 1, 0.05f), (0.65f, 1, Ease.InQuad), (1.1f, 1.15f, 1), (1.5f, 0.9f, 1), (2, 1.1f, 1), (2.3f, 0.1f, 1))
            .Show(0.7f, "melt")
            .Scale("melt", (0.7f, 1, 0.02f), (2.3f, 1, Ease.Linear))
            .Turn("needle", (0.7f, ColdNeedle), (2.3f, -ColdNeedle));
        // The last splash comes at 0.65 + 5 * 0.28 = 2.05, while the stream still runs.
        foreach (int splash in Enumerable.Range(0, 6))
        {
            var sparks = Effects.Burst(1.1f, 6, "spark", "star").Tinted(Color.Hex(0xff9d57), Color.Hex(0xffd45e)).Falling(25);
            clip.Burst(rig, 0.65f + (0.28f * splash), Casting["funnel"], sparks);
        }
    }

    /// <summary>
    /// The melt is hidden only at 1.3, when the cooled picture has finished fading in over it, so
    /// the mould never looks empty between the two.
    /// </summary>
    private static void Cool(Rig rig, Clip clip) => clip
        .Move("crane", (0.9f, Offstage, 0, Ease.InBack))
        .FadeIn(0.3f, "cooled", 1).Hide(1.3f, "melt")
        .Turn("needle", (1.25f, ColdNeedle))
        .Jiggle("mould", new(0.2f, 0), 9)
        .Sound(rig, 0.3f, Sounds.Puff).Sound(rig, 1.25f, Sounds.Ding)
        .Burst(rig, 0.3f, Casting["funnel"], Effects.Puffs(1.3f)).Burst(rig, 0.8f, Casting["funnel"], Effects.Puffs(1.6f));

    private static void Open(Rig rig, Clip clip)
    {
        foreach (var (half, outwards) in Halves)
        {
            // Both halves wait until 0.2, when the cooled picture has faded out, then spring 2
            // units aside and pause there until 0.7 before they leave.
            var ajar = new Vector2(2 * outwards, 0);
            clip.Move(half, (0.2f, 0), (0.4f, ajar, Ease.OutBack), (0.7f, ajar), (1.4f, outwards * Offstage, 0, Ease.InQuad));
        }

        clip.FadeOut(0, "cooled", 0.2f)
            .Burst(rig, 0.25f, Casting["block-centre"], Effects.Puffs(2))
            .Move("controls", (0.6f, 0, -Offstage, Ease.InBack))
            .Hide(1.4f, "controls", "mould", "crane");
    }
}
