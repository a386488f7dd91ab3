/*
 * Adds to the frame's rig the chain of clips that runs from the broken robot to the one in its new
 * shell. Every clip or pose after the first names the one it starts from, so what one hides, turns
 * or moves carries over into the next, and the methods must run in the order in which Add calls
 * them. The bones and slots, the shell's pieces included, must already be on the rig. Small
 * helpers at the end make the flying scraps and zaps, change the face and wind the key.
 */
using static Bonkaro.Content.Care.Role3.TinRobotArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>The clips of the frame's repair, in the order they play.</summary>
public static class FrameClips
{
    // How far the dial's needle leans when the clockwork has run down, and the other way when it is going.
    private const float NeedleSwing = 60;

    public static void Add(Rig rig)
    {
        // TightenTheHead later takes the head from this tilt to upright, and StartTheHeart swings
        // the needle to the opposite angle.
        rig.Pose("1_steady").Turn("head", (0, FrameRig.HeadTilt)).Turn("needle", (0, NeedleSwing));
        SawTheLegOff(rig);
        TightenTheHead(rig);
        PullTheChip(rig);
        PullTheHeart(rig);
        StartTheHeart(rig);
        // The 3 seconds leave room for the trunk's landing at 1.95 and for the arms' wave, which
        // has its last raised key at 1.95 + 0.7 = 2.65 and ends with the clip.
        ShellModules.LandOnFrame(rig, rig.Clip("9_jijia", 3, from: "8_xinzang_close"));

        // The painted layers have taken the rig's place.
        rig.Pose("9_steady", from: "9_jijia").Hide(0, ShellModules.Names);
    }

    private static void SawTheLegOff(Rig rig)
    {
        var tremble = new Vector2(0.12f, 0.04f);
        var fallen = Bare["broken-leg"] + new Vector2(-1.2f, -7);
        rig.Clip("1_qietui", 2, from: "1_steady")
            .Jiggle("body", tremble, 16).Jiggle("crust", tremble, 16)
            .Jiggle("broken-leg", new(0.14f, 0), 20).Rock("broken-leg", 2, 9)
            .Rock("shoulder-z", 7, 6).Rock("shoulder-y", -7, 6)
            .Burst(rig, 0.6f, Bare["saw-cut"], Scraps(0.5f)).Burst(rig, 1.4f, Bare["saw-cut"], Scraps(0.5f));
        // OutBounce first touches the ground after about 0.36 of its run, here 0.8 * 0.36 = 0.29,
        // which is why the clatter and scraps come at 0.3 and not at 0.8. Changing the fall's
        // length means moving them too.
        rig.Clip("1_diaoluo", 1.9f, from: "1_qietui")
            .Face(0.1f, "curious").Face(1.6f, "sad")
            .Rock("shoulder-z", 20, 3, 0.1f, 1.6f).Rock("shoulder-y", 20, 3, 0.1f, 1.6f)
            .MoveTo("broken-leg", (0.8f, fallen, Ease.OutBounce))
            .Turn("broken-leg", (0.1f, -5), (0.45f, 92, Ease.InQuad), (0.6f, 80), (0.8f, 96))
            .Sound(rig, 0, Sounds.Snap).Sound(rig, 0.3f, Sounds.Clatter).Sound(rig, 1.5f, Sounds.Puff)
            .Burst(rig, 0.3f, fallen, Scraps(0.9f))
            .PopOut(1.3f, "broken-leg")
            .Burst(rig, 1.5f, fallen, Effects.Puffs(0.9f));
    }

    private static void TightenTheHead(Rig rig)
    {
        const int Turns = 4;
        var clip = rig.Clip("4_head_fuzheng", 2.6f, from: "1_diaoluo").Hide(0, "crust").Face(0, "curious").Face(2.2f, "hopeful");
        // Counting from 1 makes the last turn end at a tilt of exactly 0. With a HeadTilt of -9
        // each turn takes away 2.25: the first goes from -9 at 0.3 to -6.75 at 0.65, and the head
        // then rests until 0.85.
        foreach (int turn in Enumerable.Range(1, Turns))
        {
            float time = turn * 0.55f;
            float tilt = FrameRig.HeadTilt * (Turns - turn) / Turns;
            clip.Turn("head", (time - 0.25f, tilt + (FrameRig.HeadTilt / Turns)), (time + 0.1f, tilt, Ease.OutBack))
                .Scale("nut", (time - 0.3f, 1), (time - 0.15f, 0.84f, 1.05f), (time, 1))
                .Burst(rig, time, Bare["nut-centre"], Effects.Sparkles(0.25f + (0.1f * turn)));
        }

        rig.Clip("4_head_fuzheng_steady", 0.6f, from: "4_head_fuzheng")
            .Face(0.3f, "curious").Rock("xinpian", 5, 3).Burst(rig, 0.5f, Bare["chip-grip"], Zaps()).Sound(rig, 0.5f, Sounds.Zap);
    }

