using static Bonkaro.Engine.Synth;

namespace Bonkaro.Content;

// Loops for props at work.
public static partial class Sounds
{
    /// <summary>A cloth wiping to and fro.</summary>
    public static AudioClip Rub => field ??= Clip(Strokes(900, 3, 0.75f).Loop(2), 0.7f);

    /// <summary>A wet sponge or a bar of soap.</summary>
    public static AudioClip Squeak => field ??= Clip(
        (Strokes(1300, 3, 0.8f) + Sine(Glide(900, 1350, 1100), 0.14f).Swell().Repeat(3, 0.667f).At(0.1f) * 0.25f).Loop(2), 0.7f);

    /// <summary>Stiff bristles.</summary>
    public static AudioClip Scrub => field ??= Clip((Strokes(2600, 5, 0.9f) + Strokes(700, 5, 0.9f) * 0.5f).Loop(2), 0.7f);

    /// <summary>Lather with small bubbles bursting.</summary>
    public static AudioClip Foam => field ??= Clip(
        (Scatter(60, 2.1f, 700, 2400, Bubble) + Strokes(3200, 2, 0.5f) * 0.3f).Loop(2), 0.7f);

    /// <summary>Sandpaper.</summary>
    public static AudioClip Sand => field ??= Clip(
        (Strokes(3600, 4, 0.9f).Tremolo(70, 0.4f) + Strokes(1200, 4, 0.9f) * 0.5f).Loop(2), 0.7f);

    /// <summary>A file or a wire brush on metal.</summary>
    public static AudioClip Rasp => field ??= Clip(
        (Strokes(2300, 3, 1).Tremolo(90, 0.8f) + Hiss(1750, 2.1f, 25).Tremolo(3) * 0.4f).Loop(2), 0.7f);

    /// <summary>A scraper pushed along.</summary>
    public static AudioClip Scrape => field ??= Clip(
        Hiss(Glide(900, 1900), 0.42f, 4).Tremolo(45, 0.6f).Swell(0.7f).Repeat(3, 0.5f).Loop(1.5f), 0.7f);

    /// <summary>Spreading paste or glue.</summary>
    public static AudioClip Smear => field ??= Clip(
        Hiss(Glide(350, 1100, 500), 0.55f, 5).Tremolo(24, 0.5f).Swell().Repeat(4, 0.5f).Loop(2), 0.8f);

    /// <summary>The electric roller on its way down a doll.</summary>
    public static AudioClip Roller => field ??= Clip(
        (Scatter(280, 4.1f, 900, 2800, Crumb).Tremolo(5, 0.6f) + Servo(150, 110, 4.1f) * 0.35f).Fade(0.15f, 0.3f), 0.7f);

    /// <summary>A drum dryer that winds up, thumps round and runs down.</summary>
    public static AudioClip DrumDryer => field ??= Clip(
        Hiss(Glide(500, 1300, 1300, 450), 3, 0.8f).Fade(0.4f, 0.8f) + Thud(150, 0.16f).Repeat(6, 0.36f).At(0.4f) * 0.6f, 0.65f);

    /// <summary>A spray can.</summary>
    public static AudioClip Spray => field ??= Clip((Hiss(4800, 1.6f, 1.2f) + Hiss(1800, 1.6f, 3) * 0.3f).Loop(1.5f), 0.4f);

    /// <summary>A trigger bottle.</summary>
    public static AudioClip Spritz => field ??= Clip(
        (Hiss(Glide(2500, 5200), 0.3f).Fade(0.03f, 0.24f) + Knock(700, 0.04f) * 0.3f).Loop(0.45f), 0.6f);

    /// <summary>A saw pushed and pulled.</summary>
    public static AudioClip HandSaw => field ??= Clip(
        (Hiss(Glide(1100, 1900), 0.27f, 3).Tremolo(75).Swell(0.6f)
        + Hiss(Glide(1400, 800), 0.25f, 3).Tremolo(58).Swell().At(0.3f)).Loop(0.6f), 0.9f);

    /// <summary>A toy chain or circular saw.</summary>
    public static AudioClip PowerSaw => field ??= Clip(
        (Drone(110, 1500).Tremolo(22, 0.5f) + Hiss(2600, 1.1f, 5).Tremolo(44, 0.6f) * 0.5f).Loop(1), 0.7f);

