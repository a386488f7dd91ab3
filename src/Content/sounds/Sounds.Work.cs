using static Bonkaro.Engine.Synth;

namespace Bonkaro.Content;

// Loops for props at work in the hand.
public static partial class Sounds
{
    // A prop plays at under a third of full volume, and has to be heard beside the rest. A loop of noise can be no louder than
    // this before its peaks stop it, and one held prop should not drown another.
    private const float Held = 1.2f;

    /// <summary>A cloth wiping to and fro.</summary>
    public static AudioClip Rub => field ??= Clip(Strokes(650, 2, 0.5f).LowPass(1800).Loop(2), Held);

    /// <summary>A wet sponge.</summary>
    public static AudioClip Squeak => field ??= Clip(
        (Squelch(0.66f).Repeat(3, 2 / 3f) * 0.6f + Series(6, 1 / 3f, i => Chirp(1000 + i % 2 * 250, 0.1f)).At(0.1f) * 0.5f
        + Scatter(14, 2, 500, 1100, Bubble) * 0.3f).LowPass(4000).Loop(2), Held);

    /// <summary>Stiff bristles.</summary>
    public static AudioClip Scrub => field ??= Clip((Strokes(1900, 5, 0.9f) + Strokes(700, 5, 0.9f) * 0.7f).Loop(2), Held);

    /// <summary>Lather with small bubbles bursting.</summary>
    public static AudioClip Foam => field ??= Clip(
        (Scatter(50, 2.1f, 600, 1800, pitch => Bubble(InKey(pitch))) * 0.8f + Strokes(1800, 2, 0.5f) * 0.3f).Loop(2), Held);

    /// <summary>Sandpaper.</summary>
    public static AudioClip Sand => field ??= Clip(
        (Strokes(2300, 4, 0.9f).Tremolo(70, 0.25f) + Strokes(900, 4, 0.9f) * 0.7f).Loop(2), Held);

    /// <summary>A file or a wire brush on metal.</summary>
    public static AudioClip Rasp => field ??= Clip(
        (Strokes(1600, 3, 1).Tremolo(90, 0.8f) + Hiss(Note(31), 2.1f, 25).Tremolo(3) * 0.4f).Loop(2), Held);

    /// <summary>A scraper pushed along.</summary>
    public static AudioClip Scrape => field ??= Clip(
        Hiss(Glide(900, 1900), 0.42f, 4).Tremolo(45, 0.6f).Swell(0.7f).Repeat(3, 0.5f).Loop(1.5f), Held);

    /// <summary>Spreading paste or glue.</summary>
    public static AudioClip Smear => field ??= Clip(
        Hiss(Glide(350, 1100, 500), 0.55f, 5).Tremolo(24, 0.5f).Swell().Repeat(4, 0.5f).Loop(2), Held);

    /// <summary>A trigger bottle.</summary>
    public static AudioClip Spritz => field ??= Clip(
        (Hiss(Glide(1600, 3000), 0.3f).Fade(0.03f, 0.24f) + Chirp(700, 0.06f) * 0.3f).Loop(0.45f), Held);

    /// <summary>A saw pushed and pulled.</summary>
    public static AudioClip HandSaw => field ??= Clip(
        (Hiss(Glide(1100, 1900), 0.29f, 3).Tremolo(75, 0.5f).Swell(0.6f)
        + Hiss(Glide(1400, 800), 0.27f, 3).Tremolo(58, 0.5f).Swell().At(0.3f)).Loop(0.6f), Held);

    /// <summary>A chain or circular saw: a motor that snarls as its teeth bite.</summary>
    public static AudioClip PowerSaw => field ??= Clip(
        (Drone(165, 1400).Tremolo(22, 0.5f) + Hiss(1900, 1.1f, 5).Tremolo(44, 0.6f) * 0.4f).Loop(1), Held);

    /// <summary>A grinding wheel.</summary>
    public static AudioClip Grind => field ??= Clip(
        (Drone(196, 1300) * 0.7f + Hiss(2200, 1.1f, 3).Tremolo(38, 0.5f)).Loop(1), Held);

