using static Bonkaro.Content.Care.Role3.TinArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>The bare frame's skeleton, and the clips of its repair in the order they play.</summary>
public static class FrameRig
{
    /// <summary>How far the loose head leans. The old shell and the rust are drawn to match.</summary>
    public const float HeadTilt = -9;

    public const float HeartScale = 0.85f;

    /// <param name="crust">What lies over the frame and shakes with it.</param>
    /// <param name="armour">Gets the pieces of the new shell that fly in.</param>
    public static Skeleton Build(SceneObject obj, SceneObject crust, SceneObject armour)
    {
        var rig = new Rig(obj, Body["feet"]);
        rig.Adopt(crust);
        AddLimbs(rig, Rig.Root);
        AddTrunk(rig);
        AddHead(rig);
        ShellModules.Add(rig, armour).ForEach(module => module.Hidden());

        Stripping(rig);
        Refitting(rig);
        Armouring(rig);
        return rig.Skeleton;
    }

    public static void AddLimbs(Rig rig, string parent)
    {
        foreach (string side in Sides)
        {
            var shoulder = Bare[$"frame-shoulder-{side}"];
            rig.Bone($"shoulder-{side}", shoulder, parent);
            rig.Bone($"dangle-{side}", shoulder, $"shoulder-{side}").Add(new IdleMotion { Period = 3, Sway = side == "z" ? 2 : -2 });
            rig.Slots(Bare, $"dangle-{side}", $"arm-{side}");
        }

        rig.Slots(Bare, parent, "broken-leg", "hips", "leg-y");
    }

    /// <summary>The burst of life that goes out from a new heart.</summary>
    public static Skeleton Awakening(SceneObject obj)
    {
        var heart = Bare["heart"];
        var rig = new Rig(obj, heart);
        var clip = rig.Clip("animation", 1.6f)
            .Burst(rig, 0.35f, heart, Effects.Hearts(1.6f))
            .Burst(rig, 0.5f, heart, Effects.Sparkles(1.7f))
            .Sound(rig, 0.35f, Sounds.Sparkle);
        foreach (var (name, start) in new[] { ("wave-1", 0.3f), ("wave-2", 0.55f), ("wave-3", 0.8f) })
        {
            rig.Slot(Damage.Sprite("heart-wave"), name: name).Hidden();
            clip.Show(start, name).Scale(name, (start, 0.2f), (start + 0.8f, 2.6f, Ease.OutQuad)).FadeOut(start + 0.3f, name, 0.5f);
        }

        return rig.Skeleton;
    }

    private static void AddTrunk(Rig rig)
    {
        rig.Bone("body", Bare["heart"]);
        rig.Bone("jiuxinzang", Bare["heart"], "body");
        rig.Slots(Bare, "body", "neck", "trunk").Slots(Bare, "jiuxinzang", "old-heart");
        rig.Slot(Bare.Sprite("old-heart"), "body", "xinzang").Hidden();
        rig.Slots(Bare, "body", "door-z", "door-y", "nut");

        // Once it is loose, the old heart leaves in front of the doors.
        rig.Slot(Bare.Sprite("old-heart"), "jiuxinzang", "loose-heart").Hidden();
    }

    private static void AddHead(Rig rig)
    {
        rig.Bone("head", Body["neck-joint"], "body");
        rig.Bone("xinpian", Bare["chip-grip"], "head");
        rig.Slots(Bare, "head", "tank", "socket").Slots(Bare, "xinpian", "chip");
        rig.Bone("naozi", default, "head").Add(new SortingGroup { Order = rig.Slot(Bare.Sprite("glass"), "head").Order - 1 });
        rig.Slots(Bare, "head", "jaw");
        var face = rig.Slot(Bare.Sprite("face-sad"), "head", "face");
        var wince = rig.Slot(Bare.Sprite("face-ouch"), "head", "wince").Hidden().Obj;
        face.Obj.Add(new Understudy { Stars = [wince] });
        face.Obj.Add(new Ticklish { Laugh = wince });
    }

