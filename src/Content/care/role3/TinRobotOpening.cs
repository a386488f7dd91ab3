/*
 * Builds the rig and the 4.8-second clip of a scene at the seaside, in which a robot pats its
 * castle and is then swamped. Build places the scenery and hangs a shiny and a broken robot on the
 * bone "robot", with the broken one hidden. FinishTheCastle, WashOver and Drip then write to the
 * same clip, one for each stretch of the story. Their times are reckoned from the shared moments
 * Arrives, Swell, Flooded and Drained, so moving one of these shifts the keys that hang on it.
 */
using static Bonkaro.Content.Care.Role3.TinRobotArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>A shiny robot finishes its sandcastle, and a cheeky wave leaves it cracked and rusty.</summary>
public static class TinRobotOpening
{
    private const float RobotScale = 0.3f;

    // The moments of the story, in seconds.
    private const float Arrives = 1;
    /// <summary>
    /// The wave starts to rise just as the arm ends its last swing, at Arrives + 0.6.
    /// </summary>
    private const float Swell = 1.6f;
    /// <summary>
    /// The flood reaches its full height here, and in the same instant the robots and the castle
    /// are exchanged behind it.
    /// </summary>
    private const float Flooded = 2.85f;
    /// <summary>
    /// The flood has sunk out of sight and is hidden, and the robot shakes itself from here on.
    /// </summary>
    private const float Drained = 3.6f;

    private static Sheet Art => Sheet.Load("care/role3/opening");

    public static void Build(Rig rig)
    {
        rig.Slots(Art, Rig.Root, "seaside").HiddenSlots(Art, Rig.Root, "wave").Slots(Art, Rig.Root, "beach");
        // The flag, ruin and puddle wait hidden, since the clip shows them later. The castle
        // starts in view.
        rig.HiddenSlots(Art, Rig.Root, "puddle", "flag", "ruin").Slots(Art, Rig.Root, "castle");
        var robot = rig.Bone("robot", Body["feet"]);
        AddShiny(rig);
        AddBroken(rig);
        // Both robots were hung on the bone at the body sheet's own marks. Moving and shrinking
        // the bone afterwards carries the two together.
        robot.Position = Art["stand"];
        robot.LocalScale = new(RobotScale);
        rig.HiddenSlots(Art, Rig.Root, "crab", "flood");

        // The clip has to outlast its latest key, the robot's lean that ends at Drained + 1 = 4.6.
        var clip = rig.Clip("animation", 4.8f);
        FinishTheCastle(rig, clip);
        WashOver(rig, clip);
        Drip(rig, clip);
    }

    /// <summary>
    /// The arm comes down at 1.3, and the castle is squashed at 1.4 as if patted, with the flag
    /// popping up in between at 1.35. The robot's walk is an offset that runs from 5 units to the
    /// left to 0.
    /// </summary>
    private static void FinishTheCastle(Rig rig, Clip clip) => clip
        .Move("robot", (0, new Vector2(-5, 0)), (Arrives, 0, Ease.Linear))
        .Rock("robot", 5, 2, 0, Arrives)
        .Jiggle("march-z", new(0, 1.3f), 2, 0, Arrives).Jiggle("march-y", new(0, -1.3f), 2, 0, Arrives)
        .Rock("swing-z", 22, 2, 0, Arrives).Rock("swing-y", 22, 2, 0, Arrives)
        .Sound(rig, 0.25f, Sounds.Clink, 0.3f).Sound(rig, 0.75f, Sounds.Clink, 0.3f)
        .Turn("swing-y", (Arrives + 0.15f, 80), (Arrives + 0.3f, 35, Ease.InQuad), (Arrives + 0.6f, 100, Ease.OutBack))
        .Scale("castle", (Arrives + 0.3f, 1), (Arrives + 0.4f, 1.08f, 0.9f), (Arrives + 0.7f, 1, Ease.OutBack))
        .PopIn(Arrives + 0.35f, "flag")
        .Sound(rig, Arrives + 0.35f, Sounds.Ding)
        .Burst(rig, Arrives + 0.4f, Art["flag"], Effects.Sparkles(0.5f));

