using static Bonkaro.Engine.Synth;

namespace Bonkaro.Content;

// One-shots for screens and for any prop.
public static partial class Sounds
{
    /// <summary>A button. The game plays it very softly, so it is as loud as a clip can be.</summary>
    public static AudioClip BtnClick => field ??= Clip(Sine(Glide(620, 1050), 0.09f).Fade(0.003f, 0.05f), 4);

    /// <summary>The claw is winched down or up.</summary>
    public static AudioClip ZhuaZiXiaLuo => field ??= Clip(
        Servo(300, 200, 1.6f) + Knock(1100, 0.03f).Repeat(16, 0.1f) * 0.4f, 0.6f);

    /// <summary>A cork or a cap.</summary>
    public static AudioClip Pop => field ??= Clip(Cork);

    /// <summary>A drop.</summary>
    public static AudioClip Plop => field ??= Clip(Bubble(380));

    /// <summary>A part clicks into place.</summary>
    public static AudioClip Snap => field ??= Clip(Knock(1300, 0.04f) * 0.6f + Knock(800, 0.09f).At(0.045f));

    /// <summary>Something soft is set down.</summary>
    public static AudioClip Pat => field ??= Clip(Thud(240, 0.14f) + Hiss(900, 0.07f).Decay() * 0.4f);

    /// <summary>China or glass is touched.</summary>
    public static AudioClip Clink => field ??= Clip(Bell(1760, 0.3f) + Bell(2350, 0.2f).At(0.05f) * 0.5f, 0.7f);

    /// <summary>China or a shell breaks.</summary>
    public static AudioClip Crack => field ??= Clip(
        Knock(900, 0.07f) + Scatter(9, 0.3f, 1500, 3600, pitch => Bell(pitch, 0.1f)).At(0.02f) * 0.6f);

    /// <summary>One cut of the scissors.</summary>
    public static AudioClip Cut => field ??= Clip(Shears);

    /// <summary>Something is peeled or torn off.</summary>
    public static AudioClip Peel => field ??= Clip(Rip(0.55f), 0.7f);

    /// <summary>A tube is squeezed.</summary>
    public static AudioClip Squirt => field ??= Clip(Squelch(0.5f) + Scatter(7, 0.45f, 200, 500, Bubble) * 0.6f);

    /// <summary>Powder runs out of a bag.</summary>
    public static AudioClip Pour => field ??= Clip(
        (Hiss(3200, 1.2f) * 0.6f + Scatter(90, 1.15f, 1500, 5000, Crumb)).Fade(0.08f, 0.4f), 0.6f);

    /// <summary>A rinse.</summary>
    public static AudioClip Splash => field ??= Clip(
        (Hiss(Glide(900, 2600, 1500), 2.4f, 0.8f) * 0.7f + Scatter(110, 2.3f, 350, 1700, Bubble)).Fade(0.15f, 1));

    /// <summary>Something flies past.</summary>
    public static AudioClip Swish => field ??= Clip(Air(500, 2200, 0.35f), 0.7f);

    /// <summary>A spring or a bounce.</summary>
    public static AudioClip Spring => field ??= Clip(Boing(220, 0.55f));

    /// <summary>A puff of steam.</summary>
    public static AudioClip Puff => field ??= Clip(Steam(0.6f), 0.6f);

    /// <summary>Right: a green light, or a machine that has finished.</summary>
    public static AudioClip Ding => field ??= Clip(Chime([19, 24]));

    /// <summary>Wrong: a red light.</summary>
    public static AudioClip Buzzer => field ??= Clip(
        Tune([-3, -7], 0.17f, pitch => Square(pitch, 0.15f).LowPass(1000).Fade(0.01f, 0.04f)));

    /// <summary>Magic.</summary>
    public static AudioClip Sparkle => field ??= Clip(Chime([24, 28, 31, 33, 36]).Echo(0.13f), 0.6f);

    /// <summary>A prize.</summary>
    public static AudioClip Fanfare => field ??= Clip(
        Tune([7, 12, 16], 0.12f, pitch => Horn(pitch, 0.11f)).Then(Horn(Note(19), 0.5f) + Horn(Note(16), 0.5f) * 0.6f
        + Chime([31, 36]) * 0.4f), 0.8f);

    /// <summary>The tune of the toy theatre.</summary>
    public static AudioClip MusicBox => field ??= Clip(
        Tune([12, 16, 19, 16, 21, 19, 16, 12, 14, 17, 21, 23, 24], 0.25f, pitch => Bell(pitch, 0.8f))
        + Tune([-12, -5, -7, -5, -10, -5, -12], 0.5f, pitch => Pluck(pitch, 0.6f)) * 0.5f, 0.6f);
}