    private static void Stripping(Rig rig)
    {
        var tremble = new Vector2(0.12f, 0.04f);
        var fallen = Bare["broken-leg"] + new Vector2(-1.5f, -8);
        rig.Pose("1_steady").Turn("head", (0, HeadTilt));
        rig.Clip("1_qietui", 2, from: "1_steady")
            .Jiggle("body", tremble, 16).Jiggle("crust", tremble, 16)
            .Jiggle("broken-leg", new(0.14f, 0), 20).Rock("broken-leg", 2, 9)
            .Rock("shoulder-z", 7, 6).Rock("shoulder-y", -7, 6);
        rig.Clip("1_diaoluo", 1.9f, from: "1_qietui")
            .Face(0.1f, "curious").Face(1.6f, "sad")
            .MoveTo("broken-leg", (0.8f, fallen, Ease.OutBounce))
            .Turn("broken-leg", (0.1f, -5), (0.45f, 82, Ease.InQuad), (0.6f, 70), (0.8f, 84))
            .Sound(rig, 0, Sounds.Snap).Sound(rig, 0.3f, Sounds.Clink).Sound(rig, 1.5f, Sounds.Puff)
            .Burst(rig, 0.3f, fallen, Scraps(0.7f))
            .PopOut(1.3f, "broken-leg")
            .Burst(rig, 1.5f, fallen, Effects.Puffs(0.9f));

        var tighten = rig.Clip("4_head_fuzheng", 2.6f, from: "1_diaoluo").Hide(0, "crust").Face(0, "curious").Face(2.2f, "glad");
        foreach (int turn in Enumerable.Range(1, 4))
        {
            float time = turn * 0.55f;
            tighten
                .Turn("head", (time - 0.25f, HeadTilt * (5 - turn) / 4), (time + 0.1f, HeadTilt * (4 - turn) / 4, Ease.OutBack))
                .Scale("nut", (time - 0.3f, 1), (time - 0.15f, 0.84f, 1.05f), (time, 1))
                .Burst(rig, time, Bare["nut-centre"], Effects.Sparkles(0.25f + (0.1f * turn)));
        }

        rig.Clip("4_head_fuzheng_steady", 0.6f, from: "4_head_fuzheng").Face(0.3f, "curious");
    }

    private static void Refitting(Rig rig)
    {
        var (chip, heart) = (Bare["chip-grip"], Bare["heart"]);
        rig.Clip("7_jiachu_xinpian", 2.3f, from: "4_head_fuzheng_steady")
            .Face(0, "ouch").Face(1.1f, "curious")
            .Rock("xinpian", 8, 5, 0, 1)
            .Burst(rig, 0.05f, chip, Zaps()).Burst(rig, 0.5f, chip, Zaps()).Burst(rig, 1, chip, Effects.Puffs(0.6f))
            .Move("xinpian", (0.95f, 0, 0.4f), (1.35f, 0, 7.5f, Ease.OutBack), (1.6f, 0, 7.5f), (2.3f, 18, 12, Ease.InQuad))
            .Hide(2.3f, "chip");

        // The new head covers the skull from here on, and does not follow the rig.
        rig.Pose("headed", from: "7_jiachu_xinpian").Hide(0, "head");
        rig.Clip("8_open", 1.1f, from: "headed")
            .Scale("door-z", (0.15f, 1.04f), (0.3f, 1), (0.9f, -0.5f, 1.06f, Ease.OutBack))
            .Scale("door-y", (0.15f, 1.04f), (0.3f, 1), (0.9f, -0.5f, 1.06f, Ease.OutBack))
            .Burst(rig, 0.4f, heart, Effects.Puffs(0.35f));
        rig.Clip("8_quchu", 3, from: "8_open")
            .Rock("jiuxinzang", 7, 5, 0.2f, 2)
            .Move("jiuxinzang", (0.5f, 0.4f, -0.2f), (0.8f, 0), (1.3f, 0.6f, -0.3f), (1.5f, 0), (2, 0.8f, -0.4f))
            .Move("jiuxinzang", (2.2f, 1.8f, -1.4f, Ease.OutBack), (2.45f, 1.8f, -1.4f), (3, 10, -3, Ease.InQuad))
            .Jiggle("body", new(0.08f, 0), 8, 0.3f, 2.1f)
            .Burst(rig, 0.5f, heart, Scraps(0.25f)).Burst(rig, 1.3f, heart, Scraps(0.25f)).Burst(rig, 2, heart, Scraps(0.4f))
            .Hide(0.3f, "old-heart").Show(0.3f, "loose-heart").Hide(3, "loose-heart");
        rig.Clip("8_xinzang_tiaodong", 1.8f, from: "8_quchu").Show(0, "xinzang").Beat("xinzang", 3);
        rig.Clip("8_xinzang_close", 1.8f, from: "8_xinzang_tiaodong")
            .Scale("door-z", (0.35f, 1, Ease.InQuad)).Scale("door-y", (0.35f, 1, Ease.InQuad))
            .Hide(0.35f, "xinzang")
            .Turn("shoulder-z", (0.3f, 0), (0.6f, -75, Ease.OutBack), (0.9f, -55), (1.2f, -75), (1.8f, 0))
            .Turn("shoulder-y", (0.3f, 0), (0.6f, 75, Ease.OutBack), (0.9f, 55), (1.2f, 75), (1.8f, 0));
    }