    private static void PullTheChip(Rig rig)
    {
        var chip = Bare["chip-grip"];
        // The chip comes free at about 1, when the rocking stops and the head springs back from
        // its stretch. It hangs above the head until 1.6, and is hidden as it reaches the end of
        // its flight.
        rig.Clip("7_jiachu_xinpian", 2.3f, from: "4_head_fuzheng_steady")
            .Face(0, "ouch").Face(1.1f, "curious").Face(2.2f, "hopeful")
            .Rock("xinpian", 8, 5, 0, 1).Rock("head", 1.5f, 5, 0, 1)
            .Scale("head", (0.9f, 0.98f, 1.04f), (1.1f, 1.03f, 0.96f), (1.5f, 1, Ease.OutBack))
            .Burst(rig, 0.05f, chip, Zaps()).Burst(rig, 0.5f, chip, Zaps()).Burst(rig, 1, chip, Effects.Puffs(0.6f))
            .Move("xinpian", (0.95f, 0, 0.4f), (1.35f, 0, 7.5f, Ease.OutBack), (1.6f, 0, 7.5f), (2.3f, 18, 12, Ease.InQuad))
            .Hide(2.3f, "chip");
    }

    private static void PullTheHeart(Rig rig)
    {
        var heart = Bare["heart"];

        // The new head covers the skull from here on, and does not follow the rig.
        rig.Pose("headed", from: "7_jiachu_xinpian").Hide(0, "head");
        // A width that passes through zero to -0.55 mirrors each door, so it seems to swing open.
        rig.Clip("8_open", 1.1f, from: "headed")
            .Scale("door-z", (0.15f, 1.04f), (0.3f, 1), (0.9f, -0.55f, 1.06f, Ease.OutBack))
            .Scale("door-y", (0.15f, 1.04f), (0.3f, 1), (0.9f, -0.55f, 1.06f, Ease.OutBack))
            .Burst(rig, 0.4f, heart, Effects.Puffs(0.35f));
        // Three tugs of 0.4, 0.6 and 0.8 peak at 0.5, 1.3 and 2 with a burst of scraps each, and
        // each stretch sound starts a little earlier. The loose heart replaces the old one on the
        // same bone, so the swap at 0.3 does not make it jump.
        rig.Clip("8_quchu", 3, from: "8_open")
            .Rock("jiuxinzang", 7, 5, 0.2f, 2).Rock("cog-1", 20, 5, 0.2f, 2).Rock("cog-2", -20, 5, 0.2f, 2)
            .Move("jiuxinzang", (0.5f, 0.4f, -0.2f), (0.8f, 0), (1.3f, 0.6f, -0.3f), (1.5f, 0), (2, 0.8f, -0.4f))
            .Move("jiuxinzang", (2.2f, 1.8f, -1.4f, Ease.OutBack), (2.45f, 1.8f, -1.4f), (3, 10, -3, Ease.InQuad))
            .Jiggle("body", new(0.08f, 0), 8, 0.3f, 2.1f)
            .Burst(rig, 0.5f, heart, Scraps(0.3f)).Burst(rig, 1.3f, heart, Scraps(0.3f)).Burst(rig, 2, heart, Scraps(0.45f))
            .Sound(rig, 0.3f, Sounds.Stretch).Sound(rig, 1.1f, Sounds.Stretch).Sound(rig, 1.75f, Sounds.Stretch)
            .Hide(0.3f, "old-heart").Show(0.3f, "loose-heart").Hide(3, "loose-heart");
    }

    private static void StartTheHeart(Rig rig)
    {
        rig.Clip("8_xinzang_tiaodong", 1.8f, from: "8_quchu")
            .Show(0, "xinzang").Beat("xinzang", 3)
            .Spin("cog-1", 1).Spin("cog-2", -1).Spin("cog-3", -2).Spin("cog-4", 2)
            .Turn("needle", (0.8f, -NeedleSwing, Ease.OutElastic))
            .WindKey();
        // The heart is hidden only at 0.35, when the doors have shut over it.
        rig.Clip("8_xinzang_close", 1.8f, from: "8_xinzang_tiaodong")
            .Scale("door-z", (0.35f, 1, Ease.InQuad)).Scale("door-y", (0.35f, 1, Ease.InQuad))
            .Hide(0.35f, "xinzang")
            .WindKey();
    }

    private static ParticleEmitter Zaps() => Thrown(Effects.Burst(0.8f, 6), ["zap"]);

    /// <summary>
    /// The fall grows with the size: 0.5 falls at 20, and 0.9 at 36.
    /// </summary>
    private static ParticleEmitter Scraps(float scale) => Thrown(Effects.Burst(scale, 7).Falling(40 * scale), Damage.Series("scrap"));

    private static ParticleEmitter Thrown(ParticleEmitter emitter, List<string> pictures)
    {
        emitter.Sprites = pictures.ConvertAll(picture => Damage.Sprite(picture));
        return emitter;
    }

    /// <summary>
    /// WindKey spreads six flips evenly over the clip, one each 0.3 seconds when it lasts 1.8. The
    /// sixth is even and ends at 1, so the key finishes the right way up and the next clip can
    /// follow without a jump.
    /// </summary>
    extension(Clip clip)
    {
        private Clip Face(float time, string face) => clip.Swap(time, "face", Bare.Sprite($"face-{face}"));

        // Seen from the front, a turning key only flattens and flips.
        private Clip WindKey() =>
            clip.Scale("key", Enumerable.Range(1, 6).Select(flip => (Key)(clip.Duration * flip / 6, 1, flip % 2 == 0 ? 1 : -1)));
    }
}
