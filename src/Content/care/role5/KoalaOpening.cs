using static Bonkaro.Content.Care.Role5.KoalaArt;

namespace Bonkaro.Content.Care.Role5;

/// <summary>How the koala came to grief: left out in the garden, it is blown off its branch and lies in a puddle till it goes mouldy.</summary>
public static class KoalaOpening
{
    private const float Size = 0.2f;
    private const float Gust = 1.3f;
    private const float Fall = 2.2f;
    private const float Landing = 2.7f;

    public static void Build(Rig rig)
    {
        var art = Load("opening");
        rig.Slots(art, Rig.Root, "garden", "trunk", "branch", "puddle");
        AddKoala(rig, art["perch"] + new Vector2(0, -Body["feet"].Y * Size));
        rig.HiddenSlots(art, Rig.Root, "splash", "gloom", "rain").Slots(art, Rig.Root, "cloud");

        var clip = rig.Clip("animation", 4.6f);
        Storm(rig, clip, art);
        clip.Turn("arm-y", (0.2f, 55), (0.4f, 25), (0.6f, 55), (0.8f, 25), (1, 55), (Gust, 0))
            .Rock("head", 6, 1, 0, Gust)
            .Rock("koala", 14, 3, Gust, Fall)
            .Mirror("arm", (Gust + 0.2f, 60), (Gust + 0.45f, 10), (Gust + 0.7f, 60), (Landing, 70), (Landing + 0.4f, -20))
            .Mouth(Gust - 0.3f, "oh")
            .Wince(Fall, Landing + 0.7f, then: "sad")
            .MoveTo("koala", (Fall, rig.Skeleton.Part("koala").Position), (Landing, art["puddle"] + new Vector2(0, 3), Ease.InQuad))
            .Turn("koala", (Landing, -352, Ease.InSine))
            .Scale("koala", (Landing, 1), (Landing + 0.1f, 1.35f, 0.9f), (Landing + 0.5f, 1.25f, Ease.OutBack))
            .Mirror("leg", (Fall, 0), (Landing, 62))
            .Hide(Landing, "ear-left", "ear-right", "brow-y")
            .Show(Landing, "old-ear-z", "old-ear-y", "bald-brow", "broken-nose")
            .FadeIn(Landing + 0.6f, "first-mould", 0.8f)
            .PopIn(Landing + 1, "teardrop")
            .Sound(rig, Fall, Sounds.Swish);
    }

    private static void AddKoala(Rig rig, Vector2 place)
    {
        var koala = rig.Bone("koala", default);
        KoalaRig.AddLimbs(rig, "koala");
        rig.Slot(Body.Sprite("new-ear"), "head", "ear-left");
        rig.Slot(Body.Sprite("new-ear"), "head", "ear-right").Mirrored();
        rig.HiddenSlots(Damage, "head", "old-ear-z", "old-ear-y").Slots(Body, "head", "tou");
        rig.Slots(Faces, "head", "cheeks", "brow-z", "brow-y").Slot(Faces.Sprite("eyes"), "head", "open-eyes");
        rig.Slot(Faces.Sprite("mouth-smile"), "head", "mouth");
        rig.HiddenSlots(Damage, "head", "bald-brow", "broken-nose").HiddenSlots(Faces, "head", "shut-eyes", "teardrop");
        rig.HiddenSlots(Grime, "koala", "first-mould");
        (koala.Position, koala.LocalScale) = (place, new(Size));
    }

    private static void Storm(Rig rig, Clip clip, Sheet art)
    {
        clip.Move("cloud", (0, 15, 1), (0.5f, 15, 1), (Gust, 1.5f, 0.3f, Ease.OutQuad), (Fall, 1, 0.3f), (4, 0, -2))
            .Scale("cloud", (Gust - 0.2f, 1), (Gust, 1.15f), (Gust + 0.4f, 0.95f), (Fall, 1))
            .FadeIn(0.7f, "gloom", 0.7f)
            .FadeIn(Gust, "rain")
            .Rock("branch", 4, 3, Gust, Landing)
            .Sound(rig, Gust, Sounds.Puff)
            .PopIn(Landing, "splash", 0.2f)
            .FadeOut(Landing + 0.3f, "splash")
            .Sound(rig, Landing, Sounds.Splash)
            .Burst(rig, Landing, art["puddle"], Effects.Burst(0.8f, 14, "drop").Tinted(Color.Hex(0xb39572)).Falling(25));
        for (float time = Gust; time < clip.Duration; time += 0.25f)
        {
            clip.Move("rain", (time, 0.8f, 3.4f), (time + 0.249f, -0.8f, -3.4f, Ease.Linear));
        }
    }
}
