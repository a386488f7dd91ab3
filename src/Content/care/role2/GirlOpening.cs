/*
 * Builds the opening scene as one rig and one clip of 3.9 seconds. Build lays out the backdrop,
 * has AddGirl hang the whole girl on it, and then writes the timeline: Dance fills the time up to
 * Hit, the main chain carries the ball, the fall and the recovery, and FlyOff throws each lost
 * limb. The clip finds bones and slots by name, so a part renamed in AddGirl or GirlRig.AddBody
 * must be renamed here too.
 */
using static Bonkaro.Content.Care.Role2.GirlArt;

namespace Bonkaro.Content.Care.Role2;

/// <summary>She dances on her music box until a ball knocks her off, and gets up without a hand and a leg.</summary>
public static class GirlOpening
{
    private const float GirlScale = 0.3f;
    /// <summary>
    /// Seconds into the clip, which must stay in this order: the ball strikes at Hit, she lands at
    /// Crash, and at Broken the whole parts give way to the broken ones. Most later keys are
    /// offsets from these three.
    /// </summary>
    private const float Hit = 1.5f, Crash = 2.1f, Broken = 2.3f;

    /// <summary>
    /// AddBody creates these slots visible, so the clip hides them at 0 and shows them at Broken.
    /// </summary>
    private static readonly string[] Breaks = ["wires-broken", "stump", "elbow-socket", "hole-3"];

    public static void Build(Rig rig)
    {
        var sheet = Load("opening");
        var landing = sheet["landing"];
        rig.Slots(sheet, Rig.Root, "backdrop", "key", "music-box", "note-1", "note-2");
        AddGirl(rig, sheet["stage"]);
        rig.Slots(sheet, Rig.Root, "ball").HiddenSlots(sheet, Rig.Root, "crash");

        var clip = rig.Clip("animation", 3.9f);
        Dance(rig, clip);
        // The tumble reaches -320 degrees at Crash and -360 at Broken, a full turn, so she is
        // upright again when the limbs come off. Her scale has two keys at Broken, 1 and 0.8,
        // which makes it jump at once before it springs up to 1.35. The arms start their last turn
        // at -100 and 100, the angles at which Dance leaves them, so they don't jerk.
        clip.MoveTo("ball", (0, -11, 26), (0.8f, -11, 26), (1.15f, -6.5f, 12.5f, Ease.InQuad), (Hit, -5.5f, 19), (2.1f, -12, 23))
            .Spin("ball", 3)
            .Sound(rig, 1.15f, Sounds.Spring).Sound(rig, Hit, Sounds.Pat).Sound(rig, Crash, Sounds.Crack)
            .Swap(0.6f, "face", Faces.Sprite("giggle")).Swap(1.15f, "face", Faces.Sprite("wonder")).Swap(Hit, "face", Faces.Sprite("ouch"))
            .MoveTo("girl", (Hit, sheet["stage"]), (Hit + 0.25f, 0, 15, Ease.OutQuad), (Crash, landing, Ease.InQuad))
            .Turn("tumble", (Hit, 0), (Crash, -320, Ease.Linear), (Broken, -360))
            .Scale("girl", (Broken, 1), (Broken, 0.8f), (Broken + 0.6f, 1.35f, Ease.OutBack))
            .PopIn(Crash - 0.08f, "crash", 0.2f).Rock("crash", 7, 3, Crash, Crash + 0.5f).FadeOut(Crash + 0.5f, "crash", 0.2f)
            .Burst(rig, Crash, sheet["crash"], Effects.Puffs(0.7f))
            .Hide(Broken, "toufa-1", "shou_z")
            .Hide(0, Breaks).Show(Broken, [.. Breaks, "toufa-zang"])
            .Swap(2.9f, "face", Faces.Sprite("zui")).FadeIn(3.2f, "tear")
            .Turn("arm-z", (Broken, -100), (2.9f, 0)).Turn("arm-y", (Broken, 100), (2.9f, 0))
            .Turn("neck", (2.8f, 0), (3.3f, 8))
            .Sound(rig, Hit + 0.1f, Sounds.Fall).Sound(rig, 2.75f, Sounds.Clink).Sound(rig, 3.1f, Sounds.Whimper);
        FlyOff(clip, "lost-hand", new(-7, -17), 400);
        FlyOff(clip, "lost-leg", new(-15, -1), -440);
    }

    // She is rigged where she is drawn, and then shrunk and stood on the box.
    private static void AddGirl(Rig rig, Vector2 stage)
    {
        var girl = rig.Bone("girl", Body["feet"]);
        rig.Bone("tumble", Body["neck-joint"], "girl");
        rig.Bone("lost-leg", Body["jiao_z"], "tumble");
        var leg = rig.Slot(Body.Sprite("jiao_z"), "lost-leg");
        GirlRig.AddBody(rig, "tumble");
        // Explicit orders put the leg just over the stump that it covers until it flies off, and
        // the hand just under gebo_z.
        leg.Order = rig.Skeleton.Slot("stump").Order + 1;
        rig.Slot(Body.Sprite("shou_z"), "arm-z").Order = rig.Skeleton.Slot("gebo_z").Order - 1;
        rig.Slots(Faces, "neck", "tou").Slot(Faces.Sprite("bright"), "neck", "face");
        rig.HiddenSlots(Faces, "neck", "tear").Slots(Hair, "neck", "toufa-1").HiddenSlots(Grime, "neck", "toufa-zang");
        // A second picture of the hand, hung on the girl and not on the arm. The one on arm-z is
        // hidden at Broken as this one appears, so the arm's turn back to 0 doesn't drag the
        // flying hand along.
        rig.Slot(Body.Sprite("shou_z"), "girl", "lost-hand").Hidden();
        girl.Position = stage;
        girl.LocalScale = new(GirlScale);
    }

    /// <summary>
    /// Body and head rock in opposite directions until Hit. The key is squashed to a fifth of its
    /// height and back twice by 1.4 seconds, which looks like turning.
    /// </summary>
    private static void Dance(Rig rig, Clip clip) => clip
        .Sound(rig, 0.02f, Sounds.Minuet)
        .Rock("girl", 5, 2, 0, Hit)
        .Rock("neck", -7, 2, 0, Hit)
        .Scale("key", (0.35f, 1, 0.2f), (0.7f, 1), (1.05f, 1, 0.2f), (1.4f, 1))
        .Turn("arm-z", (0, -40), (0.4f, -85), (0.8f, -30), (1.2f, -85), (Hit + 0.2f, -100))
        .Turn("arm-y", (0, 85), (0.4f, 30), (0.8f, 85), (1.2f, 30), (Hit + 0.2f, 100))
        .Move("note-1", (Hit, -0.4f, 2)).Rock("note-1", 15, 2, 0, Hit).FadeOut(Hit - 0.3f, "note-1")
        .Move("note-2", (Hit, 1.5f, 3)).Rock("note-2", -15, 2, 0, Hit).FadeOut(Hit - 0.3f, "note-2");

    /// <summary>
    /// Offsets count from the limb's own place. The hand, sent to (-7, -17), rises through (-3.5,
    /// 14) at 2.6 seconds and bounces to rest at 3.4, inside the clip's 3.9.
    /// </summary>
    private static void FlyOff(Clip clip, string limb, Vector2 to, float degrees) => clip
        .Show(Broken, limb)
        .Move(limb, (Broken, 0), (Broken + 0.3f, to.X / 2, 14, Ease.OutQuad), (Broken + 1.1f, to, Ease.OutBounce))
        .Turn(limb, (Broken, 0), (Broken + 0.9f, degrees, Ease.OutQuad));
}
