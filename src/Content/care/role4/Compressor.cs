/*
 * Builds the press as a rig with three clips and returns the tool that works it. Pour writes "tu",
 * in which goo fills the moulds, and Bite writes "close" and "open", each of which starts from the
 * pose in which the clip before it ends. They have to be made, and played, in that order. The new
 * leg and arm lie hidden in the moulds, and the tool gets them along with the switch and the
 * steam.
 */
using Bonkaro.Game.Care.Role4;
using static Bonkaro.Content.Care.Role4.DinosaurArt;

namespace Bonkaro.Content.Care.Role4;

/// <summary>The press on the workbench that moulds the new limbs.</summary>
public static class Compressor
{
    private const float LimbScale = 0.58f;

    private static Sheet Art => Load("compressor");

    public static YaSuoJiTool Build(SceneObject obj)
    {
        // The rig's root lies halfway along the frame's width, and the squash in Bite scales the
        // whole press about that root.
        var rig = new Rig(obj.AddChild("press"), Art.Area("frame").At(0.5f, 0)).Slots(Art, Rig.Root, "back");
        // The cogs turn by idle motions of their own, in opposite directions, whichever clip is
        // playing.
        rig.Slot(Art.Sprite("cog")).Obj.Add(new IdleMotion { Spin = 90 });
        rig.Slot(Art.Sprite("small-cog")).Obj.Add(new IdleMotion { Spin = -120 });
        rig.Slots(Art, Rig.Root, "rod", "frame").HiddenSlots(Art, Rig.Root, "goo-leg", "goo-arm");
        rig.Slots(Art, Rig.Root, "toes").HiddenSlots(Art, Rig.Root, "jet-left", "jet-right");
        var (leg, arm) = (AddLimb(rig, "tui_y"), AddLimb(rig, "gebo_z"));
        // Turns the arm until its hand hangs straight below its joint. If the drawn arm points at
        // -60 degrees, adding 90 gives 30, the arm is turned by -30, and it ends at -90.
        arm.Rotation = -(Body["gebo_z-hand"] - Body["gebo_z-joint"]).Rotated(90).Angle();
        // The eyes hang on the lid, so they travel with it as it closes.
        rig.Slots(Art, Rig.Root, "lid").Slots(Art, "lid", "eyes").HiddenSlots(Art, "lid", "eyes-shut");
        rig.Slots(Art, Rig.Root, "nozzles", "tank", "needle");
        // Pour goes first because "close" is built on the pose that "tu" leaves.
        Pour(rig);
        Bite(rig);

        var button = Hints.Ring(obj, Art["switch"], 2.5f, "Switch");
        button.Place(Art.Sprite("switch"), order: -1).Obj.Add(new IdleMotion { Period = 1, Pulse = new(0.05f) });
        // A negative fall makes the steam rise.
        var steam = Effects.Stream(2.6f, 22, "puff").Falling(-12);
        // The steam leaves from a strip as wide as the lid and 1 unit high.
        steam.Area = Art.Area("lid").Size.WithY(1);
        steam.Duration = 1.7f;
        rig.Emitter("steam", Art["lid-edge"], steam);
        return new()
        {
            mainSkeleton = rig.Skeleton,
            scenery = rig.Obj,
            objSwitch = button,
            objRightTui = leg,
            objLeftGeBo = arm,
            effect = steam,
            soundPenSa = Sounds.Goo,
        };
    }

    /// <summary>
    /// Puts a hinged limb, hidden and shrunk, at its mark on the press. The mark's name is made
    /// from the limb's, so "tui_y" needs "tui_y-mould" in the sheet.
    /// </summary>
    private static SceneObject AddLimb(Rig rig, string limb)
    {
        var obj = rig.Slot(Hinged(limb)).Obj.Hidden();
        obj.Position = Art[$"{limb}-mould"];
        obj.LocalScale = new(LimbScale);
        return obj;
    }

    /// <summary>
    /// The goo is kept nearly flat, at 0.05 of its height, until it is shown at 0.3, and then
    /// swells to full size. The arm's mould is full at 1.8 and the leg's at 2. The needle ends at
    /// -70, which is where "close" takes it up.
    /// </summary>
    private static void Pour(Rig rig) => rig.Clip("tu", 2.2f)
        .PopIn(0.1f, "jet-left").PopIn(0.1f, "jet-right")
        .Rock("jet-left", 5, 5, 0.4f, 1.9f).Rock("jet-right", -5, 5, 0.4f, 1.9f)
        .PopOut(1.9f, "jet-left").PopOut(1.9f, "jet-right")
        .Show(0.3f, "goo-leg", "goo-arm")
        .Scale("goo-leg", (0, 0.8f, 0.05f), (0.3f, 0.8f, 0.05f), (2, 1))
        .Scale("goo-arm", (0, 0.6f, 0.05f), (0.3f, 0.6f, 0.05f), (1.8f, 1))
        .Jiggle("tank", new(0, 0.08f), 9)
        .Jiggle("eyes", new(0.3f, 0), 2)
        .Turn("needle", (2, -70));

    private static void Bite(Rig rig)
    {
        var stroke = Art["lid-shut"] - Art["lid-open"];
        // The rod has to grow by the length of the lid's stroke. With a rod 10 high and a stroke
        // of 4 it is stretched to 1.4 of its height, and its width stays the same.
        var reach = new Vector2(1, 1 + (stroke.Length() / Art.Area("rod").Height));
        // The lid first draws back by 4 hundredths of the stroke, then slams shut at 0.5. The
        // squash of the whole press starts at that moment, so it reads as the blow.
        rig.Clip("close", 0.8f, from: "tu")
            .Move("lid", (0.2f, -0.04f * stroke), (0.5f, stroke, Ease.InCubic))
            .Scale("rod", (0.2f, 1), (0.5f, reach, Ease.InCubic))
            .Hide(0.45f, "eyes").Show(0.45f, "eyes-shut")
            .Scale(Rig.Root, (0.5f, 1), (0.58f, 1.04f, 0.95f), (0.8f, 1, Ease.OutBack))
            .Turn("needle", (0.5f, -70), (0.8f, -130, Ease.OutElastic));
        // The goo vanishes at once, while the lid still covers the moulds. Lid, rod and needle all
        // return to their resting values, which leaves the press ready for "tu" again.
        rig.Clip("open", 1.2f, from: "close")
            .Hide(0, "goo-leg", "goo-arm", "eyes-shut").Show(0, "eyes")
            .Move("lid", (0.7f, 0, Ease.InOutCubic))
            .Scale("rod", (0.7f, 1, Ease.InOutCubic))
            .Turn("needle", (0.7f, 0))
            .Rock("tui_y", 8, 2, 0.5f).Rock("gebo_z", -8, 2, 0.5f)
            .Sound(rig, 0.5f, Sounds.Ding);
    }
}
