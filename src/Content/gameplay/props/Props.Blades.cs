/*
 * Describes the cutting props, whose components all get their sound and volume from Cutter. The
 * two knives share the stroke in Slices, while the shears and the light blade key layers of their
 * own. Each work clip lasts the default 0.5 seconds and ends with Shed.
 */
namespace Bonkaro.Content.Gameplay;

public static partial class Props
{
    private const string Blades = "gameplay/props/blades";

    public static PropArt MeiGongDao => new(Blades, nameof(MeiGongDao), () => Cutter(new BaseProp(), Sounds.Slice), Slices);

    public static PropArt ShouShuDao => new(Blades, nameof(ShouShuDao), () => Cutter(new BaseProp(), Sounds.Slice), Slices);

    /// <summary>
    /// The jaw opens to 22 and shuts twice in a loop, at 0.25 and 0.5, so the loop joins while it
    /// is shut.
    /// </summary>
    public static PropArt QieGeJian => new(Blades, nameof(QieGeJian), () => Cutter(new BaseProp(), Sounds.Trim), (rig, work) => work
        .Turn("QieGeJian-jaw", (0.12f, 22), (0.25f, 0), (0.37f, 22), (0.5f, 0))
        .Jiggle(Rig.Root, new(0.08f), 4)
        .Shed(rig, Shavings()));

    /// <summary>Its clip "open" lights the blade.</summary>
    public static PropArt GuangJian => new(Blades, nameof(GuangJian), () => Cutter(new GuangJian(), Sounds.Laser), (rig, work) =>
    {
        // Keys of 0 hold the blade unseen until 0.45 and the glow until 0.5, so the glow follows
        // the blade out.
        rig.Clip("open", 0.9f)
            .Scale("GuangJian-blade", (0, 0), (0.45f, 0), (0.8f, 1, Ease.OutBack))
            .Scale("GuangJian-glow", (0, 0), (0.5f, 0), (0.9f, 1, Ease.OutBack));
        work.Fade("GuangJian-glow", (0.12f, 0.4f), (0.25f, 1), (0.37f, 0.5f), (0.5f, 1))
            .Rock(Rig.Root, 2, 3)
            .Shed(rig, Effects.Stream(1.3f, 40, "spark", "sparkle").Tinted(Color.White, Color.Hex(0x8ff3ff)).Falling(12));
    });

    /// <summary>
    /// Takes a finished component, so a subclass such as GuangJian keeps its own type.
    /// </summary>
    private static BaseProp Cutter(BaseProp prop, AudioClip sound)
    {
        prop.sound = sound;
        prop.soundVolumeScale = 1;
        return prop;
    }

    private static void Slices(Rig rig, Clip work) => work.Jiggle(Rig.Root, new(-0.3f, 0.33f), 2).Shed(rig, Shavings());

    /// <summary>
    /// At 24 a second, Shed makes this 3 crumbs on each of 4 beats.
    /// </summary>
    private static ParticleEmitter Shavings() => Effects.Stream(0.8f, 24, "crumb").Tinted(Color.Hex(0xfff6e3)).Falling(30);
}
