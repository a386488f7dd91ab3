/*
 * Keys every clip of her skeleton, from the idle "poorly" to the two endings with a new brain.
 * Each "from" names the clip whose end state the next one starts in, so what one clip hides stays
 * hidden until a later one shows it. The chain runs through the heart, the mended holes and the
 * open skull, and then forks into "7_steady3" and "7_steady2". AddTo adds the clips in that order,
 * so that each follows the one it starts from.
 */
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Care.Role2;

/// <summary>What her skeleton does, from the way she arrives until she has a new heart and a new brain.</summary>
public static class GirlClips
{
    public static void AddTo(Rig rig)
    {
        // The tear swells while it slides down 0.6 to its place, then drops by 2 until 1.8, fading
        // from 1.5. The rest of the 3 seconds passes without it.
        rig.Clip("poorly", 3)
            .Rock("wires-broken", 4, 2)
            .Show(0, "tear")
            .Scale("tear", (0, 0.1f), (0.8f, 1))
            .Move("tear", (0, 0, 0.6f), (0.8f, 0), (1.8f, 0, -2, Ease.InQuad))
            .FadeOut(1.5f, "tear");
        rig.Skeleton.IdleClip = "poorly";
        HeartClips(rig);
        // The second face is keyed at the very end of the clip, so it is the one she is left with.
        rig.Clip("tickled", 1, from: "5_xinzang_steady").Face(0, "giggle").Face(1, "hopeful");
        // The holes go at time 0 and stay gone through the brain clips, which all descend from
        // this one.
        rig.Clip("6_xiufu_steady", 0.6f, from: "tickled").Hide(0, Damage.Series("hole"));
        BrainClips(rig);
    }

    /// <summary>
    /// Changes only the "face" slot. Awaken puts the Angel or Devil picture in "tou" instead.
    /// </summary>
    private static Clip Face(this Clip clip, float time, string face) => clip.Swap(time, "face", Faces.Sprite(face));

    private static void HeartClips(Rig rig)
    {
        var heart = Damage["heart"];
        // "old-heart" is what gets rocked and moved, and "heart-old" what gets stretched, so the
        // two names are not interchangeable. The tugs grow from 0.25 to 0.45 to 0.7, and the last
        // is held for the next clip.
        rig.Clip("5_xinzang_1", 1.3f)
            .Face(0, "ouch")
            .Show(0.1f, "tweezers")
            .Rock("old-heart", 12, 3, 0.1f, 1.1f)
            .Move("old-heart", (0.3f, 0.25f, -0.25f), (0.5f, 0), (0.8f, 0.45f, -0.45f), (0.95f, 0.1f, -0.1f), (1.3f, 0.7f, -0.7f))
            .Scale("heart-old", (0.9f, 1), (1.3f, 1.25f, 0.9f));
        // The first move key is at 0.2, not 0, so the heart goes on from the 0.7 where the last
        // clip left it. It is hidden at 0.95, the moment its throw ends.
        rig.Clip("5_xinzang_2", 1.2f, from: "5_xinzang_1")
            .Burst(rig, 0.05f, heart, Effects.Puffs(0.3f))
            .Scale("heart-old", (0.3f, 1.3f, Ease.OutBack))
            .Move("old-heart", (0.2f, 2.2f, -2.2f, Ease.OutBack), (0.5f, 2.2f, -2.2f), (0.95f, 11, -5, Ease.InQuad))
            .Hide(0.95f, "old-heart")
            .Face(0.6f, "zui");
        rig.Clip("5_xinzang_3_jinqu", 0.6f, from: "5_xinzang_2")
            .Show(0, "xinzang")
            .Scale("xinzang", (0.2f, 0.75f), (0.6f, 1, Ease.OutBack))
            .Burst(rig, 0.2f, heart, Effects.Sparkles(0.35f))
            .Face(0.2f, "hopeful");
        rig.Clip("5_xinzang_4_tiaodong", 1.7f, from: "5_xinzang_3_jinqu")
            .Beat("xinzang", 2)
            .Spin("cog-1", 1).Spin("cog-2", -1)
            .Burst(rig, 0.95f, heart, Effects.Hearts(0.4f))
            .Face(0, "giggle");
        // The hatch turns over by narrowing: its inside shrinks to a width of 0.05 at 0.25, and
        // the outside takes over at that same width. Once it has landed at 0.6, the whole opening
        // is hidden, the hatch included.
        rig.Clip("5_xinzang_5", 0.8f, from: "5_xinzang_4_tiaodong")
            .Scale("hatch-inside", (0.25f, 0.05f, 1, Ease.InQuad))
            .Hide(0.25f, "hatch-inside")
            .Show(0.25f, "hatch")
            .Scale("hatch", (0.25f, 0.05f, 1), (0.6f, 1, 1, Ease.OutBounce))
            .Sound(rig, 0.4f, Sounds.Clink)
            .Hide(0.65f, "chest", "cog-1", "cog-2", "xinzang", "hatch");
        // Cheer's last key is at 1.2, exactly the length of this clip.
        rig.Clip("5_xinzang_steady", 1.2f, from: "5_xinzang_5").Cheer().Face(1.2f, "hopeful").Sound(rig, 0.5f, Sounds.Yay);
    }

