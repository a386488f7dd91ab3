namespace Bonkaro.Engine;

/// <summary>
/// How loud a sound is to the ear: the level of its active part, weighted as broadcast loudness meters weigh it, so that its
/// lows count for less and its presence for a little more. A long quiet tail or a pause does not make a sound seem softer.
/// </summary>
internal static class Loudness
{
    // Blocks of about 93 ms, overlapping by half, for the ear takes about that long to hear how loud a sound is: a shorter one
    // seems softer. The active part is the blocks within 10 dB of the loudest.
    private const int Block = 4096;
    private const int Hop = Block / 2;
    private const double ActiveShare = 0.1;

    /// <summary>The root mean square of the weighted samples over the active part.</summary>
    public static float Of(float[] samples)
    {
        // Weighted by a shelf of +4 dB above about 1.7 kHz, then a cut below about 38 Hz, and summed over half blocks. A block is
        // two of them, and a sound no longer than a block is one block.
        List<double> halves = [0];
        var shelf = Shelf(1682, 4, 0.7071);
        var cut = Cut(38, 0.5);
        double s1 = 0, s2 = 0, c1 = 0, c2 = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var shelved = shelf[0] * samples[i] + s1;
            s1 = shelf[1] * samples[i] - shelf[3] * shelved + s2;
            s2 = shelf[2] * samples[i] - shelf[4] * shelved;
            var weighted = cut[0] * shelved + c1;
            c1 = cut[1] * shelved - cut[3] * weighted + c2;
            c2 = cut[2] * shelved - cut[4] * weighted;
            if (i > 0 && i % Hop == 0)
            {
                halves.Add(0);
            }
            halves[^1] += weighted * weighted;
        }

        var blocks = samples.Length <= Block ? 1 : (samples.Length - Block) / Hop + 1;
        double[] powers = blocks == 1 ? [halves.Sum() / Block] : [.. Enumerable.Range(0, blocks).Select(i => (halves[i] + halves[i + 1]) / Block)];
        var loudest = powers.Max();
        return (float)Math.Sqrt(powers.Where(power => power >= loudest * ActiveShare).Average());
    }

    // Biquads after the audio cookbook, as b0, b1, b2, a1, a2 over a0.
    private static double[] Shelf(double hertz, double decibels, double q)
    {
        var a = Math.Pow(10, decibels / 40);
        var w = 2 * Math.PI * hertz / Sound.SampleRate;
        var alpha = Math.Sin(w) / (2 * q);
        var (cos, root) = (Math.Cos(w), 2 * Math.Sqrt(a) * alpha);
        return Normalised(
            a * ((a + 1) + (a - 1) * cos + root),
            -2 * a * ((a - 1) + (a + 1) * cos),
            a * ((a + 1) + (a - 1) * cos - root),
            (a + 1) - (a - 1) * cos + root,
            2 * ((a - 1) - (a + 1) * cos),
            (a + 1) - (a - 1) * cos - root);
    }

    private static double[] Cut(double hertz, double q)
    {
        var w = 2 * Math.PI * hertz / Sound.SampleRate;
        var (cos, alpha) = (Math.Cos(w), Math.Sin(w) / (2 * q));
        return Normalised((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    private static double[] Normalised(double b0, double b1, double b2, double a0, double a1, double a2) =>
        [b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0];
}
