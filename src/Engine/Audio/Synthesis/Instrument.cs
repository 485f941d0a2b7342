/*
 * Renders one note by adding its tones into a single stereo buffer. Play sizes the buffer for the
 * tone that ends last, and Add then takes each tone block by block through its voices, drive,
 * filter and envelope. The tones draw from one shared Random in turn, so their order affects the
 * noise and starting phases.
 */
namespace AethraClash.Engine;

/// <summary>Layers of tones that sound together for each note.</summary>
public sealed record Instrument(SynthTone[] Tones)
{
    /// <summary>Pitch, cutoff and envelope are worked out once for this many samples.</summary>
    const int BlockSize = 16;

    public static Instrument Load(string name) => Content.Json<Instrument>($"sounds/instruments/{name}.json");

    public StereoBuffer Play(float hz, float held)
    {
        // Add writes whole blocks and may overrun a tone's end by up to 15 frames; the extra 0.002
        // s, 96 frames, leaves room for that.
        var note = new StereoBuffer(Tones.Max(tone => tone.At + tone.Seconds(held)) + 0.002f);
        // Seeding from the whole hertz makes a repeated note come out identical.
        var random = new Random((int)hz);
        foreach (var tone in Tones)
            Add(tone, hz, held, note, random);
        return note;
    }

    static void Add(SynthTone tone, float noteHz, float held, StereoBuffer note, Random random)
    {
        // The array keeps the same voices for the whole tone; a lazy query would build new ones,
        // with fresh phases, for every block.
        var voices = Enumerable.Range(0, tone.Voices).Select(index => new Voice(tone, index, random)).ToArray();
        // Voices out of step add in power, not amplitude, so four voices each get half the gain.
        var gain = Loudness.Gain(tone.Level) / MathF.Sqrt(tone.Voices);
        var start = StereoBuffer.FramesIn(tone.At);
        var frames = StereoBuffer.FramesIn(tone.Seconds(held));
        Span<float> wave = stackalloc float[BlockSize];
        Span<Vector2> block = stackalloc Vector2[BlockSize];
        // The filters' memory must outlive the block loop, or each block edge would click.
        FilterState left = default,
            right = default;
        var amplitude = 0f;

        for (var frame = 0; frame < frames; frame += BlockSize)
        {
            var time = (float)frame / StereoBuffer.Rate;
            var hz = tone.Frequency(time, noteHz);
            block.Clear();
            foreach (var voice in voices)
            {
                voice.Oscillator.Fill(wave, hz * voice.Detune, time);
                for (var i = 0; i < BlockSize; i++)
                    block[i] += voice.Pan * wave[i];
            }

            if (tone.Drive > 0)
                foreach (ref var sample in block)
                    sample = sample * (1 + tone.Drive) / (Vector2.One + Vector2.Abs(sample) * tone.Drive);

            if (tone.Filter is { } filter)
            {
                var cutoff = filter.Cutoff(time);
                left.Tune(cutoff, filter.Resonance);
                right.Tune(cutoff, filter.Resonance);
                foreach (ref var sample in block)
                    sample = new(left.Next(sample.X, filter.Pass), right.Next(sample.Y, filter.Pass));
            }

            // The envelope is read at the block's end and approached in a straight line from the
            // last value, so the gain never jumps between blocks.
            var next = gain * tone.Amplitude(time + (float)BlockSize / StereoBuffer.Rate, held);
            for (var i = 0; i < BlockSize; i++)
                note.Frames[start + frame + i] += block[i] * float.Lerp(amplitude, next, (float)i / BlockSize);
            amplitude = next;
        }
    }

    sealed class Voice
    {
        public Voice(SynthTone tone, int index, Random random)
        {
            // Three voices get sides -1, 0 and 1; a lone voice gets 0, which avoids dividing by
            // zero.
            var side = tone.Voices == 1 ? 0 : 2f * index / (tone.Voices - 1) - 1;
            Oscillator = new Oscillator(tone, random);
            Detune = float.Exp2(side * tone.Detune / 1200);
            Pan = StereoBuffer.Pan(tone.Pan + 0.7f * side);
        }

        public Oscillator Oscillator { get; }
        public float Detune { get; }
        public Vector2 Pan { get; }
    }
}
