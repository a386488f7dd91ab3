namespace Bonkaro.Engine;

/// <summary>The sources that sound recipes start from. Frequencies are in hertz, times in seconds.</summary>
public static class Synth
{
    // Children hear far higher than their parents, and what is bright to one is shrill to the other.
    private const float HissTop = 4200;
    private const float HighestOvertone = 7000;

    /// <summary>Slides through the frequencies, evenly by ear, over the length of the sound it is used in.</summary>
    public static Sweep Glide(params float[] hertz) => new((_, progress) =>
    {
        var place = progress * (hertz.Length - 1);
        var from = (int)place;
        return hertz[from] * MathF.Pow(hertz[Math.Min(from + 1, hertz.Length - 1)] / hertz[from], place - from);
    });

    /// <summary>The pitch so many semitones above middle C.</summary>
    public static float Note(int semitones) => 261.63f * MathF.Pow(2, semitones / 12f);

    public static Sound Sine(Sweep pitch, float seconds) =>
        Oscillator(pitch, seconds, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Sound Triangle(Sweep pitch, float seconds) =>
        Oscillator(pitch, seconds, (phase, _) => 4 * Math.Abs(phase - 0.5f) - 1);

    public static Sound Saw(Sweep pitch, float seconds) => Oscillator(pitch, seconds, Ramp);

    public static Sound Square(Sweep pitch, float seconds) =>
        Oscillator(pitch, seconds, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5f) % 1, step));

    public static Sound Noise(float seconds) => new(seconds, samples =>
    {
        var random = new Random(samples.Length);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = random.NextSingle() * 2 - 1;
        }
    });

    /// <summary>Noise around one frequency, with no harsh top: air, water, friction.</summary>
    public static Sound Hiss(Sweep centre, float seconds, float resonance = 1.5f) =>
        Noise(seconds).BandPass(centre, resonance).LowPass(HissTop).LowPass(HissTop);

    /// <summary>A plucked string.</summary>
    public static Sound Pluck(Sweep pitch, float seconds) =>
        Saw(pitch, seconds).LowPass(Glide(5000, 900, 500, 300), 1.2f).Decay(4);

    /// <summary>Struck metal or glass.</summary>
    public static Sound Bell(float pitch, float seconds) => Struck(pitch, seconds, [1, 2.01f, 2.76f, 4.07f, 5.4f]);

    /// <summary>A tooth of a music box, whose overtones are in tune with it.</summary>
    public static Sound Tine(float pitch, float seconds) => Struck(pitch, seconds, [1, 2, 3]);

    /// <summary>A wooden bar under a soft mallet.</summary>
    public static Sound Marimba(float pitch, float seconds = 0.3f) =>
        Sine(pitch, seconds).Decay(4) + Sine(pitch * 4, seconds / 4).Decay() * 0.25f;

    /// <summary>Struck wood or plastic.</summary>
    public static Sound Knock(float pitch, float seconds = 0.12f) =>
        Struck(pitch, seconds, [1, 1.58f, 2.45f, 3.9f]) + Hiss(pitch * 3, 0.015f).Decay() * 0.4f;

    /// <summary>A sung or spoken syllable that slides from one vowel to another.</summary>
    public static Sound Syllable(Vowel from, Vowel to, Sweep pitch, float seconds)
    {
        var throat = Saw(pitch, seconds) + Noise(seconds) * 0.06f;
        var mouth = throat.BandPass(Glide(from.First, to.First), 5) + throat.BandPass(Glide(from.Second, to.Second), 7) * 0.5f;
        return (mouth.LowPass(4200) + Sine(pitch, seconds) * 0.3f).Fade(seconds * 0.15f, seconds * 0.4f).AtFullScale();
    }

    /// <summary>Sounds at even intervals, each made from its number.</summary>
    public static Sound Series(int count, float every, Func<int, Sound> make) =>
        Sound.Together([.. Enumerable.Range(0, count).Select(i => make(i).At(i * every))]);

    /// <summary>A tune of <see cref="Note"/>s on an instrument that is given each pitch.</summary>
    public static Sound Tune(int[] notes, float every, Func<float, Sound> instrument) =>
        Series(notes.Length, every, i => instrument(Note(notes[i])));

    /// <summary>Grains at uneven times and strengths (bubbles, crackle, crumbs), each given a pitch from the range.</summary>
    public static Sound Scatter(int count, float seconds, float lowest, float highest, Func<float, Sound> grain)
    {
        var random = new Random(count);
        return Sound.Together([.. Enumerable.Range(0, count).Select(Place)]).AtFullScale();

        Sound Place(int i)
        {
            var pitch = lowest * MathF.Pow(highest / lowest, random.NextSingle());
            return (grain(pitch) * (0.35f + 0.65f * random.NextSingle())).At((i + random.NextSingle()) * seconds / count);
        }
    }

    private static Sound Struck(float pitch, float seconds, float[] partials)
    {
        var audible = partials.Where(ratio => pitch * ratio < HighestOvertone);
        return Sound.Together([.. audible.Select(Partial)]).AtFullScale();

        Sound Partial(float ratio, int i) => Sine(pitch * ratio, seconds).Decay(4 + 3 * i) * (1 / (1 + 1.5f * i));
    }

    private static Sound Oscillator(Sweep pitch, float seconds, Func<float, float, float> wave) => new(seconds, samples =>
    {
        double phase = 0;
        var steady = pitch.Steady / Sound.SampleRate;
        for (var i = 0; i < samples.Length; i++)
        {
            var step = steady ?? pitch.At(i, samples.Length) / Sound.SampleRate;
            samples[i] = wave((float)phase, step);
            phase = (phase + step) % 1;
        }
    });

    // The jump is rounded off over one sample on each side; a sharp one would alias into whistles.
    private static float Ramp(float phase, float step)
    {
        var after = Math.Max(0, 1 - phase / step);
        var before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
