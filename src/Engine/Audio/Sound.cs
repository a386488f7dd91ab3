namespace Bonkaro.Engine;

/// <summary>
/// A recipe for a sound: start from <see cref="Synth"/>, shape it, mix with + and weigh with *. Writing one down costs
/// nothing; the work is done by <see cref="Render"/>. Sources and filters come out at full scale, so weights compare.
/// </summary>
public sealed class Sound
{
    public const int SampleRate = 44100;

    private readonly Action<float[]> _fill;
    private readonly Action<float[], int>? _addInto;

    /// <param name="addInto">Adds the sound into a longer buffer from the given sample on, for a sound that needs no buffer of its own.</param>
    internal Sound(float seconds, Action<float[]> fill, Action<float[], int>? addInto = null)
    {
        Seconds = seconds;
        _fill = fill;
        _addInto = addInto;
    }

    public float Seconds { get; }

    public bool IsSeamless { get; private init; }

    public static Sound operator +(Sound a, Sound b) => Together([a, b]);

    public static Sound operator *(Sound sound, float gain) => sound.Shape(_ => gain);

    public float[] Render()
    {
        var samples = new float[Count(Seconds)];
        _fill(samples);
        return samples;
    }

    /// <summary>Starts later.</summary>
    public Sound At(float seconds) =>
        new(seconds + Seconds, samples => AddInto(samples, Count(seconds)), (target, offset) => AddInto(target, offset + Count(seconds)));

    public Sound Then(Sound next, float gap = 0) => this + next.At(Seconds + gap);

    public Sound Repeat(int times, float every) => Synth.Series(times, every, _ => this);

    /// <summary>Heard again twice, each time softer by <paramref name="gain"/>. The sound is made once for all three.</summary>
    public Sound Echo(float delay, float gain = 0.3f) => new(2 * delay + Seconds, samples =>
    {
        var dry = Render();
        Add(dry, samples, 0);
        Add(dry, samples, Count(delay), gain);
        Add(dry, samples, Count(2 * delay), gain * gain);
    });

    /// <summary>Struck: loud at once, then dying away to nothing. A greater <paramref name="speed"/> is drier.</summary>
    public Sound Decay(float speed = 5) =>
        Shape(time => Math.Min(1, time / 0.002f) * MathF.Exp(-speed * time / Seconds) * (1 - time / Seconds));

    /// <summary>Eases in and out over the given seconds.</summary>
    public Sound Fade(float rise, float fall) => Shape(time => Smooth(time / rise) * Smooth((Seconds - time) / fall));

    /// <summary>Grows to its loudest at the share <paramref name="top"/> of its length, and ebbs for the rest.</summary>
    public Sound Swell(float top = 0.5f) => Fade(Seconds * top, Seconds * (1 - top));

    /// <summary>Throbs <paramref name="rate"/> times a second, dipping by the share <paramref name="depth"/>.</summary>
    public Sound Tremolo(float rate, float depth = 1) =>
        Shape(time => 1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * rate * time)));

    public Sound LowPass(Sweep cutoff, float resonance = 0.7f) => Filter(cutoff, resonance, (low, _, _) => low);

    public Sound BandPass(Sweep centre, float resonance = 2) => Filter(centre, resonance, (_, band, _) => band);

    public Sound HighPass(Sweep cutoff) => Filter(cutoff, 0.7f, (_, _, high) => high);

    /// <summary>A loop of the given length: whatever lasts longer is blended into the start, so the join is not heard.</summary>
    public Sound Loop(float seconds) => new(seconds, samples => Join(Render(), samples)) { IsSeamless = true };

    // A pile of sounds that start later, such as grains scattered over seconds, goes straight into the one buffer.
    internal static Sound Together(Sound[] sounds) => new(
        sounds.Max(sound => sound.Seconds),
        samples => AddAll(sounds, samples, 0),
        (target, offset) => AddAll(sounds, target, offset));

    internal static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    internal Sound AtFullScale() => Change(samples =>
    {
        var peak = Math.Max(Peak(samples), 1e-9f);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] /= peak;
        }
    });

    private static int Count(float seconds) => (int)MathF.Round(seconds * SampleRate);

    private static void AddAll(Sound[] sounds, float[] target, int offset)
    {
        foreach (var sound in sounds)
        {
            sound.AddInto(target, offset);
        }
    }

    private static float Smooth(float x) => x >= 1 ? 1 : x * x * (3 - 2 * x);

    private static void Add(float[] source, float[] target, int offset, float gain = 1)
    {
        for (var i = 0; i < source.Length && offset + i < target.Length; i++)
        {
            target[offset + i] += source[i] * gain;
        }
    }

    private static void Join(float[] source, float[] loop)
    {
        Add(source, loop, 0);
        var overlap = Math.Min(source.Length - loop.Length, loop.Length);
        float product = 0, energy = 1e-9f;
        for (var i = 0; i < overlap; i++)
        {
            var (head, tail) = (source[i], source[loop.Length + i]);
            product += head * tail;
            energy += (head * head + tail * tail) / 2;
        }

        // Two like tones add up in full and two noises only in power; the blend must stay level for both.
        var likeness = Math.Max(0, product / energy);
        for (var i = 0; i < overlap; i++)
        {
            var head = (float)i / overlap;
            var tail = 1 - head;
            var level = MathF.Sqrt(head * head + tail * tail + 2 * head * tail * likeness);
            loop[i] = (source[i] * head + source[loop.Length + i] * tail) / level;
        }
    }

    private void AddInto(float[] target, int offset)
    {
        if (_addInto is { } addInto)
        {
            addInto(target, offset);
        }
        else
        {
            Add(Render(), target, offset);
        }
    }

    private Sound Change(Action<float[]> change) => new(Seconds, samples =>
    {
        _fill(samples);
        change(samples);
    });

    private Sound Shape(Func<float, float> gainAt) => Change(samples =>
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gainAt((float)i / SampleRate);
        }
    });

    // A state-variable filter, which stays stable while its frequency sweeps.
    private Sound Filter(Sweep frequency, float resonance, Func<float, float, float, float> pick) => Change(samples =>
    {
        float first = 0, second = 0, damping = 1 / resonance;
        var steady = frequency.Steady is { } hertz ? Tuning(hertz) : (float?)null;
        for (var i = 0; i < samples.Length; i++)
        {
            var g = steady ?? Tuning(frequency.At(i, samples.Length));
            var high = (samples[i] - (damping + g) * first - second) / (1 + g * (damping + g));
            var band = g * high + first;
            var low = g * band + second;
            first = band + g * high;
            second = low + g * band;
            samples[i] = pick(low, band, high);
        }

        static float Tuning(float hertz) => MathF.Tan(MathF.PI * Math.Min(0.45f, hertz / SampleRate));
    }).AtFullScale();
}
