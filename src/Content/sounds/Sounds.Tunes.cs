using static Bonkaro.Engine.Synth;

namespace Bonkaro.Content;

// Chimes and tunes. All keep to the five notes of one key, so any two can sound together.
public static partial class Sounds
{
    /// <summary>A machine has finished, or a lamp comes on: one bell, as a timer rings.</summary>
    public static AudioClip Ding => field ??= Clip(Bell(Note(31), 0.7f) + Tine(Note(19), 0.6f) * 0.4f, 0.9f);

    /// <summary>Right. The game plays it softly, so it is loud.</summary>
    public static AudioClip GreenLight => field ??= Clip(Chime([16, 19, 24]), Loudest);

    /// <summary>Wrong: a red light.</summary>
    public static AudioClip Buzzer => field ??= Clip(
        Tune([4, 0], 0.17f, pitch => Square(pitch, 0.15f).LowPass(1200).Fade(0.01f, 0.04f)), 1.5f);

    /// <summary>Magic.</summary>
    public static AudioClip Sparkle => field ??= Clip(Chime([24, 28, 31, 33, 36]).Echo(0.13f), 0.6f);

    /// <summary>A prize.</summary>
    public static AudioClip Fanfare => field ??= Clip(
        Tune([7, 12, 16], 0.12f, pitch => Horn(pitch, 0.11f) + Marimba(2 * pitch) * 0.5f)
        + (Horn(Note(19), 0.6f) + Horn(Note(16), 0.6f) * 0.6f + Horn(Note(0), 0.6f) * 0.6f).At(0.36f) * 0.7f
        + Chime([24, 28, 31, 33, 36]).At(0.5f) * 0.5f, 0.9f);

    /// <summary>The tune of the toy theatre.</summary>
    public static AudioClip MusicBox => field ??= Clip(
        Tune([12, 16, 19, 16, 21, 19, 16, 12, 14, 16, 19, 21, 24], 0.25f, pitch => Tine(pitch, 0.8f))
        + Tune([0, 7, -3, 4, -5, 2, 0], 0.5f, pitch => Pluck(pitch, 0.6f)) * 0.4f, 0.6f);

    /// <summary>A piece of work is finished.</summary>
    public static AudioClip WellDone => field ??= Clip(
        Tune([12, 16, 19, 24], 0.08f, pitch => Marimba(pitch)) + Chime([28, 31]).At(0.32f) * 0.45f, 0.6f);

    /// <summary>Hearts rise.</summary>
    public static AudioClip Love => field ??= Clip(
        Tune([16, 21, 24, 28], 0.14f, pitch => Tine(pitch, 0.7f)).Echo(0.21f), 0.6f);

    /// <summary>The girl's music box, up to the moment she is knocked off it.</summary>
    public static AudioClip Minuet => field ??= Clip(
        Tune([24, 28, 31, 33, 31, 28, 26, 28], 0.18f, pitch => Tine(pitch, 0.5f))
        + Tune([12, 9, 7], 0.54f, pitch => Tine(pitch, 0.6f)) * 0.6f, 0.7f);

    /// <summary>The ticket machine counts up.</summary>
    public static AudioClip Charging => field ??= Clip(
        Tune([0, 2, 4, 7, 9, 12, 14, 16, 19, 21], 0.14f, pitch => Marimba(pitch, 0.2f)) + Servo(130, 260, 1.5f) * 0.2f, 0.6f);
}
