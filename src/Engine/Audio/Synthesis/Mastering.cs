namespace AethraClash.Engine;

/// <summary>The last stage of every sound: sets its loudness and keeps it from clipping or clicking.</summary>
static class Mastering
{
    const float Ceiling = 0.8f;
    const int LimiterBlock = StereoBuffer.Rate * 3 / 2000;

    /// <summary>The gain that the limiter gives back each block: 6 dB in about 50 ms.</summary>
    const float Recovery = 0.015f;

    public static void Finish(StereoBuffer mix, float loudness)
    {
        RemoveRumble(mix);
        var gain = Loudness.Gain(loudness - Loudness.Level(mix));
        foreach (ref var frame in mix.Frames.AsSpan())
            frame *= gain;
        Limit(mix);
        if (!mix.Loops)
            FadeTail(mix.Frames);
    }

    static void RemoveRumble(StereoBuffer mix)
    {
        FilterState left = new(30),
            right = new(30);
        for (var frame = mix.LeadIn; frame < mix.Frames.Length; frame++)
        {
            var input = mix.Frames[mix.Wrap(frame)];
            var output = new Vector2(left.Next(input.X, Pass.High), right.Next(input.Y, Pass.High));
            if (frame >= 0)
                mix.Frames[frame] = output;
        }
    }

    // Gains are set at the edges of blocks, low enough for the block on either side, so they are down before a peak.
    static void Limit(StereoBuffer mix)
    {
        var frames = mix.Frames;
        var blocks = (frames.Length + LimiterBlock - 1) / LimiterBlock;
        var gains = new float[blocks + 1];
        Array.Fill(gains, 1);
        for (var i = 0; i < frames.Length; i++)
        {
            var allowed = Ceiling / MathF.Max(Ceiling, StereoBuffer.PeakOf(frames[i]));
            foreach (ref var gain in gains.AsSpan(i / LimiterBlock, 2))
                gain = MathF.Min(gain, allowed);
        }

        Recover(gains);
        if (mix.Loops)
        {
            gains[0] = gains[^1] = MathF.Min(gains[0], gains[^1]);
            Recover(gains);
        }

        for (var i = 0; i < frames.Length; i++)
        {
            var (block, within) = Math.DivRem(i, LimiterBlock);
            frames[i] *= float.Lerp(gains[block], gains[block + 1], (float)within / LimiterBlock);
        }
    }

    static void Recover(float[] gains)
    {
        for (var i = 1; i < gains.Length; i++)
            gains[i] = MathF.Min(gains[i], gains[i - 1] + Recovery);
    }

    static void FadeTail(Vector2[] frames)
    {
        var length = frames.Length / 6;
        for (var i = 0; i < length; i++)
            frames[^(i + 1)] *= (float)i / length;
    }
}
