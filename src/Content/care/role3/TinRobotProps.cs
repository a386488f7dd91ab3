/*
 * Describes props as PropArt values, each made of a sheet, a name, a function that makes the
 * prop's component, and one that fills its working clip. The properties build a new value at each
 * reading, so nothing is shared between users. The wrenches have one motion in common through
 * Wrench, while the others write their own.
 */
namespace Bonkaro.Content.Care.Role3;

/// <summary>The props that only the tin robot needs.</summary>
public static class TinRobotProps
{
    private const string Wrenches = "care/role3/wrenches";
    private const string Others = "care/role3/props";

    /// <summary>
    /// The property's own name is what the art is looked up by, so renaming the property means
    /// renaming the art as well.
    /// </summary>
    public static PropArt BanShou => Wrench(nameof(BanShou));

    public static PropArt GuanQian => Wrench(nameof(GuanQian));

    public static PropArt TaoTongBanShou => Wrench(nameof(TaoTongBanShou));

    public static PropArt LuoSiDao => new(Wrenches, nameof(LuoSiDao), () => new() { sound = Sounds.Ratchet }, (rig, work) =>
        work.Jiggle("LuoSiDao-ribs", new(0.17f, 0.19f), 2).Rock(Rig.Root, 5, 1).Shed(rig, Props.Sparks(8)));

    public static PropArt DianDongLuoSiDao => new(Wrenches, nameof(DianDongLuoSiDao), () => new() { sound = Sounds.Drill }, (rig, work) =>
        work.Rock("DianDongLuoSiDao-bit", 9, 7).Jiggle(Rig.Root, new(0.08f, 0.05f), 6).Shed(rig, Props.Sparks(24)));

    public static PropArt ShaChongJi => new(Others, nameof(ShaChongJi), () => new() { sound = Sounds.Spritz }, (rig, work) =>
    {
        // The mist belongs to the working clip, so the idle clip hides it from its first moment.
        rig.Skeleton.Clip(PropArt.Idle).Hide(0, "ShaChongJi-mist");
        // At 0.5 the mist has faded out and the plunger is back at rest, so the clip can begin
        // again without a visible jump.
        work.Scale("ShaChongJi-mist", (0, 0.3f), (0.5f, 1.4f, Ease.OutCubic))
            .Fade("ShaChongJi-mist", (0.25f, 1), (0.5f, 0))
            .Move("ShaChongJi-plunger", (0.15f, -0.9f, 0.4f), (0.5f, 0))
            .Shed(rig, Effects.Stream(1.6f, 14, "puff").Tinted(Color.Hex(0xc4f2c0)));
    });

    /// <summary>Tongs that close once, and stay closed.</summary>
    public static PropArt JiaZi => new(Others, nameof(JiaZi), () => new() { animIsLoop = false }, (_, work) =>
        work.Turn("JiaZi-jaw", (0.08f, 8), (0.2f, -5)).Turn(nameof(JiaZi), (0.08f, -8), (0.2f, 5)), 0.2f);

    // One pull to each quarter turn of the nut.
    private static PropArt Wrench(string name) => new(Wrenches, name, () => new() { sound = Sounds.Ratchet }, (_, work) =>
        work.Turn(Rig.Root, (0.2f, 42), (0.55f, 0, Ease.InOutCubic)), 0.55f);
}
