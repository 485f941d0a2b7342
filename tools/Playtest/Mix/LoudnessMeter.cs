namespace AethraClash.Playtest;

/// <summary>
/// Loudness as broadcasters measure it: weighted for the ear, in blocks of 400 ms that start every 10 ms, and for a
/// whole stretch, gated so that silence and quiet passages do not count.
/// </summary>
public static class LoudnessMeter
{
    const int Rate = StereoBuffer.Rate;
    const int Block = Rate * 4 / 10;
    const int Hop = Rate / 100;

    /// <summary>The loudness of each block, in LUFS.</summary>
    /// <param name="smallSpeaker">Takes away what a laptop's speaker cannot play, below 200 Hz.</param>
    public static double[] Blocks(ReadOnlySpan<short> stereo, bool smallSpeaker = false)
    {
        var frames = stereo.Length / 2;
        var power = new double[frames];
        for (var channel = 0; channel < 2; channel++)
        {
            Biquad presence = Biquad.Presence(Rate),
                rumble = Biquad.Rumble(Rate),
                cut = Biquad.HighPass(200, Rate),
                cutAgain = Biquad.HighPass(200, Rate);
            for (var i = 0; i < frames; i++)
            {
                double x = stereo[2 * i + channel] / (double)short.MaxValue;
                if (smallSpeaker)
                    x = cutAgain.Next(cut.Next(x));
                x = rumble.Next(presence.Next(x));
                power[i] += x * x;
            }
        }

        var sums = new double[frames + 1];
        for (var i = 0; i < frames; i++)
            sums[i + 1] = sums[i] + power[i];
        var count = Math.Max(0, (frames - Block) / Hop + 1);
        var blocks = new double[count];
        for (var i = 0; i < count; i++)
            blocks[i] = Lufs((sums[i * Hop + Block] - sums[i * Hop]) / Block);
        return blocks;
    }

    /// <summary>Blocks that overlap by three quarters, above -70 LUFS and within 10 LU of their own average.</summary>
    public static double Integrated(double[] blocks)
    {
        var quarters = blocks.Where((_, i) => i % (Block / Hop / 4) == 0).ToArray();
        var audible = quarters.Where(block => block > -70).ToArray();
        if (audible.Length == 0)
            return double.NegativeInfinity;
        var threshold = Average(audible) - 10;
        return Average([.. audible.Where(block => block > threshold)]);
    }

    public static double Median(IEnumerable<double> blocks)
    {
        var sorted = blocks.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    /// <summary>Loudness is averaged as power, not in decibels.</summary>
    static double Average(double[] blocks) => Lufs(blocks.Average(block => Math.Pow(10, (block + 0.691) / 10)));

    static double Lufs(double meanSquare) => -0.691 + 10 * Math.Log10(meanSquare + 1e-20);
}
