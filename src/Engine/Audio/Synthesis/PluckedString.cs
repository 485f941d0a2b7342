namespace AethraClash.Engine;

/// <summary>A burst of noise circling in a delay line one period long, a little duller at each pass.</summary>
sealed class PluckedString
{
    readonly float[] line;
    readonly float tuning;
    float previous,
        tunerInput,
        tunerOutput;
    int position;

    public PluckedString(float hz, Random random)
    {
        // Averaging delays by half a sample; an all-pass adds the fraction that keeps high notes in tune.
        var period = StereoBuffer.Rate / hz - 0.5f;
        line = new float[Math.Max(2, (int)(period - 0.2f))];
        var fraction = period - line.Length;
        tuning = (1 - fraction) / (1 + fraction);

        // The ramp gives every note the same firm fundamental, which noise alone leaves to chance.
        for (var i = 0; i < line.Length; i++)
            line[i] = 1.2f * i / line.Length + 0.7f * random.NextSingle();
        var offset = line.Average();
        foreach (ref var sample in line.AsSpan())
            sample -= offset;
    }

    public float Next()
    {
        var sample = line[position];
        var dulled = (sample + previous) / 2;
        previous = sample;
        tunerOutput = tuning * (dulled - tunerOutput) + tunerInput;
        tunerInput = dulled;
        line[position] = tunerOutput;
        position = (position + 1) % line.Length;
        return sample;
    }
}
