/*
 * Describes scraping and grinding props as PropArt recipes, whose lambdas run when a prop is added
 * to a scene. Hand tools go through Abrading and powered ones through Whirring, which the saws use
 * too. Both finish with Shed, which overwrites its emitter's Rate and Burst, so the emitter is
 * made inside the lambda, new for each prop.
 */
namespace Bonkaro.Content.Gameplay;

// Things that scrape, file and sand.
public static partial class Props
{
    private const string Abrasives = "gameplay/props/abrasives";

    public static PropArt GuaChan => Abrading(nameof(GuaChan), () => new() { sound = Sounds.Scrape }, new(0.5f, -0.45f));

    public static PropArt CuoDao => Abrading(nameof(CuoDao), () => new CuoDao { sound = Sounds.Rasp }, new(0.7f, -0.63f));

    public static PropArt ShaZhi => Abrading(nameof(ShaZhi), () => new ShaZhi { sound = Sounds.Sand }, new(0.6f, -0.2f));

    public static PropArt GangSiQiu => Abrading(nameof(GangSiQiu), () => new GangSiQiu { sound = Sounds.Scrub }, new(0.4f, 0.3f));

    public static PropArt GangSiShua => Abrading(nameof(GangSiShua), () => new() { sound = Sounds.Scrub }, new(0.6f, -0.4f));

    public static PropArt DaMoJi => Whirring(Abrasives, nameof(DaMoJi), Sounds.Grind);

    public static PropArt MoShaShua => Whirring(Abrasives, nameof(MoShaShua), Sounds.Polish);

    /// <summary>A shower of hot sparks.</summary>
    public static ParticleEmitter Sparks(float rate = 40) =>
        Effects.Stream(1.5f, rate, "spark").Tinted(Color.Hex(0xffd45e), Color.Hex(0xff9d57), Color.White).Falling(22);

    /// <summary>
    /// The stroke moves the layer called name, not the root. Shed turns the rate into bursts: 24 a
    /// second over 0.5 seconds and 4 beats is 3 crumbs a beat.
    /// </summary>
    private static PropArt Abrading(string name, Func<BaseProp> create, Vector2 stroke) => new(
        Abrasives,
        name,
        create,
        (rig, work) => work.Jiggle(name, stroke, 2).Shed(rig, Effects.Stream(1, 24, "crumb").Tinted(Color.Hex(0xd9b9a0)).Falling(25)));

    /// <summary>
    /// The sheet needs a layer called name with "-disc" after it. The default 40 sparks a second
    /// over 8 beats come to 2.5, which MathF.Round takes to the even 2.
    /// </summary>
    private static PropArt Whirring(string sheet, string name, AudioClip sound) => new(
        sheet,
        name,
        () => new() { sound = sound },
        (rig, work) => work.Spin($"{name}-disc", -2).Jiggle(Rig.Root, new(0.06f, 0.08f), 6).Shed(rig, Sparks(), beats: 8));
}
