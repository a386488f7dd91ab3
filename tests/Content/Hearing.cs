namespace Bonkaro.Tests.Content;

/// <summary>
/// What a listener would notice in a sound, measured from its spectrum: how loud it is, how much of it a small speaker loses,
/// and how far it sounds from another.
/// </summary>
public sealed class Hearing
{
    private const int Window = 1024;
    private const int LoudnessWindow = 4096;
    private const int Bands = 32;
    private const float LowestBand = 100;
    private const float HighestBand = 10000;
    private const float Floor = -50;
    private const float Audible = -30;

    // Blocks of 512 samples: about 0.28 s.
    private const int MostShift = 24;

    private static readonly float[] Silence = Enumerable.Repeat(Floor, Bands).ToArray();

    private readonly bool[] _audible;

    private Hearing(float[] loudness, float[][] spectrogram, double lowShare)
    {
        BlockLoudness = loudness;
        Spectrogram = spectrogram;
        _audible = [.. spectrogram.Select(bands => bands.Max() > Audible)];
        LowShare = lowShare;
    }

    /// <summary>The share of the energy below 150 Hz.</summary>
    public double LowShare { get; }

    /// <summary>In decibels of full scale: the K-weighted power of the blocks within 10 dB of the loudest, averaged.</summary>
    public double Loudness
    {
        get
        {
            var loudest = BlockLoudness.Max();
            return 10 * Math.Log10(BlockLoudness.Where(power => power >= loudest / 10).Average());
        }
    }

    private float[] BlockLoudness { get; }

    /// <summary>For each block, decibels in bands evenly spaced by ear, below the loudest band of any block.</summary>
    private float[][] Spectrogram { get; }

    public static Hearing Of(float[] samples)
    {
        var (spectrogram, lowShare) = Colours(samples);
        return new(Loudnesses(samples), spectrogram, lowShare);
    }

    /// <summary>
    /// How different two sounds are to the ear, roughly in decibels: how far apart their spectrograms are, moment by moment, over
    /// the moments where either is heard. One that starts a little later is no less a copy, so they are lined up, up to
    /// <see cref="MostShift"/> blocks either way, where they are closest.
    /// </summary>
    public double DistanceTo(Hearing other) =>
        Enumerable.Range(-MostShift, 2 * MostShift + 1).Min(shift => DistanceTo(other, shift));

    // This one's block b beside the other's block b + shift.
    private double DistanceTo(Hearing other, int shift)
    {
        double sum = 0;
        var moments = 0;
        for (var block = Math.Min(0, -shift); block < Math.Max(Spectrogram.Length, other.Spectrogram.Length - shift); block++)
        {
            var (mine, theirs) = (At(block), other.At(block + shift));
            if (mine.Audible || theirs.Audible)
            {
                sum += Rms(mine.Bands, theirs.Bands);
                moments++;
            }
        }
        return moments == 0 ? 0 : sum / moments;
    }

    // Before and after the sound it is silent, and where both are silent they are alike in nothing that counts.
    private (float[] Bands, bool Audible) At(int block) =>
        block >= 0 && block < Spectrogram.Length ? (Spectrogram[block], _audible[block]) : (Silence, false);

    // Short Hann-windowed blocks, for the colour of each moment.
    private static (float[][] Spectrogram, double LowShare) Colours(float[] samples)
    {
        var padded = PaddedTo(samples, Window);
        var hann = Enumerable.Range(0, Window).Select(i => (float)(0.5 - 0.5 * Math.Cos(2 * Math.PI * i / Window))).ToArray();
        var bandOf = Enumerable.Range(0, Window / 2).Select(bin => Band(Hertz(bin, Window))).ToArray();
        List<double[]> spectrogram = [];
        double low = 0, all = 1e-30;
        for (var start = 0; start + Window <= padded.Length; start += Window / 2)
        {
            var (re, im) = Spectrum(padded.AsSpan(start, Window), hann);
            var bands = new double[Bands];
            spectrogram.Add(bands);
            for (var bin = 1; bin < Window / 2; bin++)
            {
                var power = re[bin] * re[bin] + im[bin] * im[bin];
                all += power;
                low += Hertz(bin, Window) < 150 ? power : 0;
                if (bandOf[bin] is >= 0 and < Bands)
                {
                    bands[bandOf[bin]] += power;
                }
            }
        }

        var loudest = 10 * Math.Log10(spectrogram.Max(bands => bands.Max()) + 1e-30);
        return ([.. spectrogram.Select(bands => bands.Select(power => (float)Math.Max(10 * Math.Log10(power + 1e-30) - loudest, Floor)).ToArray())], low / all);
    }

