using static Bonkaro.Engine.Synth;

namespace Bonkaro.Content;

// One-shots for screens and for any prop.
public static partial class Sounds
{
    /// <summary>A button. The game plays it very softly, so it is as loud as a clip can be.</summary>
    public static AudioClip BtnClick => field ??= Clip(Sine(Glide(620, 1050), 0.09f).Fade(0.003f, 0.05f), Loudest);

    /// <summary>The claw is winched down or up.</summary>
    public static AudioClip ZhuaZiXiaLuo => field ??= Clip(
        Servo(330, 250, 2.3f) + Knock(1100, 0.03f).Repeat(22, 0.1f) * 0.5f, 0.5f);

    /// <summary>A cork or a cap.</summary>
    public static AudioClip Pop => field ??= Clip(Cork);

    /// <summary>A drop.</summary>
    public static AudioClip Plop => field ??= Clip(Bubble(380));

    /// <summary>A part clicks into place.</summary>
    public static AudioClip Snap => field ??= Clip(Knock(1300, 0.04f) * 0.6f + Knock(800, 0.09f).At(0.045f));

    /// <summary>Something soft is set down.</summary>
    public static AudioClip Pat => field ??= Clip(Thud(300, 0.14f) + Hiss(900, 0.07f).Decay() * 0.4f);

    /// <summary>China or glass is touched.</summary>
    public static AudioClip Clink => field ??= Clip(Bell(Note(33), 0.3f) + Bell(Note(38), 0.2f).At(0.05f) * 0.4f, 0.6f);

    /// <summary>China or a shell breaks.</summary>
    public static AudioClip Crack => field ??= Clip(
        Knock(700, 0.09f) * 0.7f + Scatter(9, 0.35f, 1000, 2600, pitch => Bell(InKey(pitch), 0.14f)).At(0.02f) * 0.6f);

    /// <summary>A tube is squeezed.</summary>
    public static AudioClip Squirt => field ??= Clip(Squelch(0.5f) + Scatter(7, 0.45f, 200, 500, Bubble) * 0.6f);

    /// <summary>Powder runs out of a bag: a dry trickle of grains, thinning as the bag empties.</summary>
    public static AudioClip Pour => field ??= Clip(
        (Hiss(Glide(1400, 2600), 0.6f, 3) * 0.3f + Scatter(70, 0.57f, 900, 3000, Crumb)).Fade(0.03f, 0.3f), 0.6f);

    /// <summary>A rinse.</summary>
    public static AudioClip Splash => field ??= Clip(
        (Hiss(Glide(700, 1700, 1000), 2.4f, 0.8f) * 0.6f + Scatter(70, 2.3f, 350, 1500, Bubble)).Fade(0.15f, 1));

    /// <summary>Something falls into a puddle.</summary>
    public static AudioClip Plunge => field ??= Clip(
        Bubble(240) * 0.4f + Hiss(Glide(1800, 600), 0.5f, 1).Swell(0.1f) * 0.8f + Scatter(12, 0.6f, 500, 1500, Bubble).At(0.12f) * 0.6f);

    /// <summary>Something flies past.</summary>
    public static AudioClip Swish => field ??= Clip(Air(500, 2200, 0.35f), 0.7f);

    /// <summary>A slide whistle for what goes up.</summary>
    public static AudioClip Rise => field ??= Clip(Whistle(390, 1050, 0.45f), 0.5f);

    /// <summary>A slide whistle for what comes down.</summary>
    public static AudioClip Fall => field ??= Clip(Whistle(1300, 440, 0.5f), 0.5f);

    /// <summary>Rubber, wool or a spring is tugged.</summary>
    public static AudioClip Stretch => field ??= Clip(Creak(170, 0.25f) + Whistle(300, 480, 0.25f) * 0.4f, 0.6f);

    /// <summary>Tin lands or shuts.</summary>
    public static AudioClip Clang => field ??= Clip(Clank(Note(7)), 0.8f);

    /// <summary>A heap of odds and ends is upset.</summary>
    public static AudioClip Clatter => field ??= Clip(
        Thud(220, 0.25f) + Scatter(11, 0.6f, 350, 1100, pitch => Knock(pitch)).Decay(1) + Clank(Note(12)).At(0.2f) * 0.4f);

    /// <summary>A small spark.</summary>
    public static AudioClip Zap => field ??= Clip(
        Scatter(5, 0.16f, 900, 2200, Blip) + Saw(120, 0.2f).BandPass(1400).Swell(0.2f) * 0.5f, 0.5f);

    /// <summary>A thread is drawn through a hole.</summary>
    public static AudioClip Stitch => field ??= Clip(
        Air(900, 2200, 0.1f) * 0.5f + Pluck(Glide(Note(14), Note(16), Note(16)), 0.3f).At(0.06f), 1.2f);

    /// <summary>Something new is put on.</summary>
    public static AudioClip PutOn => field ??= Clip(Bubble(Note(7)) + Marimba(Note(19)).At(0.06f) * 0.6f, 0.6f);

    /// <summary>A peg of the prize wheel flicks its pointer.</summary>
    public static AudioClip Peg => field ??= Clip(Marimba(Note(19), 0.1f) + Knock(1400, 0.03f) * 0.5f);

    /// <summary>A gust of wind.</summary>
    public static AudioClip Gust => field ??= Clip(Hiss(Glide(350, 950, 600, 800, 400), 1.2f, 6).Swell(0.3f), 0.9f);

    /// <summary>A short shower.</summary>
    public static AudioClip Rain => field ??= Clip(
        (Scatter(60, 3, 900, 2400, Bubble) + Hiss(1600, 3.1f, 0.8f) * 0.4f).Fade(0.5f, 1), 0.35f);

    /// <summary>A wave gathers.</summary>
    public static AudioClip Surf => field ??= Clip(Hiss(Glide(300, 1100), 1.2f, 0.9f).Swell(0.8f), 0.8f);

    /// <summary>Small wheels roll over paving.</summary>
    public static AudioClip Skate => field ??= Clip(
        Hiss(450, 1.15f, 2).Tremolo(16, 0.5f).Fade(0.2f, 0.05f) * 0.6f
        + Knock(620, 0.05f).Repeat(2, 0.07f).Repeat(3, 0.36f).At(0.15f), 0.7f);

    /// <summary>Toy rockets light.</summary>
    public static AudioClip Jet => field ??= Clip(
        (Hiss(Glide(300, 900), 1.2f, 1).Tremolo(24, 0.4f) + Whistle(200, 520, 1.2f) * 0.25f).Fade(0.1f, 0.4f), 0.8f);

    /// <summary>A spring or a bounce.</summary>
    public static AudioClip Spring => field ??= Clip(Boing(330, 0.55f), 0.9f);

    /// <summary>A puff of steam: a chuff, and a breath that sinks away.</summary>
    public static AudioClip Puff => field ??= Clip(
        Hiss(Glide(1800, 700), 0.5f, 1.2f).Decay(3) + Hiss(500, 0.08f, 2).Decay() * 0.6f, 0.6f);
}
