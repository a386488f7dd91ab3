using Bonkaro.Game.Care.Role4;

namespace Bonkaro.Content.Care.Role4;

/// <summary>The press on the workbench that moulds the new limbs.</summary>
public static class Compressor
{
    private const float LimbScale = 0.58f;

    private static Sheet Art => DinosaurArt.Load("compressor");

    public static YaSuoJiTool Build(SceneObject obj)
    {
        var rig = new Rig(obj.AddChild("press"), Art.Area("frame").At(0.5f, 0));
        rig.Slot(Art.Hinged("rod"));
        rig.Slots(Art, Rig.Root, "frame");
        foreach (string goo in (string[])["goo-leg", "goo-arm", "jet-left", "jet-right"])
        {
            rig.Slot(Art.Hinged(goo)).Hidden();
        }

        var leg = AddLimb(rig, "tui_y", "new-leg");
        var arm = AddLimb(rig, "gebo_z", "new-arm");
        arm.Rotation = -(DinosaurArt.Body["gebo_z"] - DinosaurArt.Body["gebo_z-joint"]).Rotated(90).Angle();
        rig.Slots(Art, Rig.Root, "lid", "nozzles", "tank").Slot(Art.Hinged("needle"));
        AddClips(rig);

        var button = Hints.Ring(obj, Art["switch"], 2.5f, "Switch");
        button.Place(Art.Sprite("switch"), order: -1).Obj.Add(new IdleMotion { Period = 1, Pulse = new(0.05f) });
        var steam = Effects.Stream(2.6f, 22, "puff").Falling(-12);
        (steam.Area, steam.Duration) = (Art.Area("lid").Size.WithY(1), 1.7f);
        rig.Emitter("steam", Art["mould"], steam);
        return new() { mainSkeleton = rig.Skeleton, objSwitch = button, objRightTui = leg, objLeftGeBo = arm, effect = steam, soundPenSa = Sounds.Smear };
    }

    private static SceneObject AddLimb(Rig rig, string limb, string mark)
    {
        var obj = rig.Slot(DinosaurArt.Body.Sprite(limb)).Obj.Hidden();
        (obj.Position, obj.LocalScale) = (Art[mark], new(LimbScale));
        return obj;
    }

    private static void AddClips(Rig rig)
    {
        var stroke = Art["lid-shut"] - Art["lid-open"];
        var reach = new Vector2(1, 1 + (stroke.Length() / Art.Area("rod").Height));
        rig.Clip("tu", 2.2f)
            .PopIn(0.1f, "jet-left").PopIn(0.1f, "jet-right")
            .Rock("jet-left", 5, 5, 0.4f, 1.9f).Rock("jet-right", -5, 5, 0.4f, 1.9f)
            .PopOut(1.9f, "jet-left").PopOut(1.9f, "jet-right")
            .Show(0.3f, "goo-leg", "goo-arm")
            .Scale("goo-leg", (0, 0.8f, 0.05f), (0.3f, 0.8f, 0.05f), (2, 1))
            .Scale("goo-arm", (0, 0.6f, 0.05f), (0.3f, 0.6f, 0.05f), (1.8f, 1))
            .Jiggle("tank", new(0, 0.08f), 9)
            .Turn("needle", (2, -70));
        rig.Clip("close", 0.9f, from: "tu")
            .Move("lid", (0.2f, -0.04f * stroke), (0.5f, stroke, Ease.InCubic))
            .Scale("rod", (0.2f, 1), (0.5f, reach, Ease.InCubic))
            .Scale(Rig.Root, (0.5f, 1), (0.58f, 1.04f, 0.95f), (0.9f, 1, Ease.OutBack))
            .Turn("needle", (0.5f, -70), (0.9f, -150, Ease.OutElastic));
        rig.Clip("open", 0.9f, from: "close")
            .Hide(0, "goo-leg", "goo-arm")
            .Move("lid", (0.8f, 0, Ease.InOutCubic))
            .Scale("rod", (0.8f, 1, Ease.InOutCubic))
            .Turn("needle", (0.8f, 0))
            .Sound(rig, 0.5f, Sounds.Ding)
            .Burst(rig, 0.5f, Art["mould"], Effects.Sparkles(1.1f));
    }
}
