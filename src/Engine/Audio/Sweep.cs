namespace Bonkaro.Engine;

/// <summary>A frequency that may change while a sound plays. A plain number is a steady one.</summary>
public sealed class Sweep
{
    private readonly Func<float, float, float> _hertz;

    internal Sweep(Func<float, float, float> hertz) => _hertz = hertz;

    public static implicit operator Sweep(float hertz) => new((_, _) => hertz);

    /// <summary>Vibrato: swings by the share <paramref name="depth"/>, <paramref name="rate"/> times a second.</summary>
    public Sweep Wobble(float rate, float depth) =>
        new((time, progress) => _hertz(time, progress) * (1 + depth * MathF.Sin(MathF.Tau * rate * time)));

    internal float At(int sample, int count) => _hertz((float)sample / Sound.SampleRate, (float)sample / count);
}