    /// <summary>A soft spinning pad or an electric brush.</summary>
    public static AudioClip Polish => field ??= Clip(
        (Drone(294, 900) * 0.5f + Hiss(Wavering(1300, 7, 0.2f), 1.1f).Tremolo(14, 0.7f)).Loop(1), Held);

    /// <summary>A drill or an electric screwdriver.</summary>
    public static AudioClip Drill => field ??= Clip(
        (Drone(330, 2200) + Drone(82, 600) * 0.5f + Hiss(3000, 1.1f, 4) * 0.2f).Loop(1), Held);

    /// <summary>A screw or a key being turned.</summary>
    public static AudioClip Ratchet => field ??= Clip(
        (Knock(1300, 0.05f) + Knock(950, 0.05f).At(0.035f) * 0.7f).Repeat(5, 0.09f).Loop(0.5f), Held);

    /// <summary>A hair dryer or a blower.</summary>
    public static AudioClip Blow => field ??= Clip((Hiss(900, 2.1f, 0.7f) + Drone(262, 800, 2.1f) * 0.2f).Loop(2), Held);

    /// <summary>A torch.</summary>
    public static AudioClip Flame => field ??= Clip(
        (Noise(2.1f).BandPass(300, 0.6f).HighPass(160).LowPass(1200).Tremolo(13, 0.3f) + Hiss(1400, 2.1f) * 0.2f
        + Scatter(40, 2, 1200, 3200, Crumb) * 0.7f).Loop(2), Held);

    /// <summary>A pump slurping water.</summary>
    public static AudioClip Suck => field ??= Clip(
        (Hiss(Wavering(1000, 7, 0.35f), 2.1f, 6) + Scatter(44, 2.1f, 300, 900, Bubble) * 0.6f
        + Drone(96, 400, 2.1f) * 0.3f).Loop(2), Held);

    /// <summary>Scissors.</summary>
    public static AudioClip Snip => field ??= Clip(
        (Hiss(Glide(1600, 3000), 0.14f, 5).Swell(0.8f) * 0.6f + Knock(1300, 0.07f).At(0.12f) * 0.5f).Loop(0.3f), Held);

    /// <summary>Electric clippers: a buzz of blades, with a little whine of the motor.</summary>
    public static AudioClip Clippers => field ??= Clip(
        (Square(Wavering(120, 3, 0.01f), 1.1f).LowPass(1800).HighPass(300).Tremolo(60, 0.3f) + Sine(1040, 1.1f) * 0.1f
        + Hiss(2600, 1.1f) * 0.15f).Loop(1), Held);

    /// <summary>A felting needle.</summary>
    public static AudioClip Poke => field ??= Clip((Hiss(1500, 0.1f).Decay(2) + Thud(340, 0.1f) * 0.7f).Loop(0.15f), Held);

    /// <summary>A pen.</summary>
    public static AudioClip Scribble => field ??= Clip(
        Series(6, 0.17f, i => Hiss(Glide(1400 + i % 3 * 350, 2000), 0.15f, 6).Swell()).Loop(1.02f), Held);

    /// <summary>A wooden mallet striking.</summary>
    public static AudioClip MuChui => field ??= Clip((Knock(330, 0.22f) + Thud(190, 0.2f).At(0.012f) * 0.6f).At(0.02f).Loop(0.4f), Held);

    /// <summary>An iron hammer striking.</summary>
    public static AudioClip TieChui => field ??= Clip((Clank(640) + Bell(640, 0.38f) * 0.4f + Thud(180, 0.16f).At(0.01f) * 0.5f).At(0.02f).Loop(0.4f), Held);

    /// <summary>Rings of sound from a wave gun.</summary>
    public static AudioClip YinBo => field ??= Clip(
        Sine(Glide(300, 620).Wobble(30, 0.04f), 0.25f).Tremolo(16, 0.7f).Swell(0.3f).Echo(0.06f).Loop(0.3f), Held);

    private static Sound Strokes(float centre, float rate, float depth) =>
        Hiss(Wavering(centre, rate / 2, 0.2f), 2.1f).Tremolo(rate, depth);

    private static Sound Drone(float pitch, float brightness, float seconds = 1.1f) =>
        Saw(Wavering(pitch, 5, 0.012f), seconds).LowPass(brightness, 1.5f);
}
