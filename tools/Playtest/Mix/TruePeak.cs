namespace AethraClash.Playtest;

/// <summary>The highest level that the sound reaches between its samples too, with a finer meter than the game's own limiter.</summary>
public static class TruePeak
{
    static readonly Oversampler Between = new(factor: 8, taps: 32);

    public static double Decibels(ReadOnlySpan<short> stereo)
    {
        var frames = stereo.Length / 2;
        var channel = new float[frames];
        var peak = 0f;
        for (var side = 0; side < 2; side++)
        {
            for (var i = 0; i < frames; i++)
                channel[i] = stereo[2 * i + side] / (float)short.MaxValue;
            for (var i = 0; i + Between.Taps <= frames; i++)
                peak = MathF.Max(peak, Between.PeakAfter(channel.AsSpan(i, Between.Taps)));
        }
        return 20 * Math.Log10(peak + 1e-12);
    }
}
