namespace AethraClash.Engine;

/// <summary>
/// Finds the values that a signal takes between its samples, as a converter rebuilds them: a peak can fall between
/// two samples and stand above both.
/// </summary>
public sealed class Oversampler
{
    readonly float[][] phases;

    /// <param name="factor">Points per sample interval, the sample itself included.</param>
    /// <param name="taps">Samples that each point is made from; even.</param>
    public Oversampler(int factor, int taps)
    {
        (Factor, Taps) = (factor, taps);
        phases = new float[factor - 1][];
        for (var phase = 1; phase < factor; phase++)
        {
            var offset = (float)phase / factor;
            var weights = new float[taps];
            for (var tap = 0; tap < taps; tap++)
            {
                // A windowed sinc around the point, which lies between the two middle taps.
                var distance = tap - (taps / 2 - 1) - offset;
                var window =
                    0.42f
                    + 0.5f * MathF.Cos(MathF.PI * distance / (taps / 2))
                    + 0.08f * MathF.Cos(MathF.Tau * distance / (taps / 2));
                weights[tap] = Sinc(distance) * window;
            }
            var sum = weights.Sum();
            phases[phase - 1] = [.. weights.Select(weight => weight / sum)];
        }
    }

    public int Factor { get; }
    public int Taps { get; }

    /// <summary>
    /// The largest magnitude on the stretch from the middle of <paramref name="history"/> to the sample after it, both
    /// ends included: <paramref name="history"/> holds <see cref="Taps"/> samples of one channel, oldest first, and the
    /// stretch starts at index Taps / 2 - 1.
    /// </summary>
    public float PeakAfter(ReadOnlySpan<float> history)
    {
        var peak = MathF.Abs(history[Taps / 2 - 1]);
        foreach (var weights in phases)
        {
            var value = 0f;
            for (var tap = 0; tap < weights.Length; tap++)
                value += weights[tap] * history[tap];
            peak = MathF.Max(peak, MathF.Abs(value));
        }
        return peak;
    }

    static float Sinc(float x) => x == 0 ? 1 : MathF.Sin(MathF.PI * x) / (MathF.PI * x);
}
