/*
 * Builds the hangar and one clip, "jijia", that holds the whole launch. Build sets up the rig and
 * the shell's pieces, then CountDown and TakeOff both add keys to that clip, tied together by the
 * shared moments above them. The clip's 4.1 seconds just cover the trunk's flight, which ends at
 * 3.4 + 0.65 = 4.05.
 */
namespace Bonkaro.Content.Care.Role3;

/// <summary>The new shell shakes on its pad while three lamps count down, and takes off piece by piece.</summary>
public static class LaunchBay
{
    // The moments of the launch, in seconds. The tool plays its own sounds at the last two.
    private const float Ignition = 2.4f;
    private const float LimbsOff = 3.2f;
    private const float TrunkOff = 3.4f;

    private static Sheet Art => Sheet.Load("care/role3/hangar");

    public static Skeleton Build(SceneObject tool)
    {
        var rig = new Rig(tool.AddGroup("skeletonJiJia", layer: SortingLayer.Other));
        rig.Slots(Art, Rig.Root, "bay", "clamp-z", "clamp-y", "pad").HiddenSlots(Art, Rig.Root, Art.Series("lamp"));
        // The shell starts at the body's feet because its pieces are placed by the body's own
        // coordinates. Moving it to the stand afterwards carries them along, so it must come after
        // they are added.
        var shell = rig.Bone("shell", TinRobotArt.Body["feet"]);
        shell.Add(new SortingGroup { Order = rig.Skeleton.Slot("pad").Order + 1 });
        ShellModules.Add(rig, shell);
        shell.Position = Art["stand"];
        rig.HiddenSlots(Art, Rig.Root, "smoke");

        var clip = rig.Clip("jijia", 4.1f);
        CountDown(rig, clip);
        TakeOff(rig, clip);
        return rig.Skeleton;
    }

    private static void CountDown(Rig rig, Clip clip)
    {
        const float Unclamped = 1.5f;
        // Zip stops at the shorter list, so a lamp beyond the third would need a time of its own
        // here. The puffs grow from 1.38 to 1.92.
        foreach (var (lamp, time) in Art.Series("lamp").Zip([0.6f, Unclamped, Ignition]))
        {
            clip.PopIn(time, lamp).Sound(rig, time, Sounds.Ding, 0.4f).Burst(rig, time, Art["stand"], Effects.Puffs(1.2f + (0.3f * time)));
        }

        clip.Jiggle("shell", new(0.12f, 0), 8, 0, Unclamped).Jiggle("shell", new(0.3f, 0), 16, Unclamped, LimbsOff)
            .Turn("clamp-z", (Unclamped, 0), (Unclamped + 0.6f, 75, Ease.OutBack))
            .Turn("clamp-y", (Unclamped, 0), (Unclamped + 0.6f, -75, Ease.OutBack));
    }

    private static void TakeOff(Rig rig, Clip clip)
    {
        foreach (string module in ShellModules.Names)
        {
            float time = module == ShellModules.Trunk ? TrunkOff : LimbsOff;
            // A piece's offset from the shell's middle also sets its drift: one that sits 4 to the
            // right hovers 0.8 further out, then ends 4 further out and 62 up.
            float aside = rig.Skeleton.Part(module).LocalPosition.X;
            clip.PopIn(Ignition, $"{module}-jet")
                .Move(module, (Ignition, 0), (time - 0.1f, 0.2f * aside, 5), (time + 0.65f, aside, 62, Ease.InCubic));
        }

        clip.Show(Ignition, "smoke")
            .Sound(rig, Ignition, Sounds.Jet)
            .Scale("smoke", (Ignition, 0.3f, 0.01f), (Ignition + 0.4f, 0.8f, 0.6f, Ease.OutBack))
            .Scale("smoke", (LimbsOff, 0.9f, 0.7f), (TrunkOff + 0.3f, 1.2f))
            .Burst(rig, LimbsOff, Art["stand"], Effects.Puffs(2.8f));
    }
}
