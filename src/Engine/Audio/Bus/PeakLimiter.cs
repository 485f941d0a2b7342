namespace AethraClash.Engine;

/// <summary>
/// Keeps the mix under a ceiling that holds between samples too, so that no converter clips it. It looks ahead, so its
/// gain is already down when a peak arrives, and comes back up slowly enough not to pump.
/// </summary>
sealed class PeakLimiter
{
    const float ReleaseSeconds = 0.12f;

    static readonly Oversampler Between = new(factor: 4, taps: 12);

    readonly float ceiling;
    readonly int lookahead;
    readonly float release;

    // Each ring is written twice, at i and at i + its length, so that the latest stretch is always one span.
    readonly float[] left,
        right;
    readonly float[] needed;
    readonly float[] gains;
    readonly Vector2[] delayed;
    long frame;
    float recovered = 1;
    double gainSum;

    public PeakLimiter(float ceilingDecibels, float lookaheadSeconds)
    {
        ceiling = Loudness.Gain(ceilingDecibels);
        lookahead = Math.Max(1, (int)(lookaheadSeconds * StereoBuffer.Rate));
        release = 1 - MathF.Exp(-1f / (ReleaseSeconds * StereoBuffer.Rate));
        left = new float[2 * Between.Taps];
        right = new float[2 * Between.Taps];
        needed = new float[2 * (lookahead + 1)];
        gains = new float[lookahead];
        Array.Fill(needed, 1);
        Array.Fill(gains, 1);
        gainSum = lookahead;
        delayed = new Vector2[Latency + 1];
    }

    /// <summary>Frames from a frame going in to the same frame coming out.</summary>
    public int Latency => lookahead - 1 + Between.Taps / 2;

    /// <summary>How far the gain is down now, in decibels; zero while nothing is limited.</summary>
    public float Reduction => 20 * MathF.Log10((float)(gainSum / lookahead));

    public Vector2 Next(Vector2 input)
    {
        var taps = Between.Taps;
        var at = (int)(frame % taps);
        left[at] = left[at + taps] = input.X;
        right[at] = right[at + taps] = input.Y;
        var history = (at + 1) % taps;
        var peak = MathF.Max(
            Between.PeakAfter(left.AsSpan(history, taps)),
            Between.PeakAfter(right.AsSpan(history, taps))
        );

        // What the stretch after each frame allows. The gain that a frame leaves with is the average of the last
        // lookahead minima, each taken over the stretches on both sides of lookahead frames: every one of those minima
        // covers the frame that comes out, so their average never lets it above the ceiling.
        var window = lookahead + 1;
        var slot = (int)(frame % window);
        needed[slot] = needed[slot + window] = MathF.Min(1, ceiling / MathF.Max(peak, 1e-9f));
        var lowest = Lowest(needed.AsSpan(slot + 1, window));
        recovered = MathF.Min(lowest, recovered + (1 - recovered) * release);
        var averaged = (int)(frame % lookahead);
        gainSum += recovered - gains[averaged];
        gains[averaged] = recovered;

        delayed[frame % delayed.Length] = input;
        var output = delayed[(frame + 1) % delayed.Length] * (float)(gainSum / lookahead);
        frame++;
        return output;
    }

    static float Lowest(ReadOnlySpan<float> values)
    {
        var lowest = values[0];
        foreach (var value in values)
            lowest = MathF.Min(lowest, value);
        return lowest;
    }
}
