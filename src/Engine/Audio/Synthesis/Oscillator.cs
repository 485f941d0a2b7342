/*
 * Generates a voice's wave from a phase counted in cycles, kept between 0 and 1. Phase, modulator
 * phase and plucked string carry over from one Fill to the next, so blocks must be requested in
 * order and voices cannot share an instance.
 */
namespace AethraClash.Engine;

/// <summary>One voice of a tone: produces its raw wave a block at a time.</summary>
sealed class Oscillator(SynthTone tone, Random random)
{
    const int TableSize = 1024;
    /// <summary>
    /// Interpolation reads one entry past the index, and Wrap can round a tiny negative phase up to
    /// 1, so index 1025 must exist too.
    /// </summary>
    static readonly float[] SineTable =
    [
        .. Enumerable.Range(0, TableSize + 2).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];

    // Stacked voices that started together would flange at every note.
    float phase = tone.Voices > 1 ? random.NextSingle() : 0;
    float modulatorPhase;
    PluckedString? plucked;

    public void Fill(Span<float> block, float hz, float time)
    {
        // Cycles per sample, capped below the half cycle at which a wave would fold back.
        var step = MathF.Min(hz / StereoBuffer.Rate, 0.45f);
        var modulatorStep = step * (tone.Fm?.Ratio ?? 0);
        var depth = tone.Fm is { } fm ? fm.Depth * SynthTone.Settle(time, fm.Decay) / MathF.Tau : 0;
        foreach (ref var sample in block)
        {
            // Square subtracts two saws half a cycle apart, so their ramps cancel. For Crackle the
            // step is the chance of a click: 480 Hz gives 0.01 per sample. A plucked string takes
            // its pitch from the first block only.
            sample = tone.Wave switch
            {
                Waveform.Sine => Sine(depth == 0 ? phase : Wrap(phase + depth * Sine(modulatorPhase))),
                Waveform.Triangle => 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f),
                Waveform.Saw => Saw(phase, step),
                Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
                Waveform.Noise => Noise(),
                Waveform.Crackle => random.NextSingle() < step ? 4 * Noise() : 0,
                _ => (plucked ??= new PluckedString(hz, random)).Next(),
            };
            phase = Wrap(phase + step);
            modulatorPhase = Wrap(modulatorPhase + modulatorStep);
        }
    }

    float Noise() => 2 * random.NextSingle() - 1;

    static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    static float Sine(float phase)
    {
        var position = phase * TableSize;
        var index = (int)position;
        return float.Lerp(SineTable[index], SineTable[index + 1], position - index);
    }

    // The jump is rounded off over a sample either side; a bare one aliases audibly.
    static float Saw(float phase, float step)
    {
        // With a step of 0.1, phase 0.95 gives 0.9 - 0.25 = 0.65 and phase 0.05 gives -0.65, so
        // the wave crosses the jump gradually.
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        var after = MathF.Max(0, 1 - phase / step);
        return 2 * phase - 1 - before * before + after * after;
    }
}
