namespace Bonkaro.Engine;

/// <summary>A frequency that may change while a sound plays. A plain number is a steady one.</summary>
public sealed class Sweep
{
    private readonly Func<float, float, float> _hertz;

    internal Sweep(Func<float, float, float> hertz, float? steady = null)
    {
        _hertz = hertz;
        Steady = steady;
    }

    public static implicit operator Sweep(float hertz) => new((_, _) => hertz, hertz);

    /// <summary>The frequency of one that never changes, which a filter or an oscillator need work out only once.</summary>
    internal float? Steady { get; }

    /// <summary>Vibrato: swings by the share <paramref name="depth"/>, <paramref name="rate"/> times a second.</summary>
    public Sweep Wobble(float rate, float depth) =>
        new((time, progress) => _hertz(time, progress) * (1 + depth * MathF.Sin(MathF.Tau * rate * time)));

    internal float At(int sample, int count) => _hertz((float)sample / Sound.SampleRate, (float)sample / count);
}
