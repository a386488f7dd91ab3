using System.Runtime.CompilerServices;
using static Bonkaro.Engine.Synth;

namespace Bonkaro.Content;

/// <summary>Every sound of the game, a recipe each. This file holds the ingredients that several recipes share.</summary>
public static partial class Sounds
{
    private static Sound Cork => Sine(Glide(260, 900), 0.07f).Decay(2) + Hiss(1400, 0.03f).Decay() * 0.5f;

    private static Sound Splat => Hiss(Glide(2200, 400), 0.22f, 2.5f).Decay(3) + Thud(260, 0.12f) * 0.7f;

    private static Sound LubDub => Thud(135, 0.2f) + Thud(165, 0.16f).At(0.21f) * 0.75f;

    private static Sound Shears => Hiss(Glide(2600, 5200), 0.09f, 5).Swell(0.8f) * 0.6f + Bell(1900, 0.06f).At(0.08f);

    private static AudioClip Clip(Sound sound, float loudness = 1, [CallerMemberName] string name = "") =>
        new(name, sound, loudness);

    private static Sweep Wavering(Sweep pitch, float rate, float depth) => pitch.Wobble(rate, depth);

    private static Sound Bubble(float pitch) => Sine(Glide(pitch, pitch * 1.9f), 0.03f + 30 / pitch).Decay(3);

    private static Sound Crumb(float pitch) => Noise(0.008f + 12 / pitch).BandPass(pitch, 3).Decay();

    private static Sound Blip(float pitch) => Triangle(pitch, 0.04f).Fade(0.004f, 0.01f);

    // The overtones of a triangle let small loudspeakers carry a low note.
    private static Sound Thud(float pitch, float seconds) => Triangle(Glide(pitch, pitch * 0.45f), seconds).Decay(3);

    private static Sound Clank(float pitch) => Bell(pitch, 0.35f) + Bell(pitch * 1.37f, 0.2f) * 0.6f + Crumb(2500) * 0.6f;

    private static Sound Boing(float pitch, float seconds) =>
        Triangle(Glide(pitch, pitch * 1.7f).Wobble(17, 0.16f), seconds).Decay(2);

    private static Sound Squelch(float seconds) => Hiss(Glide(450, 1700, 800), seconds, 7).Tremolo(34, 0.7f).Swell(0.4f);

    private static Sound Creak(float rate, float seconds) =>
        Saw(Glide(rate * 0.5f, rate * 1.4f).Wobble(9, 0.1f), seconds).BandPass(Glide(650, 1200), 6).Swell(0.6f);

    private static Sound Rip(float seconds) =>
        (Hiss(Glide(1200, 3400), seconds) * 0.6f + Saw(Glide(60, 150), seconds).BandPass(2000)).Fade(0.03f, 0.05f);

    private static Sound Air(float from, float to, float seconds) => Hiss(Glide(from, to), seconds, 2.5f).Swell(0.4f);

    private static Sound Steam(float seconds) => Hiss(Glide(4500, 2600), seconds, 1).Swell(0.12f);

    private static Sound Servo(float from, float to, float seconds) =>
        Saw(Glide(from, to), seconds).LowPass(1100, 2).Tremolo(35, 0.4f).Fade(0.05f, 0.1f);

    private static Sound Horn(Sweep pitch, float seconds) =>
        Saw(pitch, seconds).LowPass(Glide(900, 2400, 1800, 1200), 1.5f).Fade(0.02f, 0.06f);

    private static Sound Chime(int[] notes) => Tune(notes, 0.09f, pitch => Bell(pitch, 0.6f));
}
