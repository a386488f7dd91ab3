/*
 * Registers the clips that the koala's skeleton plays while it is washed, dried and mended. AddTo
 * runs five methods in the order of the repair, and most clips name in "from" the clip whose end
 * pose they start with. From 2_bachu_l on this makes one chain, through the brow, nose, arm, brain
 * and heart, so a slot shown or hidden at the end of one clip affects those after it. The digits
 * in the names do not give the order: the 6 clips come before the 1 clips. Slots and bones are
 * found by name, and those names must match the rig's.
 */
using static Bonkaro.Content.Care.Role5.KoalaArt;

namespace Bonkaro.Content.Care.Role5;

/// <summary>The koala's clips, in the order of its repair. Each starts from the end of the last one that mended something.</summary>
public static class KoalaClips
{
    /// <summary>
    /// The dryer's own entrance clip in KoalaMachines takes its length from here too. The keys in
    /// both clips are fixed times, so a new length means moving them by hand.
    /// </summary>
    public const float EntranceSeconds = 2;
    public const float DryingSeconds = 3;

    // Its size in the dryer, where its ears have to clear the drum.
    private const float InDrum = 0.95f;

    /// <summary>
    /// This order registers a clip before any other that names it in "from".
    /// </summary>
    public static void AddTo(Rig rig)
    {
        Wash(rig);
        MendFace(rig);
        MendArm(rig);
        ChangeBrain(rig);
        ChangeHeart(rig);
    }

    private static void Wash(Rig rig)
    {
        // The tear hangs until 0.8, then falls until 2.2. Its fade begins at 1.9, so it thins out
        // before it lands.
        rig.Clip("sniffle", 3)
            .PopIn(0.3f, "teardrop")
            .Move("teardrop", (0.8f, 0), (2.2f, -0.4f, -3.5f, Ease.InQuad))
            .FadeOut(1.9f, "teardrop")
            .Rock("ear-z", 4, 2, 1, 1.6f)
            .Rock("ear-y", -4, 2, 1, 1.6f);
        rig.Skeleton.IdleClip = "sniffle";

        // Wince shows the KoalaRig.Ouch part, which KoalaMoods looks at in each tick to choose the
        // wincing face. It stops at 1.9 of 2.2 seconds, which leaves a short rest before the end.
        rig.Clip("0_steady", 2.2f).Wince(0, 1.9f).Mouth(0, "unsure").Rock("ear-z", 9, 6).Rock("ear-y", -9, 6).Rock("head", 2.5f, 5, 0.8f);

        // The koala swings in from the left and lands at 0.9. The pat and the drops follow at 0.95
        // and the squash to 0.8 of its height at 1. It ends at the InDrum scale, from which the
        // drying clip goes on.
        rig.Clip("0_chuxian", EntranceSeconds)
            .Move(Rig.Root, (0, -68, -26), (0.5f, -24, 15, Ease.OutSine), (0.9f, 0, -2, Ease.InSine), (1.2f, 0, 0, Ease.OutBack))
            .Turn(Rig.Root, (0, 30), (0.9f, -6), (1.2f, 0))
            .Scale(Rig.Root, (0, 1.1f), (0.9f, InDrum), (1, 1, 0.8f), (1.35f, InDrum, Ease.OutBack))
            .Mirror("arm", (0.3f, 45), (0.9f, 45), (1.3f, 0))
            .Mouth(0, "oh")
            .Mouth(1.4f, "unsure")
            .Sound(rig, 0.05f, Sounds.Spring)
            .Sound(rig, 0.95f, Sounds.Pat)
            .Burst(rig, 0.95f, default, Effects.Burst(3, 14, "drop").Falling(60).Upright());

        // The turn of -1080 degrees is three whole rounds, so the koala ends upright; another
        // value should stay a multiple of 360. The dryer's drum has the same times, angle and
        // easing in KoalaMachines, and the two must be changed together or the koala slides in the
        // drum. The frizz appears at 2.35, as the spin stops and the fluff is about to burst.
        rig.Clip("0_honggan", DryingSeconds, from: "0_chuxian")
            .Turn(Rig.Root, (0.2f, 0), (2.4f, -1080, Ease.InOutQuad))
            .Mirror("arm", (0.6f, 40), (2.2f, 40), (2.7f, 0, Ease.OutBack))
            .Mirror("leg", (0.6f, 16), (2.2f, 16), (2.7f, 0, Ease.OutBack))
            .Scale(Rig.Root, (2.35f, InDrum), (2.5f, 1.06f, 0.98f, Ease.OutQuad), (3, InDrum, Ease.OutBounce))
            .Show(2.35f, "frizz")
            .Scale("frizz", (2.35f, 0.8f), (2.7f, 1.03f, Ease.OutBack))
            .Sound(rig, 0.6f, Sounds.Whee)
            .Wince(0.2f, 2.4f)
            .Burst(rig, 1, default, Effects.Burst(3.5f, 16, "drop").Upright())
            .Burst(rig, 2.4f, default, Fluff(4));
    }