    /// <summary>A grinding wheel.</summary>
    public static AudioClip Grind => field ??= Clip(
        (Drone(190, 1300) * 0.6f + Hiss(3400, 1.1f, 3).Tremolo(38, 0.5f)).Loop(1), 0.7f);

    /// <summary>A soft spinning pad or an electric brush.</summary>
    public static AudioClip Polish => field ??= Clip((Drone(140, 700) + Hiss(1500, 1.1f).Tremolo(14, 0.7f) * 0.6f).Loop(1), 0.7f);

    /// <summary>A drill or an electric screwdriver.</summary>
    public static AudioClip Drill => field ??= Clip(
        (Drone(330, 2200) + Drone(82, 600) * 0.5f + Hiss(3000, 1.1f, 4) * 0.2f).Loop(1), 0.6f);

    /// <summary>A screw or a key being turned.</summary>
    public static AudioClip Ratchet => field ??= Clip(
        (Knock(1300, 0.04f) + Knock(950, 0.04f).At(0.035f) * 0.5f).Repeat(4, 0.09f).Loop(0.5f), 0.7f);

    /// <summary>A hair dryer or a blower.</summary>
    public static AudioClip Blow => field ??= Clip((Hiss(1100, 2.1f, 0.7f) + Drone(240, 800, 2.1f) * 0.16f).Loop(2), 0.6f);

    /// <summary>A torch.</summary>
    public static AudioClip Flame => field ??= Clip(
        (Noise(2.1f).LowPass(420).Tremolo(13, 0.3f) + Hiss(2000, 2.1f) * 0.25f
        + Scatter(22, 2, 1200, 3500, Crumb) * 0.4f).Loop(2), 0.8f);

    /// <summary>A running shower.</summary>
    public static AudioClip Water => field ??= Clip(
        (Hiss(2400, 2.1f, 0.8f) * 0.55f + Scatter(130, 2.1f, 450, 1900, Bubble)).Loop(2), 0.7f);

    /// <summary>A bubbling bath.</summary>
    public static AudioClip Bubbles => field ??= Clip(
        (Scatter(30, 2.1f, 220, 700, Bubble) + Hiss(500, 2.1f) * 0.12f).Loop(2), 0.8f);

    /// <summary>A pump slurping water.</summary>
    public static AudioClip Suck => field ??= Clip(
        (Hiss(Wavering(1000, 7, 0.35f), 2.1f, 6) + Scatter(44, 2.1f, 300, 900, Bubble) * 0.6f
        + Drone(96, 400, 2.1f) * 0.3f).Loop(2), 0.8f);

    /// <summary>Scissors.</summary>
    public static AudioClip Snip => field ??= Clip(Shears.Loop(0.3f), 0.8f);

    /// <summary>Electric clippers.</summary>
    public static AudioClip Clippers => field ??= Clip(
        (Drone(120, 2400).HighPass(300).Tremolo(60, 0.4f) + Hiss(4000, 1.1f) * 0.15f).Loop(1), 0.5f);

    /// <summary>A blade drawn through something soft.</summary>
    public static AudioClip Slice => field ??= Clip(
        Hiss(Glide(1800, 4200), 0.36f, 5).Tremolo(50, 0.3f).Swell(0.7f).Loop(0.4f), 0.6f);

    /// <summary>A blade of light.</summary>
    public static AudioClip Laser => field ??= Clip(
        (Drone(90, 600) + Drone(92, 900) * 0.7f + Sine(Wavering(720, 6, 0.04f), 1.1f) * 0.25f).Loop(1), 0.7f);

    /// <summary>A small geared motor.</summary>
    public static AudioClip Motor => field ??= Clip(
        (Drone(130, 900).Tremolo(26, 0.4f) + Knock(900, 0.03f).Repeat(13, 1 / 12f) * 0.3f).Loop(1), 0.5f);

    /// <summary>A machine standing by, or an X-ray.</summary>
    public static AudioClip Hum => field ??= Clip(
        (Sine(110, 1.1f) + Triangle(220, 1.1f).Tremolo(4, 0.6f) * 0.5f + Sine(660, 1.1f).Tremolo(2) * 0.15f).Loop(1), 0.5f);

    /// <summary>A hot iron or solder.</summary>
    public static AudioClip Sizzle => field ??= Clip(
        (Scatter(170, 2.1f, 2500, 6000, Crumb) + Hiss(5000, 2.1f) * 0.25f).Loop(2), 0.5f);

