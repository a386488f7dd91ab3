/*
 * Builds the clips that animate the dinosaur through its care, from pulling out the stuck things
 * to the two closing laughs. AddTo is the way in and hands one Rig to the private builders, which
 * find bones and slots by the names DinosaurRig gives them, so a renamed slot must change in both.
 * A clip that takes up another's end pose names it in `from`, and AddTo adds the named clip first.
 * Times are seconds within the clip, and moves are offsets from a part's resting place.
 */
using Bonkaro.Game.Care.Role4;
using static Bonkaro.Content.Care.Role4.DinosaurArt;

namespace Bonkaro.Content.Care.Role4;

/// <summary>The dinosaur's clips, in the order of its care. Each starts from where the one before left it.</summary>
public static class DinosaurClips
{
    private static readonly Vector2 OffScreen = new(26, 5);
    private static readonly Color Dust = Color.Hex(0xc4b5c6);

    public static void AddTo(Rig rig)
    {
        foreach (var (key, clip) in BaYiWuTool.animDic)
        {
            PullOut(rig, key, clip);
        }

        PushEyeIn(rig);
        rig.Clip("clean", 1.4f, from: "2_saiyanjing").Hide(0, "tail").Show(0, "wagging").Cheer().Sound(rig, 0.5f, Sounds.Yay);
        ChangeHeart(rig);
        rig.Clip("4_xiufu_steady", 0.6f, from: "3_huanxinzang_5").Hide(0.5f, Damage.Series("wound"));
        rig.Clip("smooth", 1.4f, from: "4_xiufu_steady").Cheer().Sound(rig, 0.5f, Sounds.Yay);
        ChangeBrain(rig);
        Laugh(rig, "5_steady2", "Angel", Effects.Hearts(0.8f)).Show(0, "eyes-angel");
        Laugh(rig, "5_steady3", "Devil", Effects.Burst(0.8f, 12, "spark", "star").Tinted(Color.Hex(0xff6b81), Color.Hex(0x9175d6)));
    }

    private static Clip Face(this Clip clip, float time, string face) => clip.Swap(time, "face", Faces.Sprite(face));

    /// <summary>The whole doll quivers, as rubber does.</summary>
    private static Clip Wobble(this Clip clip, float time) => clip.Scale(
        Rig.Root, (time, 1), (time + 0.08f, 1.03f, 0.97f), (time + 0.2f, 0.985f, 1.02f), (time + 0.32f, 1.008f, 0.99f), (time + 0.45f, 1));

    /// <summary>
    /// The raised arm comes down at the clip's own end, after a fixed key at 0.75 s, so the clip
    /// must run longer than that. The second wobble starts at 0.5 s, when the first has been over
    /// since 0.45 s.
    /// </summary>
    private static Clip Cheer(this Clip clip) => clip
        .Rock("head", 5, 2)
        .Turn("gebo_y", (0.25f, 50, Ease.OutBack), (0.5f, 25), (0.75f, 50), (clip.Duration, 0))
        .Rock("clean-tail", 12, 4)
        .Wobble(0).Wobble(0.5f);

    /// <summary>Two tugs, a pop at 0.75 s, and away to the right.</summary>
    private static Clip TugFree(this Clip clip, string bone, Vector2 way) => clip
        .Move(bone, (0.2f, 0), (0.35f, 0.5f * way), (0.47f, 0.1f * way), (0.68f, 0.8f * way), (0.75f, 0.7f * way))
        .Move(bone, (0.92f, 3.5f * way, Ease.OutCubic), (1.05f, 3.5f * way), (clip.Duration, OffScreen, Ease.InQuad))
        .Rock(bone, 7, 2, 0.2f, 0.75f)
        .Wobble(0.75f);