    private static void MendFace(Rig rig)
    {
        // Has no "from", so the frizz and the drum scale of the drying are not carried over. The
        // left ear is tugged three times, at 0.3, 0.85 and 1.5, each time further (0.7, 1.1, 1.7),
        // and comes off after the last. The right ear then drops by itself from 1.55. Both are
        // hidden at 2.4, once they have flown well away from the head.
        rig.Clip("2_bachu_l", 2.5f)
            .Move("ear-z", (0.3f, -0.7f, 0.4f), (0.5f, -0.1f, 0.1f), (0.85f, -1.1f, 0.7f), (1.05f, -0.2f, 0.1f), (1.5f, -1.7f, 1))
            .Move("ear-z", (1.7f, -5, 3.5f, Ease.OutQuad), (1.9f, -5, 3.5f), (2.4f, -34, 8, Ease.InQuad))
            .Turn("head", (0.3f, 3), (0.5f, 0), (0.85f, 5), (1.05f, 1), (1.5f, 8), (1.65f, -5, Ease.OutQuad), (2.2f, 0, Ease.OutBack))
            .Move("ear-y", (1.55f, 0), (1.85f, 1, 6, Ease.OutQuad), (2.4f, 22, -12, Ease.InQuad))
            .Turn("ear-y", (1.55f, 0), (2.4f, -200))
            .Show(0.3f, "stumps")
            .Hide(2.4f, "old-ear-z", "old-ear-y")
            .Mouth(0, "unsure")
            .Wince(0.2f, 1.9f)
            .Sound(rig, 0.1f, Sounds.Stretch).Sound(rig, 0.65f, Sounds.Stretch).Sound(rig, 1.2f, Sounds.Stretch)
            .Burst(rig, 1.5f, Body["ear-z"], Fluff());

        // The brow fades in from 1.2 to 2.2 under the wool, which shrinks and is gone only at 2.8.
        // The overlap keeps the bald patch from showing again.
        var felting = rig.Clip("4_chuochuochuo", 3, from: "2_bachu_l")
            .Hide(0, "stumps", "bald-brow")
            .Show(0, "brow-wool")
            .Rock("brow-wool", 5, 8)
            .Scale("brow-wool", (2.7f, 0.72f, 0.55f, Ease.Linear))
            .FadeIn(1.2f, "brow-y", 1)
            .FadeOut(2, "brow-wool", 0.8f)
            .Mouth(2.8f, "smile");
        // Nine pecks of the needle, at 0.1, 0.4 and so on up to 2.5. Each squeezes the head
        // slightly and lets it go within 0.2 seconds, so its keys end before the next peck begins,
        // and the last ends at 2.7, inside the clip.
        for (float time = 0.1f; time < 2.6f; time += 0.3f)
        {
            felting.Scale("head", (time, 1), (time + 0.08f, 1.006f, 0.992f), (time + 0.2f, 1));
        }

        // The filler hides the nose by now, and the sanding uncovers a whole one.
        rig.Clip("4_chuochuochuo2", 1.2f, from: "4_chuochuochuo")
            .Hide(0, "broken-nose")
            .Wince(0.2f, 0.9f)
            .Jiggle("brow-y", new(0, 0.3f), 2)
            .Jiggle("brow-z", new(0, 0.3f), 2);
    }

