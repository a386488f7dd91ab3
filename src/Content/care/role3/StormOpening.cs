/*
 * Builds the rig and the one clip of a short scene in which a robot walks in, is rained on and is
 * struck. Build sets out the scenery and then lets AddShiny and AddBroken hang two versions of the
 * robot on the bone "robot", so that a motion of that bone carries whichever version is showing.
 * The clip finds its parts by name, so the names used by the helpers and by the timeline have to
 * agree. Storm and Zap are the moments from which most later times are reckoned.
 */
using static Bonkaro.Content.Care.Role3.TinArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>A shiny robot marches through the garden until a cheeky cloud rains on it and zaps it.</summary>
public static class StormOpening
{
    private const float RobotScale = 0.29f;
    /// <summary>
    /// Seconds at which the robot has walked in. The cloud and the rain follow 0.2 later, at 1.5,
    /// and the puddle at 1.7.
    /// </summary>
    private const float Storm = 1.3f;
    /// <summary>
    /// Seconds at which the bolt's sound and the pained face come. The robots are exchanged 0.35
    /// later, at 2.65.
    /// </summary>
    private const float Zap = 2.3f;

    public static void Build(Rig rig)
    {
        var sheet = Sheet.Load("care/role3/opening");
        rig.Slots(sheet, Rig.Root, "garden", "sunshine").HiddenSlots(sheet, Rig.Root, "puddle", "gloom");
        // The robot is added after the garden and puddle and before the rain, bolt and cloud, so
        // the calls run from background to foreground.
        var robot = rig.Bone("robot", Body["feet"]);
        AddShiny(rig);
        AddBroken(rig);
        (robot.Position, robot.LocalScale) = (sheet["stand"], new(RobotScale));
        rig.HiddenSlots(sheet, Rig.Root, "rain", "bolt").Slots(sheet, Rig.Root, "cloud");
        // The rain's quick shaking comes from this idle motion and not from the clip, which does
        // no more than fade the slot in and out.
        rig.Skeleton.Part("rain").Add(new IdleMotion { Period = 0.16f, Bob = new(0.1f, 0.7f) });

        // A point 7 units above the mark where the robot's feet stand, so that the sparkles and
        // puffs burst from its body.
        var middle = sheet["stand"] + new Vector2(0, 7);
        // The last key is the cloud's leaving at 4.1, just inside the 4.2 seconds. Moves are
        // offsets from where a part was placed: the robot starts 7 to the left and ends at 0. The
        // legs jiggle with opposite signs, so one rises as the other falls.
        rig.Clip("animation", 4.2f)
            .Move("robot", (0, new Vector2(-7, 0)), (Storm, 0, Ease.Linear))
            .Rock("robot", 5, 3, 0, Storm)
            .Jiggle("march-z", new(0, 1.3f), 3, 0, Storm).Jiggle("march-y", new(0, -1.3f), 3, 0, Storm)
            .Rock("swing-z", 22, 3, 0, Storm).Rock("swing-y", 22, 3, 0, Storm)
            .Sound(rig, 0.3f, Sounds.Clink, 0.3f).Sound(rig, 0.75f, Sounds.Clink, 0.3f).Sound(rig, 1.2f, Sounds.Clink, 0.3f)
            .Move("cloud", (0, 16, 1), (0.8f, 16, 1), (Storm + 0.2f, 0, Ease.OutBack))
            .FadeIn(Storm - 0.2f, "gloom").FadeIn(Storm + 0.2f, "rain").PopIn(Storm + 0.4f, "puddle", 1)
            .Sound(rig, Storm + 0.2f, Sounds.Splash, 0.5f)
            .Swap(Storm + 0.2f, "tou", Heads.Sprite("Afraid"))
            .Turn("swing-z", (Storm + 0.5f, -80, Ease.OutBack)).Turn("swing-y", (Storm + 0.5f, 80, Ease.OutBack))
            .Scale("cloud", (Zap - 0.4f, 1), (Zap - 0.1f, 1.15f), (Zap + 0.1f, 0.92f), (Zap + 0.4f, 1))
            .PopIn(Zap - 0.1f, "bolt", 0.1f).Hide(Zap + 0.35f, "bolt")
            .Sound(rig, Zap, Sounds.Crack).Sound(rig, Zap + 0.35f, Sounds.Spring)
            .Swap(Zap, "tou", Heads.Sprite("Pain")).Jiggle("robot", new(0.25f, 0), 4, Zap, Zap + 0.35f)
            .Burst(rig, Zap, middle, Effects.Sparkles(0.7f)).Burst(rig, Zap + 0.25f, middle, Effects.Puffs(1.4f))
            .Hide(Zap + 0.35f, "shiny").Show(Zap + 0.35f, "broken")
            .Scale("robot", (Zap + 0.3f, 1), (Zap + 0.45f, 1.1f, 0.85f), (Zap + 1, 1, Ease.OutElastic))
            .Turn("robot", (Zap + 0.5f, 0), (Zap + 1.2f, 4, Ease.OutBounce))
            .FadeOut(3.1f, "rain").FadeOut(3.3f, "gloom", 0.6f)
            .Move("cloud", (3.1f, 0), (4.1f, -17, 1, Ease.InBack));
    }

    private static void AddShiny(Rig rig)
    {
        rig.Bone("shiny", Body["feet"], "robot");
        foreach (string side in Sides)
        {
            rig.Bone($"march-{side}", Body[$"hip-{side}"], "shiny");
            rig.Bone($"swing-{side}", Body[$"shoulder-{side}"], "shiny");
            rig.Slots(Body, $"march-{side}", $"tui_{side}", $"jiao_{side}").Slots(Body, $"swing-{side}", $"gebo_{side}", $"shou_{side}");
        }

        // The head gets a slot of its own called "tou", because the clip swaps that slot's picture
        // for "Afraid" and then "Pain".
        rig.Slots(Body, "shiny", "bozi", "shenti").Slots(Heads, "shiny", "antenna").Slot(Heads.Sprite("Angel"), "shiny", "tou");
    }

    private static void AddBroken(Rig rig)
    {
        // Hidden from the start, or both robots would be seen at once until the clip exchanges
        // them.
        rig.Bone("broken", Body["feet"], "robot").Hidden();
        FrameRig.AddLimbs(rig, "broken");
        var head = rig.Bone("head", Body["neck-joint"], "broken");
        rig.Slots(Bare, "broken", "neck", "nut").Slots(Bare, "head", "jaw", "face-sad");
        rig.Slot(OldShell.Sprite([.. OldShell.LayerNames]), "broken");
        // The jaw and face already hang on this bone, so the one turn tilts them together about
        // the neck joint.
        head.LocalRotation = FrameRig.HeadTilt;
    }
}