    private static void PullOut(Rig rig, string key, string name)
    {
        var root = Damage[$"{key}-root"];
        var clip = rig.Clip(name, 1.5f)
            .TugFree($"{key}-pull", (Damage[$"{key}-grip"] - root).Direction())
            .Face(0.2f, "Ouch").Face(1.2f, "Sad")
            .Sound(rig, 0.75f, Sounds.Pop)
            .Burst(rig, 0.75f, root, Effects.Burst(0.5f, 9, "crumb").Tinted(Effects.Festive).Falling(25));
        if (DinosaurRig.Denting.Contains(key))
        {
            // A denting thing's slot shows dent and thing as one picture. Swapping in the thing
            // alone and showing the separate dent slot at the same moment leaves the dent on the
            // body while the thing flies off; the dent then springs out 0.1 s after the pop.
            clip.Swap(0, key, Damage.Sprite(key).PivotedAt(root)).Show(0, $"{key}-dent").PopOut(0.85f, $"{key}-dent");
        }
    }

    private static void PushEyeIn(Rig rig)
    {
        const float seated = 1.6f;
        // `home` is the offset that carries the loose eye from where it dangles to its socket. The
        // spring shrinks by the share already covered: at 0.55 of the way it is scaled to 0.45,
        // when the eye slips back to 0.35 it is 0.65, and at the socket it is 0.
        var (socket, home) = (Body["eye-right"], Body["eye-right"] - Damage["eye-loose"]);
        rig.Clip("2_saiyanjing", 2.3f)
            .Hide(0, BaYiWuTool.animDic.Keys)
            .Move("loose-eye", (0.6f, 0.55f * home), (0.85f, 0.35f * home), (seated, home, Ease.InQuad))
            .Scale("eye-spring", (0.6f, 0.45f), (0.85f, 0.65f), (seated, 0, Ease.InQuad))
            .Turn("loose-eye", (seated, 360))
            .Hide(seated, "dangling", "eye-socket", "tear").Show(seated, "eye-y", "lids")
            .Scale("eye-y", (seated, 1), (seated + 0.08f, 1.25f, 0.8f), (seated + 0.4f, 1, Ease.OutBack))
            .Face(0.15f, "Ouch").Face(seated, "Hopeful")
            .Sound(rig, 0.2f, Sounds.Stretch).Sound(rig, 1.1f, Sounds.Rise)
            .Wobble(seated)
            .Burst(rig, seated, socket, Effects.Sparkles(0.6f))
            .Event(seated, "sound")
            .Event(seated + 0.05f, "end");
    }

    private static void ChangeHeart(Rig rig)
    {
        var (heart, slit, spread) = (Heart["heart"], new Vector2(0.12f, 0.55f), new Vector2(2.85f, 0));
        // The slit is tall and thin, so it has to turn to lie along wound 2. Were the wound at 30
        // degrees, tilt would be 60, and the upright slit, at 90, would be turned by -60 to 30.
        float tilt = 90 - WoundAngle(2);
        rig.Clip("3_huanxinzang_1", 1.3f, from: "clean")
            .Show(0, "retractor").Show(0.25f, "chest").Hide(0.35f, "wound-2")
            .Scale("retractor", (0, 1), (0.12f, 0.92f), (0.25f, 1))
            .Scale("chest", (0, slit), (0.25f, slit), (1.1f, 1, Ease.OutBack))
            .Turn("chest", (0, -tilt), (0.25f, -tilt), (0.6f, 0))
            .Move("retractor-left", (0.25f, 0), (1.1f, -spread, Ease.OutBack))
            .Move("retractor-right", (0.25f, 0), (1.1f, spread, Ease.OutBack))
            .Face(0.25f, "Wonder");
        rig.Clip("3_huanxinzang_2", 1.5f, from: "3_huanxinzang_1")
            .TugFree("heart", new(0.7f, 0.7f))
            .Face(0.2f, "Ouch").Face(1.1f, "Hopeful")
            .Sound(rig, 0.75f, Sounds.Plop)
            .Burst(rig, 0.75f, heart, Effects.Puffs(0.45f).Tinted(Dust))
            .Hide(1.5f, "old-heart");
        // `xinzang` hangs from the chest bone, so it shrinks with the cavity when the next clip
        // closes it.
        rig.Clip("3_huanxinzang_4_taiaodong", 2.1f, from: "3_huanxinzang_2")
            .Show(0, "xinzang").Beat("xinzang", 3)
            .Face(0, "Wonder").Face(0.8f, "Calm");
        // Undoes the opening in half a second. The wound is back at 0.45 s, before the chest goes
        // at 0.5 s, so the body is not bare between them.
        rig.Clip("3_huanxinzang_5", 1, from: "3_huanxinzang_4_taiaodong")
            .Scale("chest", (0.5f, slit, Ease.InBack)).Turn("chest", (0.3f, 0), (0.5f, -tilt))
            .Move("retractor-left", (0.5f, 0, Ease.InBack)).Move("retractor-right", (0.5f, 0, Ease.InBack))
            .Show(0.45f, "wound-2").Hide(0.5f, "chest")
            .Sound(rig, 0.5f, Sounds.Pat)
            .PopOut(0.55f, "retractor", 0.35f);
    }