    private static void MendArm(Rig rig)
    {
        // The bone "cotton" carries the pull while the slot "dirty-cotton" stretches: taller and
        // thinner at each tug, at 0.3 and 0.9. It pops free at about 0.95, hangs until 1.25 and is
        // hidden at 1.75, where its flight ends.
        rig.Clip("6_jiachu", 1.8f, from: "4_chuochuochuo2")
            .Move("cotton", (0.3f, 0.3f, 0.7f), (0.5f, 0, 0.1f), (0.9f, 0.5f, 1.2f), (1.05f, 1.2f, 4, Ease.OutQuad), (1.25f, 1.2f, 4))
            .Move("cotton", (1.75f, 14, 8, Ease.InQuad))
            .Scale("dirty-cotton", (0.3f, 0.9f, 1.15f), (0.5f, 1, 1), (0.9f, 0.85f, 1.3f), (1.2f, 1, 1, Ease.OutBack))
            .Turn("arm-y", (0.3f, 2), (0.5f, 0), (0.9f, 4), (1.1f, -2), (1.5f, 0, Ease.OutBack))
            .Hide(1.75f, "dirty-cotton")
            .Wince(0.1f, 1.3f)
            .Sound(rig, 0.6f, Sounds.Stretch).Sound(rig, 0.95f, Sounds.Pop)
            .Burst(rig, 0.95f, Damage["cotton-outline"], Fluff(0.45f));

        // Three pulls of the thread close the wound to 0.65, 0.35 and 0.08 of its height, and it
        // gives a little after the first two. The "up" event waits until 1.8, when the wound is
        // already hidden.
        rig.Clip("6_fenghe", 2, from: "6_jiachu")
            .Scale("wound", (0.45f, 1, 0.65f), (0.6f, 1, 0.7f), (1.05f, 0.98f, 0.35f), (1.2f, 0.98f, 0.4f), (1.7f, 0.9f, 0.08f))
            .Sound(rig, 0.2f, Sounds.Stretch).Sound(rig, 0.8f, Sounds.Stretch).Sound(rig, 1.4f, Sounds.Stretch)
            .Hide(1.75f, "wound")
            .Event(1.8f, "up");
    }