    /// <summary>Electricity crackling.</summary>
    public static AudioClip Sparks => field ??= Clip(
        (Scatter(46, 2.1f, 1500, 5000, Crumb) + Drone(100, 2500, 2.1f).Tremolo(9, 0.9f) * 0.25f).Loop(2), 0.6f);

    /// <summary>A print head going to and fro.</summary>
    public static AudioClip Printer => field ??= Clip(
        Tune([0, 7, 0, 7, 4, 12], 0.2f, pitch => Square(pitch, 0.17f).LowPass(1400).Tremolo(50, 0.5f).Fade(0.02f, 0.03f))
        .Loop(1.2f), 0.5f);

    /// <summary>A stick going round in batter.</summary>
    public static AudioClip Stir => field ??= Clip(
        (Hiss(Wavering(520, 2, 0.45f), 2.1f, 5).Tremolo(2, 0.6f) + Scatter(12, 2, 180, 420, Bubble) * 0.5f).Loop(2), 0.7f);

    /// <summary>A needle and its thread.</summary>
    public static AudioClip Sew => field ??= Clip(
        (Knock(1500, 0.03f) * 0.6f + Hiss(Glide(1500, 3600), 0.2f, 4).Swell().At(0.06f)).Loop(0.33f), 0.6f);

    /// <summary>A felting needle.</summary>
    public static AudioClip Poke => field ??= Clip((Hiss(1500, 0.06f).Decay() + Thud(240, 0.07f)).Loop(0.16f), 0.8f);

    /// <summary>A pen.</summary>
    public static AudioClip Scribble => field ??= Clip(
        Series(6, 0.17f, i => Hiss(Glide(2200 + i % 3 * 500, 3000), 0.15f, 6).Swell()).Loop(1.02f), 0.5f);

    /// <summary>Sweets rattling out of a tube.</summary>
    public static AudioClip Sweets => field ??= Clip(Scatter(34, 1.6f, 700, 2000, pitch => Knock(pitch, 0.07f)).Loop(1.5f), 0.7f);

    /// <summary>A tumble dryer.</summary>
    public static AudioClip Tumble => field ??= Clip(
        (Drone(70, 350, 2.1f) * 0.6f + Hiss(600, 2.1f).Tremolo(2, 0.6f) * 0.6f
        + Thud(130, 0.2f).Repeat(4, 0.5f).At(0.2f)).Loop(2), 0.7f);

    /// <summary>A wooden mallet striking.</summary>
    public static AudioClip MuChui => field ??= Clip((Knock(330, 0.2f) + Thud(170, 0.14f) * 0.7f).At(0.02f).Loop(0.4f));

    /// <summary>An iron hammer striking.</summary>
    public static AudioClip TieChui => field ??= Clip((Clank(640) + Thud(180, 0.1f) * 0.6f).At(0.02f).Loop(0.4f));

    /// <summary>Rings of sound from a wave gun.</summary>
    public static AudioClip YinBo => field ??= Clip(
        Sine(Glide(420, 1100).Wobble(30, 0.04f), 0.25f).Swell(0.3f).Echo(0.06f).Loop(0.3f), 0.6f);

    /// <summary>A heart that goes on beating.</summary>
    public static AudioClip Heartbeat => field ??= Clip(LubDub.Loop(0.8f));

    /// <summary>Something swung round and round.</summary>
    public static AudioClip Whirl => field ??= Clip(Hiss(Wavering(650, 4, 0.45f), 1.1f, 3).Tremolo(4, 0.75f).Loop(1), 0.8f);

    /// <summary>A pop gun on automatic.</summary>
    public static AudioClip Gunfire => field ??= Clip(
        (Sine(Glide(900, 200), 0.08f).Decay(3) + Hiss(1700, 0.05f).Decay() * 0.7f).Loop(0.1f), 0.7f);

    private static Sound Strokes(float centre, float rate, float depth) =>
        Hiss(Wavering(centre, rate / 2, 0.2f), 2.1f).Tremolo(rate, depth);

    private static Sound Drone(float pitch, float brightness, float seconds = 1.1f) =>
        Saw(Wavering(pitch, 5, 0.012f), seconds).LowPass(brightness, 1.5f);
}