    private static void ChangeBrain(Rig rig)
    {
        // Offsets of the cap. At `ajar` the front cap is exchanged for `cap-up`, which AddHead
        // draws behind the brain; both are at that height at 0.85 s, so the exchange does not
        // jump.
        var (ajar, open) = (new Vector2(0, 2.45f), new Vector2(0, 6.4f));
        rig.Clip("5_tougu_up", 2, from: "smooth")
            .Hide(0.02f, "tou").Show(0.02f, "bowl", "jaw", "cap", "old-brain")
            .Face(0.02f, "Wonder").Swap(0, "smile", Faces.Sprite("Tickled"))
            .Rock("cap", 2, 3, 0, 0.5f)
            .Move("cap", (0.5f, 0.1f * ajar), (0.85f, ajar, Ease.InQuad))
            .Hide(0.85f, "cap").Show(0.85f, "cap-up", "lining")
            .Move("cap-up", (0, ajar), (0.85f, ajar), (1.7f, open, Ease.OutBack))
            .Scale("lining", (0, Vector2.UnitX), (0.85f, Vector2.UnitX), (1.7f, 1, Ease.OutBack))
            .Move("brain", (0, -ajar), (0.9f, -ajar), (1.6f, 0, Ease.OutBack))
            .Scale("brain", (0, 0.5f), (0.9f, 0.5f), (1.6f, 1, Ease.OutBack))
            .Burst(rig, 0.9f, Skull["brain"], Effects.Puffs(0.7f).Tinted(Dust))
            .Sound(rig, 0.05f, Sounds.Ooh)
            .Event(0.5f, "sound2")
            .Event(1.7f, "end");
        rig.Clip("5_jiachu_naozi", 1.5f, from: "5_tougu_up")
            .TugFree("brain", new(0.15f, 1.6f))
            .Sound(rig, 0.75f, Sounds.Plop)
            .Burst(rig, 0.75f, Skull["brain"], Effects.Burst(0.5f, 10, "crumb").Tinted(Dust).Falling(25))
            .Hide(1.5f, "old-brain");
        // Runs the exchange backwards, then lets the cap drop and bounce once to 0.2 of 2.45, or
        // 0.49, before the whole head replaces its pieces at the clip's end.
        rig.Clip("5_tougu_down", 1, from: "5_jiachu_naozi")
            .Move("cap-up", (0.5f, ajar, Ease.InBack))
            .Scale("lining", (0.5f, Vector2.UnitX, Ease.InBack))
            .Hide(0.5f, "cap-up", "lining").Show(0.5f, "cap")
            .Move("cap", (0.5f, ajar), (0.6f, 0, Ease.Linear), (0.72f, 0.2f * ajar, Ease.OutQuad), (0.84f, 0, Ease.InQuad))
            .Sound(rig, 0.6f, Sounds.Snap)
            .Hide(1, "bowl", "jaw", "cap").Show(1, "tou");
    }

    /// <summary>
    /// Both laughs start from the closed head, so either can follow it. The face goes into `smile`
    /// as well, since the rig lets that slot stand in for `face`.
    /// </summary>
    private static Clip Laugh(Rig rig, string name, string face, ParticleEmitter mood) => rig.Clip(name, 1.6f, from: "5_tougu_down")
        .Face(0, face).Swap(0, "smile", Faces.Sprite(face))
        .Cheer()
        .Burst(rig, 0.1f, Body["crown"], mood);
}
