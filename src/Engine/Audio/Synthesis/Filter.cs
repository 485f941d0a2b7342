namespace AethraClash.Engine;

public enum Pass
{
    Low,
    Band,
    High,
}

/// <summary>A resonant filter whose cutoff travels from <see cref="From"/> to <see cref="Hz"/>.</summary>
public sealed record Filter
{
    public Pass Pass { get; init; }
    public required float Hz { get; init; }
    public float? From { get; init; }
    public float Time { get; init; } = 0.3f;
    public float Resonance { get; init; } = 0.7f;

    public float Cutoff(float time) => From is { } from ? Hz * MathF.Pow(from / Hz, SynthTone.Settle(time, Time)) : Hz;
}

/// <summary>The running state of one channel of a filter. It stays stable however fast the cutoff moves.</summary>
struct FilterState
{
    float band,
        low,
        gain,
        damping,
        scale;

    public FilterState(float hz) => Tune(hz, 0.7f);

    public void Tune(float hz, float resonance)
    {
        gain = MathF.Tan(MathF.PI * MathF.Min(hz / StereoBuffer.Rate, 0.46f));
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public float Next(float input, Pass pass)
    {
        // The offset keeps silence out of the denormal range, where arithmetic crawls.
        var bandOut = scale * (band + gain * (input + 1e-15f - low));
        var lowOut = low + gain * bandOut;
        band = 2 * bandOut - band;
        low = 2 * lowOut - low;
        return pass switch
        {
            Pass.Low => lowOut,
            Pass.Band => damping * bandOut,
            _ => input - damping * bandOut - lowOut,
        };
    }
}