    private static void Armouring(Rig rig)
    {
        rig.Clip("9_jijia", 3, from: "8_xinzang_close")
            .Land(rig, "shell-leg-z", 0.7f, new(-34, 22))
            .Land(rig, "shell-leg-y", 1, new(34, 22), covers: "leg-y")
            .Land(rig, "shell-arm-z", 1.4f, new(-26, 20), covers: "arm-z")
            .Land(rig, "shell-arm-y", 1.7f, new(26, 20), covers: "arm-y")
            .Land(rig, "shell-trunk", 2.35f, new(0, -50), "body", "hips")
            .BurstOver(rig, "shell-trunk", 2.45f, Effects.Confetti(2.2f))
            .Sound(rig, 2.45f, Sounds.Sparkle);

        // The painted layers have taken the rig's place.
        rig.Pose("9_steady", from: "9_jijia").Hide(0, ShellModules.Names);
    }

    private static ParticleEmitter Zaps() => Thrown(Effects.Burst(0.8f, 6), "zap");

    private static ParticleEmitter Scraps(float scale) => Thrown(Effects.Burst(scale, 8).Falling(40 * scale), "chip-of-tin");

    private static ParticleEmitter Thrown(ParticleEmitter emitter, string picture)
    {
        emitter.Sprites = [Damage.Sprite(picture)];
        return emitter;
    }

    extension(Clip clip)
    {
        private Clip Face(float time, string face) => clip.Swap(time, "face", Bare.Sprite($"face-{face}"));

        // A piece of the shell flies in on its jet, and clicks into place over the parts that it covers.
        private Clip Land(Rig rig, string module, float time, Vector2 from, params string[] covers) => clip
            .Show(time - 0.65f, module, $"{module}-jet")
            .Move(module, (0, from), (time - 0.65f, from), (time, 0, Ease.OutCubic))
            .Turn(module, (0, from.X), (time - 0.65f, from.X), (time, 0))
            .Scale(module, (time, 1), (time + 0.1f, 1.12f), (time + 0.3f, 1))
            .PopOut(time - 0.2f, $"{module}-jet", 0.2f)
            .Hide(time, covers)
            .BurstOver(rig, module, time, Effects.Puffs(1.3f))
            .Sound(rig, time, Sounds.Snap);

        // The rig's own emitters are drawn with the frame, behind the shell.
        private Clip BurstOver(Rig rig, string module, float time, ParticleEmitter emitter)
        {
            emitter.SortingLayer = SortingLayer.Other;
            var place = rig.Adopt(rig.Obj.Parent!.AddAt($"{module}-{emitter.Sprites[0].Name}", rig.Skeleton.Part(module).Position));
            return clip.Event(time, place.Add(emitter).Name);
        }
    }
}
