/*
 * Plays the parcel's opening as one 3.4-second clip, "animation", on the rig it is given. Build
 * adds the slots from back to front, with the bear between the parcel's back and its front, and
 * then keys them. AddBear borrows the front skeleton from BearRigs and scales it down, and FlyOff
 * throws off the bow and the lid. Most later keys are offsets from Burst.
 */
namespace Bonkaro.Content.Care.Role1;

/// <summary>A parcel on the doorstep hops, bursts its string, and a poorly bear looks out.</summary>
public static class BearOpening
{
    private const float BearScale = 0.44f;
    /// <summary>
    /// The arm keys at Burst + 0.8, now 2.05, must stay before the fixed one at 2.3, so this can't
    /// pass 1.5 without moving the wave too.
    /// </summary>
    private const float Burst = 1.25f;

    public static void Build(Rig rig)
    {
        var sheet = Sheet.Load("care/role1/opening");
        rig.Slots(sheet, Rig.Root, "backdrop", "parcel-shadow");
        rig.Bone("parcel", sheet["parcel-foot"]);
        rig.Slots(sheet, "parcel", "parcel-back").HiddenSlots(sheet, "parcel", "wrapping-left", "wrapping-right");
        // This needs the "parcel" bone, and has to come before "parcel-front" so that the front
        // covers what is below the mouth.
        AddBear(rig, sheet["parcel-mouth"]);
        rig.Slots(sheet, "parcel", "parcel-front", "lid", "string", "string-bow");

        rig.Clip("animation", 3.4f)
            .Move(
                "parcel",
                (0.35f, 0), (0.5f, 0, 0.9f, Ease.OutQuad), (0.65f, 0, Ease.InQuad), (0.8f, 0, 1.4f, Ease.OutQuad), (0.95f, 0, Ease.InQuad))
            .Rock("parcel", 6, 2, 0.35f, 0.95f)
            .Scale("parcel", (0.95f, 1), (Burst - 0.08f, 1.14f, 0.82f), (Burst + 0.1f, 0.94f, 1.1f), (Burst + 0.5f, 1, Ease.OutBack))
            .Sound(rig, 0.65f, Sounds.Pat).Sound(rig, 0.95f, Sounds.Pat)
            .Sound(rig, Burst, Sounds.Pop).Sound(rig, Burst + 0.15f, Sounds.Spring)
            .Hide(Burst, "string")
            .FlyOff("string-bow", new(-9, 9), 260)
            .FlyOff("lid", new(12, 13), -80)
            .PopIn(Burst, "wrapping-left").PopIn(Burst, "wrapping-right")
            .Burst(rig, Burst, sheet["parcel-mouth"], Effects.Confetti(0.6f))
            .Show(Burst, "bear")
            .Scale("bear", (0, 0.3f), (Burst, 0.3f), (Burst + 0.45f, 1, Ease.OutBack))
            .Move("bear", (0, 0, -3), (Burst, 0, -3), (Burst + 0.3f, 0, 1, Ease.OutQuad), (Burst + 0.6f, 0))
            .Face(0, "ouch").Face(Burst + 0.7f, "poorly")
            .Turn("gebo_z-joint", (0, -70), (Burst + 0.5f, -70), (Burst + 0.8f, -45), (2.3f, -85), (2.55f, -50), (2.8f, -85), (3.2f, -25))
            .Sound(rig, 2.3f, Sounds.Whimper)
            .Turn("gebo_y-joint", (0, 70), (Burst + 0.5f, 70), (Burst + 1.1f, 14, Ease.OutBounce))
            .Turn("neck", (2, 0), (2.5f, -8));
    }

    // The bear is rigged where it is drawn, and then shrunk and lifted until its hips are in the parcel's mouth.
    private static void AddBear(Rig rig, Vector2 mouth)
    {
        // The pivot is at hip height and on the middle line, so setting its position to the mouth
        // later puts the hips there.
        var bear = rig.Bone("bear", BearArt.Body["tui_z-joint"].WithX(0), "parcel");
        BearRigs.AddFront(rig, "bear");
        // "neck" exists only after AddFront, and the dirt added now lies over the head and face.
        rig.Slots(BearArt.Damage, "neck", "head-dirt", "frayed-1", "frayed-3");
        bear.Position = mouth;
        bear.LocalScale = new(BearScale);
        bear.Active = false;
    }

    /// <summary>
    /// The key at Burst holds the part still until then. The flight ends at 1.85, and the fade,
    /// from 1.7 for 0.15 seconds, ends with it.
    /// </summary>
    private static Clip FlyOff(this Clip clip, string part, Vector2 to, float degrees) => clip
        .Move(part, (Burst, 0), (Burst + 0.6f, to, Ease.OutQuad))
        .Turn(part, (Burst, 0), (Burst + 0.6f, degrees, Ease.Linear))
        .FadeOut(Burst + 0.45f, part, 0.15f);
}
