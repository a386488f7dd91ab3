using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static Bonkaro.Engine.Synth;

namespace Bonkaro.Content;

/// <summary>Every sound of the game, a recipe each. This file holds the ingredients that several recipes share.</summary>
public static partial class Sounds
{
    private static Sound Cork => Sine(Glide(340, 1000), 0.07f).Decay(2) + Hiss(1400, 0.03f).Decay() * 0.5f;

    // For a clip that the game plays very softly: as loud as its peaks allow.
    private const float Loudest = float.PositiveInfinity;

    private static Sound LubDub => Thud(190, 0.2f) + Thud(230, 0.16f).At(0.21f) * 0.75f;

    private static readonly ConcurrentDictionary<string, AudioClip> Made = [];

    private static readonly Lazy<Task> Ahead = new(() => Task.Run(() => AudioClip.ReadAhead(Every())));

    /// <summary>Every clip, in the order they are written down. May be called from any thread.</summary>
    public static AudioClip[] Every() => [.. typeof(Sounds).GetProperties().Select(sound => sound.GetValue(null)).OfType<AudioClip>()];

    /// <summary>
    /// Has a thread make every clip now, so that none starts late, and loses its tail, when first played. It costs the
    /// game's thread nothing, not even writing the recipes down. Asked again, it hands back the same work.
    /// </summary>
    public static Task ReadAhead() => Ahead.Value;

    // A clip may be first asked for by the game's thread and by the read-ahead at once; both get the same one.
    private static AudioClip Clip(Sound sound, float loudness = 1, [CallerMemberName] string name = "") =>
        Made.GetOrAdd(name, new AudioClip(name, sound, loudness));

    private static Sweep Wavering(Sweep pitch, float rate, float depth) => pitch.Wobble(rate, depth);

    /// <summary>The nearest note of C major's pentatonic scale.</summary>
    private static float InKey(float pitch) => Enumerable.Range(0, 48)
        .Where(note => note % 12 is 0 or 2 or 4 or 7 or 9)
        .Select(Note)
        .MinBy(note => Math.Abs(note - pitch));

    private static Sound Whistle(float from, float to, float seconds) =>
        (Sine(Glide(from, to).Wobble(7, 0.012f), seconds) + Hiss(Glide(from, to), seconds, 8) * 0.2f).Swell(0.3f);

    private static Sound Chirp(float pitch, float seconds) => Triangle(Glide(pitch, pitch * 1.45f, pitch * 1.2f), seconds).Swell();

    private static Sound Bubble(float pitch) => Sine(Glide(pitch, pitch * 1.9f), 0.03f + 30 / pitch).Decay(3);

    private static Sound Crumb(float pitch) => Hiss(pitch, 0.008f + 12 / pitch, 3).Decay();

    private static Sound Blip(float pitch) => Triangle(pitch, 0.04f).Fade(0.004f, 0.01f);

    // Small loudspeakers carry only the overtones of a low note.
    private static Sound Thud(float pitch, float seconds) =>
        Saw(Glide(pitch, pitch * 0.55f), seconds).LowPass(Glide(pitch * 4, pitch * 1.5f), 1.5f).Decay(3);

    private static Sound Clank(float pitch) => Bell(pitch, 0.35f) + Bell(pitch * 1.37f, 0.2f) * 0.6f + Crumb(2500) * 0.6f;

    private static Sound Boing(float pitch, float seconds) =>
        Triangle(Glide(pitch, pitch * 1.7f).Wobble(17, 0.16f), seconds).Decay(2);

    private static Sound Squelch(float seconds) => Hiss(Glide(450, 1700, 800), seconds, 7).Tremolo(34, 0.7f).Swell(0.4f);

    private static Sound Creak(float rate, float seconds) =>
        Saw(Glide(rate * 0.5f, rate * 1.4f).Wobble(9, 0.1f), seconds).BandPass(Glide(650, 1200), 6).Swell(0.6f);

    private static Sound Rip(float seconds) =>
        (Hiss(Glide(900, 2200), seconds) * 0.6f + Saw(Glide(60, 150), seconds).BandPass(1400).LowPass(3000)).Fade(0.03f, 0.05f);

    private static Sound Air(float from, float to, float seconds) => Hiss(Glide(from, to), seconds, 2.5f).Swell(0.4f);

    private static Sound Steam(float seconds) => Hiss(Glide(2400, 1200), seconds, 1).Swell(0.12f);

    private static Sound Servo(float from, float to, float seconds) =>
        Saw(Glide(from, to), seconds).LowPass(1100, 2).Tremolo(35, 0.4f).Fade(0.05f, 0.1f);

    private static Sound Horn(Sweep pitch, float seconds) =>
        Saw(pitch, seconds).LowPass(Glide(900, 2400, 1800, 1200), 1.5f).Fade(0.02f, 0.06f);

    private static Sound Chime(int[] notes) => Tune(notes, 0.09f, pitch => Tine(pitch, 0.6f));
}
