using static Bonkaro.Content.Care.Role3.TinRobotArt;

namespace Bonkaro.Content.Care.Role3;

/// <summary>The skeleton of the clockwork frame that lies under the shell.</summary>
public static class FrameRig
{
    /// <summary>How far the loose head leans. The old shell and the rust are drawn to match.</summary>
    public const float HeadTilt = -9;

    public const float HeartScale = 0.85f;

    // The wind-up key sticks out from behind the shoulder.
    public const float KeyTilt = -28;

    /// <param name="crust">What lies over the frame and shakes with it.</param>
    /// <param name="armour">Gets the pieces of the new shell that fly in.</param>
    public static Skeleton Build(SceneObject obj, SceneObject crust, SceneObject armour)
    {
        var rig = new Rig(obj, Body["feet"]);
        rig.Adopt(crust);
        AddLimbs(rig, Rig.Root);
        AddTrunk(rig);
        AddHead(rig);
        AddFace(rig, AddDelight(rig));
        ShellModules.Add(rig, armour).ForEach(module => module.Hidden());
        FrameClips.Add(rig);
        return rig.Skeleton;
    }

    /// <summary>The key, the arms and the legs, one of them broken.</summary>
    public static void AddLimbs(Rig rig, string parent)
    {
        rig.Slot(Bare.Sprite("key"), parent).Obj.LocalRotation = KeyTilt;
        foreach (string side in Sides)
        {
            // Clips turn the shoulder, and two more bones add the cheering and the dangling.
            var shoulder = Bare[$"frame-shoulder-{side}"];
            rig.Bone($"shoulder-{side}", shoulder, parent);
            rig.Bone($"cheer-{side}", shoulder, $"shoulder-{side}");
            rig.Bone($"dangle-{side}", shoulder, $"cheer-{side}").Add(new IdleMotion { Period = 3, Sway = side == "z" ? 3 : -3 });
            rig.Slots(Bare, $"dangle-{side}", $"arm-{side}");
        }

        rig.Slots(Bare, parent, "broken-leg", "hips", "leg-y");
    }

    /// <summary>The burst of life that goes out from a new heart.</summary>
    public static Skeleton Awakening(SceneObject obj)
    {
        var heart = Bare["heart"];
        var rig = new Rig(obj, heart);
        var clip = rig.Clip("animation", 1.6f).Burst(rig, 0.35f, heart, Effects.Hearts(2)).Sound(rig, 0.35f, Sounds.Sparkle);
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
        rig.Slots(Bare, "body", ["neck", "trunk", "needle", .. Bare.Series("cog")]).Slots(Bare, "jiuxinzang", "old-heart");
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
        var glass = rig.Slot(Bare.Sprite("glass"), "head");
        rig.Bone("naozi", default, "head").Add(new SortingGroup { Order = glass.Order - 1 });
        rig.Slots(Bare, "head", "jaw");
    }

    // The frame does not hop: its crust, its new leg and its new head would stay behind.
    private static SceneObject AddDelight(Rig rig)
    {
        var delight = rig.Obj.AddChild("delight").Hidden();
        delight.Add(new RaisedArms { LeftArm = rig.Skeleton.Part("cheer-z"), RightArm = rig.Skeleton.Part("cheer-y") });
        rig.Obj.Add(new Pleased { Smile = delight });
        return delight;
    }

    private static void AddFace(Rig rig, SceneObject delight)
    {
        rig.Bone("eyes", Bare["pupils"], "head");
        var pupils = rig.Slot(Bare.Sprite("pupils"), "eyes");
        var face = rig.Slot(Bare.Sprite("face-sad"), "head", "face").Obj;
        var reaction = rig.Slot(Bare.Sprite("face-ouch"), "head", "reaction").Hidden();
        var lids = rig.Slot(Bare.Sprite("blink"), "head").Hidden();
        face.Add(new Understudy { Stars = [reaction.Obj] });
        face.Add(new FrameFace { Reaction = reaction, Lids = lids.Obj, Pupils = pupils.Obj, Delight = delight });
    }
}
