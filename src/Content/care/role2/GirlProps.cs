/*
 * Describes four hand-held props, each by its picture sheet, a function that creates its
 * component, and a function that animates its work clip. Each property builds a new PropArt
 * whenever it is read.
 */
using Bonkaro.Game.Care.Role2;

namespace Bonkaro.Content.Care.Role2;

/// <summary>The props that only the china girl's steps use.</summary>
public static class GirlProps
{
    private const string Sheet = "care/role2/props";

    /// <summary>
    /// The picture name comes from the property's name, so renaming the property changes what is
    /// looked up, while the trigger's name is a plain string and stays behind.
    /// </summary>
    public static PropArt PenWuPing => new(Sheet, nameof(PenWuPing), () => new BaseProp { sound = Sounds.Spritz }, (rig, work) =>
        work.Turn("PenWuPing-trigger", (0.15f, 28), (0.5f, 0)).Shed(rig, Mist("drop", 0xa5efc2)));

    public static PropArt XiangBoPing => new(Sheet, nameof(XiangBoPing), () => new BaseProp { sound = Sounds.Foam }, (rig, work) =>
        work.Move("XiangBoPing-trigger", (0.15f, 0, -0.8f), (0.5f, 0)).Shed(rig, Mist("bubble", 0xd5f7e2)));

    public static PropArt DaYinBi => new(Sheet, nameof(DaYinBi), () => new DaYinBi { sound = Sounds.Scribble }, (rig, work) =>
        work.Rock(Rig.Root, 4, 2).Shed(rig, Effects.Stream(0.9f, 10, "sparkle")));

    public static PropArt ShouShuQian => new(Sheet, nameof(ShouShuQian), () => new BaseProp(), (rig, work) =>
    {
        // The same pinch goes into the work clip and a new 0idle clip. The blades mirror each
        // other, opening to 14 degrees and settling at 3.
        foreach (var pinch in new[] { work, rig.Clip("0idle", 0.3f) })
        {
            pinch.Turn("ShouShuQian-left", (0.12f, -14), (0.3f, -3)).Turn("ShouShuQian-right", (0.12f, 14), (0.3f, 3));
        }
    });

    private static ParticleEmitter Mist(string picture, int tint)
    {
        var mist = Effects.Stream(1, 32, picture).Tinted(Color.Hex(tint)).Falling(12);
        // The headings spread 40 degrees to either side of 180.
        mist.Heading = (140, 220);
        return mist;
    }
}
