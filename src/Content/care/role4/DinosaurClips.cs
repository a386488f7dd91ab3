using Bonkaro.Game.Care.Role4;
using static Bonkaro.Content.Care.Role4.DinosaurArt;

namespace Bonkaro.Content.Care.Role4;

/// <summary>The dinosaur's clips, in the order of its care. Each starts from where the one before left it.</summary>
public static class DinosaurClips
{
    private static readonly Vector2 OffScreen = new(26, 5);

    public static void AddTo(Rig rig)
    {
        foreach (var (key, clip) in BaYiWuTool.animDic)
        {
            PullOut(rig, key, clip);
        }

        PushEyeIn(rig);
        ChangeHeart(rig);
        rig.Clip("4_xiufu_steady", 0.6f, from: "3_huanxinzang_5").Hide(0.5f, Damage.Series("wound"));
        ChangeBrain(rig);
        Laugh(rig, "5_steady2", "Angel", Effects.Hearts(0.8f)).Show(0, "eyes-angel");
        Laugh(rig, "5_steady3", "Devil", Effects.Burst(0.8f, 12, "spark", "star").Tinted(Color.Hex(0xff6b81), Color.Hex(0x9175d6)));
    }

    public static Clip Face(this Clip clip, float time, string face) => clip.Swap(time, "face", Faces.Sprite(face));

    /// <summary>The whole doll quivers, as rubber does.</summary>
    private static Clip Wobble(this Clip clip, float time) => clip.Scale(
        Rig.Root, (time, 1), (time + 0.08f, 1.03f, 0.97f), (time + 0.2f, 0.985f, 1.02f), (time + 0.32f, 1.008f, 0.99f), (time + 0.45f, 1));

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
            .Burst(rig, 0.75f, root, Effects.Sparkles(0.5f));
        if (DinosaurRig.Denting.Contains(key))
        {
            clip.Swap(0, key, Damage.Sprite(key).PivotedAt(root)).Show(0, $"{key}-dent").PopOut(0.85f, $"{key}-dent");
        }
    }

    private static void PushEyeIn(Rig rig)
    {
        const float seated = 1.6f;
        var (socket, home) = (Body["eye-right"], Body["eye-right"] - Damage["eye-loose"]);
        rig.Clip("2_saiyanjing", 2.3f)
            .Hide(0, BaYiWuTool.animDic.Keys)
            .Move("loose-eye", (0.6f, 0.55f * home), (0.85f, 0.35f * home), (seated, home, Ease.InQuad))
            .Scale("eye-spring", (0.6f, 0.45f), (0.85f, 0.65f), (seated, 0, Ease.InQuad))
            .Turn("loose-eye", (seated, 360))
            .Hide(seated, "dangling", "eye-socket", "tear").Show(seated, "eye-y", "lids")
            .Scale("eye-y", (seated, 1), (seated + 0.08f, 1.25f, 0.8f), (seated + 0.4f, 1, Ease.OutBack))
            .Face(0.15f, "Ouch").Face(seated, "Wonder").Face(2.2f, "Sad")
            .Wobble(seated)
            .Burst(rig, seated, socket, Effects.Sparkles(0.6f))
            .Event(seated, "sound")
            .Event(seated + 0.05f, "end");
    }

    private static void ChangeHeart(Rig rig)
    {
        var (heart, slit, spread) = (Heart["heart"], new Vector2(0.12f, 0.55f), new Vector2(2.55f, 0));
        float tilt = 90 - WoundAngle(2);
        rig.Clip("3_huanxinzang_1", 1.3f, from: "2_saiyanjing")
            .Show(0, "retractor").Show(0.25f, "chest").Hide(0.35f, "wound-2")
            .Scale("retractor", (0, 1), (0.12f, 0.92f), (0.25f, 1))
            .Scale("chest", (0, slit), (0.25f, slit), (1.1f, 1, Ease.OutBack))
            .Turn("chest", (0, -tilt), (0.25f, -tilt), (0.6f, 0))
            .Move("retractor-left", (0.25f, 0), (1.1f, -spread, Ease.OutBack))
            .Move("retractor-right", (0.25f, 0), (1.1f, spread, Ease.OutBack))
            .Face(0.25f, "Wonder");
        rig.Clip("3_huanxinzang_2", 1.5f, from: "3_huanxinzang_1")
            .TugFree("heart", new(0.7f, 0.7f))
            .Face(0.2f, "Ouch").Face(1.1f, "Sad")
            .Sound(rig, 0.75f, Sounds.Plop)
            .Burst(rig, 0.75f, heart, Effects.Puffs(0.45f).Tinted(Color.Hex(0xb9a3b4)))
            .Hide(1.5f, "old-heart");
        rig.Clip("3_huanxinzang_4_taiaodong", 2.1f, from: "3_huanxinzang_2")
            .Show(0, "xinzang").Beat("xinzang", 3)
            .Face(0, "Wonder").Face(0.8f, "Calm");
        rig.Clip("3_huanxinzang_5", 1, from: "3_huanxinzang_4_taiaodong")
            .Scale("chest", (0.5f, slit, Ease.InBack)).Turn("chest", (0.3f, 0), (0.5f, -tilt))
            .Move("retractor-left", (0.5f, 0, Ease.InBack)).Move("retractor-right", (0.5f, 0, Ease.InBack))
            .Show(0.45f, "wound-2").Hide(0.5f, "chest")
            .PopOut(0.55f, "retractor", 0.35f);
    }

    private static void ChangeBrain(Rig rig)
    {
        rig.Clip("5_tougu_up", 2, from: "4_xiufu_steady")
            .Hide(0.02f, "tou").Show(0.02f, "bowl", "jaw", "cap", "old-brain")
            .Face(0.02f, "Wonder")
            .Turn("cap", (0.2f, 3), (0.35f, 1), (0.55f, 7), (1.7f, 74), (2, 80, Ease.OutBack))
            .Scale("brain", (0, 0.55f), (0.55f, 0.55f), (1.4f, 1, Ease.OutBack))
            .Burst(rig, 0.6f, Skull["brain"], Effects.Puffs(0.7f).Tinted(Color.Hex(0xb9a3b4)))
            .Event(0.5f, "sound2")
            .Event(1.7f, "end");
        rig.Clip("5_jiachu_naozi", 1.5f, from: "5_tougu_up")
            .TugFree("brain", new(0.15f, 1.6f))
            .Sound(rig, 0.75f, Sounds.Plop)
            .Burst(rig, 0.75f, Skull["brain"], Effects.Burst(0.5f, 10, "crumb").Tinted(Color.Hex(0xb3bb8c)).Falling(25))
            .Hide(1.5f, "old-brain");
        rig.Clip("5_tougu_down", 0.9f, from: "5_jiachu_naozi")
            .Turn("cap", (0.15f, 86), (0.55f, 0, Ease.InQuad), (0.67f, 4, Ease.OutQuad), (0.78f, 0, Ease.InQuad))
            .Sound(rig, 0.55f, Sounds.Snap)
            .Hide(0.9f, "bowl", "jaw", "cap").Show(0.9f, "tou");
    }

    private static Clip Laugh(Rig rig, string name, string face, ParticleEmitter mood) => rig.Clip(name, 1.6f, from: "5_tougu_down")
        .Face(0, face)
        .Rock("head", 6, 3)
        .Rock("gebo_y", 14, 3)
        .Wobble(0).Wobble(0.5f).Wobble(1)
        .Burst(rig, 0.1f, Body["crown"], mood);
}
