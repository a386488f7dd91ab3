using static Bonkaro.Engine.Synth;

namespace Bonkaro.Content;

// Machines and tools that the game plays at or near full volume. Most are loops.
public static partial class Sounds
{
    /// <summary>The electric roller on its way down a doll.</summary>
    public static AudioClip Roller => field ??= Clip(
        (Scatter(120, 4.1f, 700, 2200, Crumb).Tremolo(5, 0.6f) + Servo(200, 150, 4.1f) * 0.35f).Fade(0.15f, 0.3f), 0.6f);

    /// <summary>A drum dryer that winds up, thumps round and runs down.</summary>
    public static AudioClip DrumDryer => field ??= Clip(
        Hiss(Glide(500, 1300, 1300, 450), 3, 0.8f).Fade(0.4f, 0.8f) + Thud(150, 0.16f).Repeat(6, 0.36f).At(0.4f) * 0.6f, 0.6f);

    /// <summary>A spray can.</summary>
    public static AudioClip Spray => field ??= Clip(
        (Hiss(2400, 1.6f, 1.2f).Tremolo(6, 0.2f) + Hiss(1000, 1.6f, 3) * 0.4f).Loop(1.5f), 0.35f);

    /// <summary>A bubbling bath.</summary>
    public static AudioClip Bubbles => field ??= Clip(
        (Scatter(30, 2.1f, 220, 700, Bubble) + Hiss(500, 2.1f) * 0.12f).Loop(2), 0.8f);

    /// <summary>A blade drawn through something soft.</summary>
    public static AudioClip Slice => field ??= Clip(
        Hiss(Glide(1100, 2400), 0.36f, 5).Tremolo(50, 0.3f).Swell(0.7f).Loop(0.4f), 0.5f);

    /// <summary>Nippers that bite their way along a line: a crunch, and the click of the jaws, twice a turn.</summary>
    public static AudioClip Trim => field ??= Clip(
        (Scatter(6, 0.09f, 1200, 2600, Crumb) * 0.7f + Knock(900, 0.05f).At(0.08f)).Loop(0.25f), 0.55f);

    /// <summary>A bar of soap.</summary>
    public static AudioClip Lather => field ??= Clip(
        (Strokes(800, 3, 0.8f) * 0.6f + Scatter(26, 2.1f, 450, 1300, pitch => Bubble(InKey(pitch)))).Loop(2), 0.55f);

    /// <summary>A heat gun: a fan's roar that flutters.</summary>
    public static AudioClip HotAir => field ??= Clip(
        (Hiss(Wavering(600, 9, 0.15f), 1.1f, 0.8f) + Drone(247, 600) * 0.2f).Loop(1), 0.4f);

    /// <summary>Goo glugs into a mould.</summary>
    public static AudioClip Goo => field ??= Clip(
        (Scatter(12, 1.5f, 240, 460, Bubble) + Squelch(0.5f).Repeat(3, 0.5f) * 0.5f).Loop(1.5f), 0.7f);

    /// <summary>Something stuck is worked to and fro.</summary>
    public static AudioClip Wiggle => field ??= Clip((Creak(150, 0.2f) + Creak(200, 0.2f).At(0.22f)).Loop(0.45f), 0.6f);

    /// <summary>The playroom's saw, a battery toy: a high whirr that wobbles, and its plastic teeth clicking round.</summary>
    public static AudioClip ToySaw => field ??= Clip(
        (Square(Wavering(Note(19), 4, 0.04f), 1.1f).LowPass(2200).Tremolo(8, 0.3f) * 0.5f
        + Knock(1700, 0.02f).Repeat(16, 1 / 16f) * 0.5f).Loop(1), 0.5f);

    /// <summary>A blade of light: a hum that beats against itself, with a shimmer over it.</summary>
    public static AudioClip Laser => field ??= Clip(
        (Drone(220, 1000) + Drone(223, 1400) * 0.7f + Sine(Wavering(880, 6, 0.04f), 1.1f) * 0.3f).Loop(1), 0.5f);

    /// <summary>A small geared motor: a whine, and its gears ticking.</summary>
    public static AudioClip Motor => field ??= Clip(
        (Drone(Note(7), 1800).Tremolo(26, 0.4f) + Knock(900, 0.03f).Repeat(13, 1 / 12f) * 0.4f).Loop(1), 0.5f);

    /// <summary>A print head going to and fro.</summary>
    public static AudioClip Printer => field ??= Clip(
        Tune([0, 7, 0, 7, 4, 12], 0.2f, pitch => Square(pitch, 0.17f).LowPass(1400).Tremolo(50, 0.5f).Fade(0.02f, 0.03f))
        .Loop(1.2f), 0.5f);

    /// <summary>A stick going round in batter.</summary>
    public static AudioClip Stir => field ??= Clip(
        (Hiss(Wavering(520, 2, 0.45f), 2.1f, 5).Tremolo(2, 0.6f) + Scatter(12, 2, 180, 420, Bubble) * 0.5f).Loop(2), 0.7f);

    /// <summary>Sweets rattling out of a tube.</summary>
    public static AudioClip Sweets => field ??= Clip(
        Scatter(22, 1.6f, 520, 1800, pitch => Marimba(InKey(pitch), 0.14f)).Loop(1.5f), 0.6f);

    /// <summary>A heart that goes on beating.</summary>
    public static AudioClip Heartbeat => field ??= Clip(LubDub.Loop(0.8f), 0.8f);

    /// <summary>Something swung round and round.</summary>
    public static AudioClip Whirl => field ??= Clip(Hiss(Wavering(650, 4, 0.45f), 1.1f, 3).Tremolo(4, 0.75f).Loop(1), 0.8f);

    /// <summary>A pop gun on automatic.</summary>
    public static AudioClip Gunfire => field ??= Clip(
        (Sine(Glide(900, 200), 0.08f).Decay(3) + Hiss(1700, 0.05f).Decay() * 0.7f).Loop(0.1f), 0.55f);
}