    private static void BrainClips(Rig rig)
    {
        // Shared by the clips that open and close the skull, so that what one shows the other
        // hides.
        string[] openSkull = ["skull-inside", "skull-front"];
        // The closed head gives way to the open skull's parts at a single moment, 0.05. The brain
        // stays at 0.6 of its size until 0.5 and swells as the lid goes. "lid-inside" appears at
        // 0.7, before "lid" is hidden at 0.75, so the lid is never missing.
        rig.Clip("7_tougu_up", 1.5f, from: "6_xiufu_steady")
            .Hide(0.05f, "tou")
            .Show(0.05f, [.. openSkull, "lid", "naozi"])
            .Face(0.05f, "wonder")
            .Sound(rig, 0.1f, Sounds.Ooh)
            .Scale("naozi", (0, 0.6f), (0.5f, 0.6f), (1, 1, Ease.OutBack))
            .Move("lid", (0.4f, 0, 0.7f), (0.75f, 0, 0.3f))
            .Rock("lid", 3, 2, 0.05f, 0.45f)
            .Scale("lid", (0.4f, 1), (0.75f, 0.95f, 0.1f, Ease.InQuad))
            .Hide(0.75f, "lid")
            .Show(0.7f, "lid-inside")
            .Scale("lid-inside", (0.7f, 1, 0.1f), (1.3f, 1, 1, Ease.OutBack))
            .Burst(rig, 0.8f, Damage["brain"], Effects.Puffs(0.6f))
            .Event(1.3f, "end");
        // The brain is hidden only at 2, when its flight to (19, 10) is over.
        rig.Clip("7_jiachu_naozi", 2, from: "7_tougu_up")
            .Face(0, "ouch")
            .Rock("old-brain", 7, 3, 0.1f, 1)
            .Move("old-brain", (0.4f, 0, 0.6f), (0.6f, 0), (1, 0, 1), (1.25f, 0, 6, Ease.OutBack), (1.45f, 0, 6), (2, 19, 10, Ease.InQuad))
            .Burst(rig, 1, Damage["brain"], Effects.Puffs(0.6f))
            .Sound(rig, 0.2f, Sounds.Stretch).Sound(rig, 0.7f, Sounds.Stretch)
            .Face(1.1f, "wonder")
            .Hide(2, "naozi");
        // The filling is pressed to 0.45 of its height by 0.55, before the lid drops from 0.6 to
        // 0.85. At 0.85 the closed head replaces the skull parts, and the filling goes with them.
        rig.Clip("7_tougu_down", 1, from: "7_jiachu_naozi")
            .Scale("filling", (0.2f, 1), (0.55f, 0.85f, 0.45f))
            .Scale("lid-inside", (0.35f, 1, 0.1f, Ease.InBack))
            .Hide(0.35f, "lid-inside")
            .Show(0.35f, "lid")
            .Scale("lid", (0.35f, 0.95f, 0.1f), (0.6f, 1, Ease.OutQuad))
            .Move("lid", (0.6f, 0, 0.5f), (0.85f, 0, Ease.OutBounce))
            .Hide(0.85f, [.. openSkull, "lid", "filling"])
            .Show(0.85f, "tou")
            .Sound(rig, 0.7f, Sounds.Snap)
            .Face(0.6f, "giggle")
            .Burst(rig, 0.85f, Damage["brain"], Effects.Sparkles(0.6f));
        Awaken(rig, "7_steady3", "Angel", Effects.Hearts());
        Awaken(rig, "7_steady2", "Devil", Effects.Burst(1, 10, "star").Tinted(Color.Hex(0xb79cf2), Color.Hex(0xff6b81)));
    }

    /// <summary>
    /// Starts from "7_tougu_down" because "tou" must be back in view before its picture is swapped.
    /// </summary>
    private static void Awaken(Rig rig, string clip, string nature, ParticleEmitter mood) => rig.Clip(clip, 1.2f, from: "7_tougu_down")
        .Hide(0, "old-face")
        .Swap(0, "tou", Faces.Sprite(nature))
        .Burst(rig, 0, Damage["brain"], mood)
        .Cheer();

    /// <summary>
    /// The arms mirror each other, 88 against -88, and are back at 0 by 1.2, so a clip that uses
    /// this must last at least that long.
    /// </summary>
    private static Clip Cheer(this Clip clip) => clip
        .Rock("neck", 6, 2)
        .Turn("arm-y", (0.3f, 88), (0.55f, 62), (0.8f, 88), (1.2f, 0))
        .Turn("arm-z", (0.3f, -88), (0.55f, -62), (0.8f, -88), (1.2f, 0));
}
