namespace Bonkaro.Content.Care.Role3;

/// <summary>The new shell shakes on its pad while three lamps count down, and takes off piece by piece.</summary>
public static class LaunchBay
{
    private const float LimbsOff = 3.2f;
    private const float TrunkOff = 3.4f;

    public static Skeleton Build(SceneObject tool)
    {
        var sheet = Sheet.Load("care/role3/hangar");
        var rig = new Rig(tool.AddGroup("skeletonJiJia", layer: SortingLayer.Other));
        rig.Slots(sheet, Rig.Root, "bay", "pad").HiddenSlots(sheet, Rig.Root, sheet.Series("lamp"));
        var shell = rig.Bone("shell", TinArt.Body["feet"]);
        shell.Add(new SortingGroup { Order = rig.Skeleton.Slot("pad").Order + 1 });
        ShellModules.Add(rig, shell);
        shell.Position = sheet["stand"];

        var clip = rig.Clip("jijia", 4.1f).Jiggle("shell", new(0.12f, 0), 8, 0, 1.5f).Jiggle("shell", new(0.3f, 0), 16, 1.5f, LimbsOff);
        foreach (var (lamp, time) in sheet.Series("lamp").Zip([0.6f, 1.5f, 2.4f]))
        {
            clip.PopIn(time, lamp).Sound(rig, time, Sounds.Ding, 0.4f).Burst(rig, time, sheet["stand"], Effects.Puffs(1.2f + (0.3f * time)));
        }

        foreach (string module in ShellModules.Names)
        {
            float time = module == "shell-trunk" ? TrunkOff : LimbsOff;
            float aside = rig.Skeleton.Part(module).LocalPosition.X;
            clip.PopIn(2.4f, $"{module}-jet")
                .Move(module, (2.4f, 0), (time - 0.1f, 0.2f * aside, 5), (time + 0.65f, aside, 62, Ease.InCubic));
        }

        clip.Burst(rig, LimbsOff, sheet["stand"], Effects.Puffs(2.8f));
        return rig.Skeleton;
    }
}