    // Long blocks, for the ear takes its time over loudness. They are not windowed, so that by Parseval a block's power is exact:
    // a full-scale sine reads -3 dB.
    private static float[] Loudnesses(float[] samples)
    {
        var padded = PaddedTo(samples, LoudnessWindow);
        var weight = Enumerable.Range(0, LoudnessWindow / 2).Select(bin => KWeight(Hertz(bin, LoudnessWindow))).ToArray();
        List<float> blocks = [];
        for (var start = 0; start + LoudnessWindow <= padded.Length; start += LoudnessWindow / 2)
        {
            var (re, im) = Spectrum(padded.AsSpan(start, LoudnessWindow), null);
            double weighted = 0;
            for (var bin = 1; bin < LoudnessWindow / 2; bin++)
            {
                weighted += (re[bin] * re[bin] + im[bin] * im[bin]) * weight[bin];
            }
            blocks.Add((float)(2 * weighted / LoudnessWindow / LoudnessWindow));
        }
        return [.. blocks];
    }

    private static float[] PaddedTo(float[] samples, int length) =>
        samples.Length < length ? [.. samples, .. new float[length - samples.Length]] : samples;

    private static double Hertz(int bin, int window) => bin * (double)Sound.SampleRate / window;

    private static double Rms(float[] a, float[] b)
    {
        double sum = 0;
        for (var band = 0; band < Bands; band++)
        {
            sum += (a[band] - b[band]) * (a[band] - b[band]);
        }
        return Math.Sqrt(sum / Bands);
    }

    private static int Band(double hertz) =>
        hertz < LowestBand ? -1 : (int)(Bands * Math.Log(hertz / LowestBand) / Math.Log(HighestBand / LowestBand));

    // The weighting of broadcast loudness meters: a rise of 4 dB above about 1.7 kHz, and a cut below 40 Hz.
    private static double KWeight(double hertz)
    {
        var shelf = (1 + Math.Pow(10, 4 / 10.0) * Math.Pow(hertz / 1700, 2)) / (1 + Math.Pow(hertz / 1700, 2));
        var cut = Math.Pow(hertz / 38, 4) / (1 + Math.Pow(hertz / 38, 4));
        return shelf * cut;
    }

    private static (double[] Re, double[] Im) Spectrum(ReadOnlySpan<float> samples, float[]? window)
    {
        var re = new double[samples.Length];
        var im = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            re[i] = samples[i] * (window?[i] ?? 1);
        }
        Fft(re, im);
        return (re, im);
    }

    private static void Fft(double[] re, double[] im)
    {
        var n = re.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }
            j ^= bit;
            if (i < j)
            {
                (re[i], re[j]) = (re[j], re[i]);
                (im[i], im[j]) = (im[j], im[i]);
            }
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var angle = -2 * Math.PI / length;
            for (var i = 0; i < n; i += length)
            {
                for (var k = 0; k < length / 2; k++)
                {
                    var (wr, wi) = (Math.Cos(angle * k), Math.Sin(angle * k));
                    var (a, b) = (i + k, i + k + length / 2);
                    var (tr, ti) = (re[b] * wr - im[b] * wi, re[b] * wi + im[b] * wr);
                    (re[b], im[b]) = (re[a] - tr, im[a] - ti);
                    (re[a], im[a]) = (re[a] + tr, im[a] + ti);
                }
            }
        }
    }
}