    private static void ChangeBrain(Rig rig)
    {
        rig.Clip("1_steady", 0.5f, from: "6_fenghe").Rock("head", 2, 1).Mouth(0, "unsure");

        // At 0.25 the whole head is exchanged for jaw, cap and hollow in one instant, so that the
        // lid can move alone. At 0.8 the cap becomes the raised one, whose lining grows from a
        // tenth of its height as if tilting open. "up" is raised twice, at 0.25 and at 1.7 when
        // the lid is fully up, so a listener has to expect both.
        rig.Clip("1_up", 1.7f, from: "1_steady")
            .Hide(0.25f, "tou")
            .Show(0.25f, "jaw", "cap", "hollow")
            .Event(0.25f, "up")
            .Mouth(0.25f, "oh")
            .Move("lid", (0.25f, 0), (0.4f, 0, 0.9f), (0.55f, 0, 0.5f), (0.8f, 0, 1.8f, Ease.InQuad), (1.7f, 0, 6.2f, Ease.OutBack))
            .Hide(0.8f, "cap")
            .Show(0.8f, "raised-cap", "lid-lining")
            .Scale("lid-lining", (0.8f, 1, 0.1f), (1.7f, 1, 1, Ease.OutBack))
            .PopIn(0.9f, "old-brain", 0.6f)
            .Burst(rig, 0.4f, Damage["brain-outline"], Effects.Puffs(0.8f).Tinted(Color.Hex(0xcfcab8)))
            .Event(1.7f, "up");

        // The head narrows and stretches with the tugs and springs wide at 1.55, just as the brain
        // comes free.
        rig.Clip("1_quchu", 2.4f, from: "1_up")
            .Move("brain", (0.35f, 0.2f, 0.9f), (0.55f, 0, 0.1f), (0.9f, -0.2f, 1.3f), (1.05f, 0, 0.3f), (1.4f, 0.2f, 1.7f))
            .Move("brain", (1.6f, 2, 7, Ease.OutQuad), (1.85f, 2, 7), (2.35f, 20, 11, Ease.InQuad))
            .Scale("head", (0.35f, 0.99f, 1.02f), (0.55f, 1, 1), (1.4f, 0.98f, 1.04f), (1.55f, 1.03f, 0.96f), (1.9f, 1, 1, Ease.OutBack))
            .Hide(2.35f, "old-brain")
            .Sound(rig, 0.1f, Sounds.Stretch).Sound(rig, 0.65f, Sounds.Stretch).Sound(rig, 1.1f, Sounds.Stretch)
            .Wince(0.2f, 1.7f)
            .Burst(rig, 1.4f, Damage["brain-outline"], Fluff(0.9f));

        // Undoes 1_up. The lid touches down at 0.7 with the pat, bounces by 0.4 and rests at 0.86.
        // Only then does the whole head replace its pieces; any earlier, it would seem to jump.
        rig.Clip("1_down", 0.9f, from: "1_quchu")
            .Move("lid", (0.15f, 0, 6.7f), (0.55f, 0, 3, Ease.InQuad), (0.7f, 0, 0, Ease.Linear), (0.78f, 0, 0.4f), (0.86f, 0))
            .Scale("lid-lining", (0.15f, 1, 1.1f), (0.55f, 1, 0.35f, Ease.InQuad))
            .Hide(0.55f, "raised-cap", "lid-lining")
            .Show(0.55f, "cap")
            .Sound(rig, 0.7f, Sounds.Pat)
            .Show(0.86f, "tou")
            .Hide(0.86f, "jaw", "cap", "hollow");
    }

    // The painted head and face are on by now and do not follow the bones, so the head and the body keep still.
    private static void ChangeHeart(Rig rig)
    {
        // The arms do the flinching here, and the wince still reaches the painted face through
        // KoalaMoods.
        rig.Clip("7_quchu_xinzang", 2.5f, from: "1_down")
            .Move("heart", (0.35f, 0.6f, -0.3f), (0.55f, 0), (0.9f, 0.9f, -0.5f), (1.1f, 0.1f, -0.1f), (1.5f, 1.3f, -0.6f))
            .Move("heart", (1.7f, 5, -2, Ease.OutQuad), (1.95f, 5, -2), (2.45f, 22, -4, Ease.InQuad))
            .Scale("old-heart", (1.5f, 1.1f, 0.95f), (1.7f, 1.25f, Ease.OutBack))
            .Rock("old-heart", 6, 4, 0, 1.5f)
            .Mirror("arm", (1.45f, -6), (1.65f, 22), (2.3f, 0))
            .Hide(2.45f, "old-heart")
            .Sound(rig, 0.65f, Sounds.Stretch).Sound(rig, 1.2f, Sounds.Stretch)
            .Wince(0.1f, 1.8f)
            .Burst(rig, 1.5f, Damage["heart-outline"], Fluff());

        // Starts from a pose in which the old heart is hidden, so the new one can show at once.
        rig.Clip("7_xinzan_tiaodong", 1.6f, from: "7_quchu_xinzang").Show(0, "xinzang").Beat("xinzang", 2);
    }
}