    /// <summary>
    /// The wave grows from a height of 0.01 so that it seems to rise out of the sea.
    /// </summary>
    private static void WashOver(Rig rig, Clip clip)
    {
        // An offset that keeps the flood below the picture before it rises, and to which it sinks
        // back.
        var below = new Vector2(0, -33);
        // The flood is held below until Flooded - 0.35 = 2.5, rises to 0 by 2.85, sags a little
        // until 3.1, and is drawn down again by the second Move until 3.6. The exchange has to
        // stay at Flooded: earlier or later, the flood would stand lower and the change could
        // show.
        clip.Show(Swell, "wave")
            .Scale("wave", (Swell, 0.8f, 0.01f), (Swell + 0.6f, 1, Ease.OutBack), (Flooded - 0.35f, 1), (Flooded, 1.3f, 1.1f))
            .Sound(rig, Swell, Sounds.Surf).Sound(rig, Swell + 0.4f, Sounds.Ooh)
            .Swap(Swell + 0.4f, "tou", Heads.Sprite("Afraid"))
            .Turn("swing-z", (Swell + 0.3f, 0), (Swell + 0.6f, -100, Ease.OutBack))
            .Jiggle("robot", new(0.1f, 0), 6, Swell + 0.4f, Flooded)
            .Show(Flooded - 0.35f, "flood")
            .Move("flood", (0, below), (Flooded - 0.35f, below), (Flooded, 0, Ease.OutQuad), (Flooded + 0.25f, 0, -0.6f))
            .Move("flood", (Drained, below, Ease.InQuad))
            .Sound(rig, Flooded - 0.45f, Sounds.Splash)
            .Hide(Flooded, "shiny", "castle", "flag", "wave").Show(Flooded, "broken", "ruin", "puddle")
            .Hide(Drained, "flood");
    }

    /// <summary>
    /// The drops burst 13 units above the feet. The robot is squashed and springs back, then sinks
    /// into a lean of 5 degrees that it keeps to the end, and the crab pops up at 3.7.
    /// </summary>
    private static void Drip(Rig rig, Clip clip) => clip
        .Scale("robot", (Drained - 0.1f, 1), (Drained + 0.1f, 1.06f, 0.92f), (Drained + 0.8f, 1, Ease.OutElastic))
        .Burst(rig, Drained, Art["stand"] + new Vector2(0, 13), Effects.Burst(0.7f, 9, "drop").Falling(14).Upright())
        .Turn("robot", (Drained + 0.3f, 0), (Drained + 1, 5, Ease.OutBounce))
        .Sound(rig, Drained + 0.2f, Sounds.Spring).Sound(rig, Drained + 0.55f, Sounds.Whimper)
        .PopIn(Drained + 0.1f, "crab").Jiggle("crab", new(0.4f, 0), 2, Drained + 0.4f);

    private static void AddShiny(Rig rig)
    {
        rig.Bone("shiny", Body["feet"], "robot");
        foreach (string side in Sides)
        {
            // Legs and arms hang on bones set at the hip and shoulder, so the clip can lift or
            // swing a whole limb about its joint.
            rig.Bone($"march-{side}", Body[$"hip-{side}"], "shiny");
            rig.Bone($"swing-{side}", Body[$"shoulder-{side}"], "shiny");
            rig.Slots(Body, $"march-{side}", $"tui_{side}", $"jiao_{side}").Slots(Body, $"swing-{side}", $"gebo_{side}", $"shou_{side}");
        }

        // The name "tou" is what WashOver uses to swap in the frightened face.
        rig.Slots(Body, "shiny", "bozi", "shenti").Slots(Heads, "shiny", "antenna").Slot(Heads.Sprite("Angel"), "shiny", "tou");
    }

    private static void AddBroken(Rig rig)
    {
        // Stays hidden until the clip shows it at Flooded.
        rig.Bone("broken", Body["feet"], "robot").Hidden();
        FrameRig.AddLimbs(rig, "broken");
        var head = rig.Bone("head", Body["neck-joint"], "broken");
        rig.Slots(Bare, "broken", "neck", "nut").Slots(Bare, "head", "jaw", "pupils", "face-sad");
        // The layers of the old shell are joined into one picture, since nothing here moves them
        // apart.
        rig.Slot(OldShell.Sprite([.. OldShell.LayerNames]), "broken");
        head.LocalRotation = FrameRig.HeadTilt;
    }
}
