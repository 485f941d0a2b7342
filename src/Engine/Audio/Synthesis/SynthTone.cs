namespace AethraClash.Engine;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,

    /// <summary>Sparse random clicks, as many a second as the tone's frequency: debris, sparks, rattles.</summary>
    Crackle,

    /// <summary>A plucked string.</summary>
    Pluck,
}

/// <summary>One layer of a sound: an oscillator through a filter and an envelope. Times are seconds.</summary>
public sealed record SynthTone
{
    public Waveform Wave { get; init; }

    /// <summary>A fixed frequency; without one the tone follows the note that is played.</summary>
    public float? Hz { get; init; }

    /// <summary>Multiplies the frequency, for overtones and sub-octaves.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>Decibels, relative to the other layers.</summary>
    public float Level { get; init; }
    public float Pan { get; init; }

    /// <summary>How long after the note's start this layer comes in.</summary>
    public float At { get; init; }
    public float Attack { get; init; } = 0.002f;

    /// <summary>The time to fall 40 dB of the way to <see cref="Sustain"/>; zero holds the full level.</summary>
    public float Decay { get; init; }

    /// <summary>A tone that decays to nothing rings out, however short its note is.</summary>
    public float Sustain { get; init; }
    public float Release { get; init; } = 0.05f;

    /// <summary>Semitones off its pitch at which the tone starts; it settles over <see cref="BendTime"/>.</summary>
    public float Bend { get; init; }
    public float BendTime { get; init; } = 0.1f;

    /// <summary>A steady climb or fall, in semitones a second.</summary>
    public float Glide { get; init; }

    /// <summary>Depth in semitones; it swells in as a player's would.</summary>
    public float Vibrato { get; init; }

    /// <summary>Depth, 0 to 1.</summary>
    public float Tremolo { get; init; }

    /// <summary>Cycles a second of vibrato and tremolo.</summary>
    public float Rate { get; init; } = 5.5f;

    /// <summary>Copies of the oscillator, spread over the stereo field and <see cref="Detune"/> cents either way.</summary>
    public int Voices { get; init; } = 1;
    public float Detune { get; init; } = 10;

    /// <summary>Saturation ahead of the filter; zero is clean.</summary>
    public float Drive { get; init; }
    public Modulator? Fm { get; init; }
    public Filter? Filter { get; init; }

    bool RingsOut => Decay > 0 && Sustain == 0;

    /// <summary>How long the tone sounds when its note is held for <paramref name="held"/>.</summary>
    public float Seconds(float held) => (RingsOut ? Attack + Decay : held) + Release;

    /// <summary>The envelope, which starts and ends at zero so that no note clicks.</summary>
    public float Amplitude(float time, float held)
    {
        var body = Decay > 0 ? float.Lerp(Sustain, 1, Settle(MathF.Max(0, time - Attack), Decay)) : 1;
        var shiver = 1 - Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * Rate * time));
        return Swell(time / Attack) * body * shiver * Swell((Seconds(held) - time) / Release);
    }

    public float Frequency(float time, float noteHz)
    {
        var wobble = Vibrato * Swell(time / 0.4f) * MathF.Sin(MathF.Tau * Rate * time);
        return (Hz ?? noteHz) * Ratio * float.Exp2((Bend * Settle(time, BendTime) + Glide * time + wobble) / 12);
    }

    /// <summary>Falls from 1 to a hundredth over <paramref name="span"/>.</summary>
    internal static float Settle(float time, float span) => MathF.Exp(-4.6f * time / span);

    static float Swell(float x)
    {
        x = Math.Clamp(x, 0, 1);
        return x * x * (3 - 2 * x);
    }
}

/// <summary>Frequency modulation: whole ratios give reeds and keys, others bells and metal.</summary>
public sealed record Modulator(float Ratio, float Depth, float Decay = 1000);
