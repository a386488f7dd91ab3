/*
 * Builds the garden as layers and bones, then one clip of 4.9 seconds in which the koala snores,
 * wakes, falls and is left damaged. Build adds the pictures first, since the clip refers to them
 * by name and Tumble reads where the koala sits. Storm, Doze and Tumble then write into the same
 * clip and keep in step through the shared times Gust, Fall and Landing. KoalaPack hands Build to
 * CareScene beside the rig used for the mending.
 */
using static Bonkaro.Content.Care.Role5.KoalaArt;

namespace Bonkaro.Content.Care.Role5;

/// <summary>How the koala came to grief: dozing in the garden, it is blown off its branch and goes mouldy in a puddle.</summary>
public static class KoalaOpening
{
    private const float Size = 0.23f;
    private const float Gust = 1.5f;
    /// <summary>
    /// The koala is in the air from here to Landing, half a second. Its rocking and the drift of
    /// the gust also end here.
    /// </summary>
    private const float Fall = 2.4f;
    private const float Landing = 2.9f;
    /// <summary>
    /// Leaves two seconds after Landing. The koala's last cue, the teardrop, starts at 2.9 + 1.1 =
    /// 4.0.
    /// </summary>
    private const float Seconds = 4.9f;

    // From its middle down to what it sits on.
    private const float Seat = 15 * Size;

    public static void Build(Rig rig)
    {
        var art = Load("opening");
        rig.Slots(art, Rig.Root, "garden", "branch", "trunk", "puddle").HiddenSlots(art, Rig.Root, "gloom", "cloud");
        // The koala is placed by its middle, so it is raised by Seat, 15 * 0.23 = 3.45, to rest on
        // the perch. Slots added before this call lie behind it, those added after it in front.
        AddKoala(rig, art["perch"] + new Vector2(0, Seat));
        rig.HiddenSlots(art, Rig.Root, "splash", "gust", "rain");

        var clip = rig.Clip("animation", Seconds);
        Storm(rig, clip, art);
        Doze(clip);
        Tumble(rig, clip, art["puddle"] + new Vector2(0, Seat));
    }

    private static void AddKoala(Rig rig, Vector2 place)
    {
        // AddLimbs needs this bone as a parent, and itself makes the head and arm bones that the
        // slots below hang on.
        var koala = rig.Bone("koala", default);
        KoalaRig.AddLimbs(rig, "koala");
        rig.Slot(Body.Sprite("new-ear"), "head", "ear-left");
        rig.Slot(Body.Sprite("new-ear"), "head", "ear-right").Mirrored();
        rig.HiddenSlots(Damage, "head", "old-ear-z", "old-ear-y").Slots(Body, "head", "tou");
        rig.Slots(Faces, "head", "cheeks", "brow-z", "brow-y").Slot(Faces.Sprite("eyes-shut"), "head", "eyes");
        rig.Slot(MouthSprite("smile"), "head", "mouth");
        rig.HiddenSlots(Damage, "head", "bald-brow", "broken-nose").HiddenSlots(Damage, "arm-y", "tear", "dirty-cotton");
        rig.HiddenSlots(Grime, "koala", "first-mould").HiddenSlots(Faces, "head", "teardrop");
        // The parts were set out at full size around the origin, so the parent is moved and shrunk
        // last and carries them all along.
        koala.Position = place;
        koala.LocalScale = new(Size);
    }

    /// <summary>
    /// The koala wakes at 1.5 - 0.3 = 1.2: eyes and mouth change together, and Tumble plays the
    /// matching Ooh. The arms are held at -28 until 1.4, after which Tumble's keys take over.
    /// </summary>
    private static void Doze(Clip clip) => clip
        .Mirror("leg", (0, 25), (0.4f, 35), (0.8f, 25), (1.2f, 35))
        .Mirror("arm", (0, -28), (Gust - 0.1f, -28))
        .Turn("head", (0, -5), (0.5f, -10), (1, -5), (Gust - 0.3f, -9), (Gust - 0.15f, 0, Ease.OutBack))
        .Swap(Gust - 0.3f, "eyes", Faces.Sprite("eyes"))
        .Mouth(Gust - 0.3f, "oh");

    /// <summary>
    /// At Landing the ears and a brow vanish and the damage appears in the same instant, behind the
    /// splash that Storm pops in at that time. The turn stops at -356, four degrees short of a full
    /// circle, so the koala ends slightly tilted.
    /// </summary>
    private static void Tumble(Rig rig, Clip clip, Vector2 puddle) => clip
        .Rock("koala", 14, 3, Gust, Fall)
        .Mirror("arm", (Gust + 0.2f, 55), (Gust + 0.45f, 10), (Gust + 0.7f, 55), (Landing, 60), (Landing + 0.4f, 0))
        .Swap(Fall, "eyes", Faces.Sprite("eyes-tight"))
        .Sound(rig, 0.1f, Sounds.Snore).Sound(rig, Gust - 0.3f, Sounds.Ooh).Sound(rig, Fall, Sounds.Fall)
        .MoveTo("koala", (Fall, rig.Skeleton.Part("koala").Position), (Landing, puddle, Ease.InQuad))
        .Turn("koala", (Landing, -356, Ease.InSine))
        .Scale("koala", (Landing, 1), (Landing + 0.1f, 1.25f, 0.85f), (Landing + 0.5f, 1.12f, Ease.OutBack))
        .Mirror("leg", (Fall, 10), (Landing, 68))
        .Hide(Landing, "ear-left", "ear-right", "brow-y")
        .Show(Landing, "old-ear-z", "old-ear-y", "bald-brow", "broken-nose", "tear", "dirty-cotton")
        .FadeIn(Landing + 0.5f, "first-mould", 0.8f)
        .Swap(Landing + 0.7f, "eyes", Faces.Sprite("eyes"))
        .Mouth(Landing + 0.7f, "sad")
        .Sound(rig, Landing + 1, Sounds.Whimper)
        .PopIn(Landing + 1.1f, "teardrop");

    private static void Storm(Rig rig, Clip clip, Sheet art)
    {
        clip.Show(0.7f, "cloud")
            .Move("cloud", (0.7f, 12, 1), (Gust, 1.5f, 0.8f, Ease.OutQuad), (Fall, 1, 0.8f), (4.3f, 0, -3))
            .Scale("cloud", (Gust - 0.2f, 1), (Gust, 1.15f), (Gust + 0.4f, 0.95f), (Fall, 1))
            .FadeIn(0.9f, "gloom", 0.7f)
            .FadeIn(Gust, "rain")
            .FadeIn(Gust, "gust", 0.2f).Move("gust", (Gust, 5, 1), (Fall, -4, -1, Ease.Linear)).FadeOut(Fall - 0.3f, "gust")
            .Rock("branch", 4, 3, Gust, Landing)
            .Sound(rig, Gust, Sounds.Gust).Sound(rig, Gust, Sounds.Rain)
            .PopIn(Landing, "splash", 0.2f)
            .FadeOut(Landing + 0.3f, "splash")
            .Sound(rig, Landing, Sounds.Plunge)
            .Burst(rig, Landing, art["puddle"], Effects.Burst(0.8f, 14, "drop").Tinted(Color.Hex(0xb39572)).Falling(25));
        // Each pass drops the rain once, from upper right to lower left. It ends 0.001 before the
        // next begins, so the jump back to the top is too short to be seen.
        for (float time = Gust; time < Seconds; time += 0.25f)
        {
            clip.Move("rain", (time, 0.8f, 3.4f), (time + 0.249f, -0.8f, -3.4f, Ease.Linear));
        }
    }
}
