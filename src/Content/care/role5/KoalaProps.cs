/*
 * Describes each prop by its sheet, its name there, a function that makes its component and a
 * function that animates it at work. KoalaPack passes the whole type to PropsPack for the cards
 * and puts single props into its tools. The work animation moves the prop's parts and sheds
 * particles, whose emitters come from the two helpers at the end where props share a look.
 */
namespace Bonkaro.Content.Care.Role5;

/// <summary>The props that only the koala needs.</summary>
public static class KoalaProps
{
    /// <summary>
    /// Inside this class the name Sheet means this path and hides the type Sheet. Prop names come
    /// from nameof, so renaming a property also changes the name looked up, while part names such
    /// as ChuManYi-glow are plain strings and have to be changed by hand.
    /// </summary>
    private const string Sheet = "care/role5/props";

    /// <summary>A round brush for mould.</summary>
    public static PropArt ChuMeiShua => new(Sheet, nameof(ChuMeiShua), () => new BaseProp { sound = Sounds.Scrub }, (rig, work) =>
        work.Rock(Rig.Root, 12, 2).Shed(rig, Spores(24)));

    /// <summary>A little vacuum cleaner with a violet lamp.</summary>
    public static PropArt ChuManYi => new(Sheet, nameof(ChuManYi), () => new BaseProp { sound = Sounds.Suck }, (rig, work) => work
        .Jiggle(Rig.Root, new(0.1f), 5)
        .Fade("ChuManYi-glow", (0.12f, 0.4f), (0.25f, 1), (0.37f, 0.4f), (0.5f, 1))
        .Shed(rig, Spores(16)));

    /// <summary>The electric roller, which works by itself.</summary>
    public static PropArt GunTongShua => new(Sheet, nameof(GunTongShua), () => new BaseProp(), (rig, work) =>
    {
        // The negative fall makes the foam rise, whereas the spores fall at 25.
        var foam = Effects.Stream(0.8f, 60, "bubble", "sparkle").Falling(-10);
        foam.Area = new(8, 1);
        // The nap slides from 0.6 to -0.6 in 0.2, exactly the workSeconds below, so the stroke
        // fills the whole clip. Change both together.
        work.Move("GunTongShua-nap", (0, 0, 0.6f), (0.2f, 0, -0.6f, Ease.Linear)).Jiggle(Rig.Root, new(0.04f, 0), 1).Shed(rig, foam);
    }, workSeconds: 0.2f);

    /// <summary>A squeezy bottle of cleaner.</summary>
    public static PropArt QingJieJi => new(Sheet, nameof(QingJieJi), () => new BaseProp { sound = Sounds.Foam }, (rig, work) => work
        .Scale(Rig.Root, (0.25f, 0.92f), (0.5f, 1))
        .Shed(rig, Cleaner()));

    /// <summary>A spray against mould.</summary>
    public static PropArt ChuMeiPenWu => new(Sheet, nameof(ChuMeiPenWu), () => new BaseProp { sound = Sounds.Spritz }, (rig, work) => work
        .Scale("ChuMeiPenWu-mist", (0, 0.3f), (0.45f, 1.9f, Ease.OutQuad))
        .Fade("ChuMeiPenWu-mist", (0.3f, 1), (0.5f, 0))
        .Shed(rig, Cleaner()));

    /// <summary>A felting needle.</summary>
    public static PropArt MaoZhanChuo => new(Sheet, nameof(MaoZhanChuo), () => new MaoZhanChuo { sound = Sounds.Poke }, (rig, work) => work
        .Move(Rig.Root, (0.2f, 1.3f, -1.9f), (0.3f, 0, 0, Ease.InQuad))
        .Shed(rig, Effects.Stream(0.9f, 10, "puff").Tinted(Color.Hex(0xc9b0d2)), beats: 1), workSeconds: 0.3f);

    /// <summary>
    /// Only the rate differs between users: 24 for the brush, 16 for the vacuum cleaner.
    /// </summary>
    private static ParticleEmitter Spores(float rate) => Effects.Stream(1, rate, "crumb").Tinted(Color.Hex(0x9fc46a)).Falling(25);

    private static ParticleEmitter Cleaner() => Effects.Stream(1, 20, "bubble", "drop").Tinted(Color.Hex(0xb8fff6)).Upright();
}
