namespace AethraClash.Engine;

/// <summary>
/// Where every sound is summed, with room above full scale, and limited, so that no number of sounds at once can
/// clip. The game orders voices from its own thread and hands the orders over once a frame; the device's thread, or
/// a recorder, takes the mix in blocks of any length.
/// </summary>
public sealed class MasterBus
{
    public const int Voices = 64;

    /// <summary>The level of the whole mix, set by measuring a busy fight.</summary>
    const float MasterGain = 1f;
    const float CeilingDecibels = -1.5f;
    const float LookaheadSeconds = 0.002f;
    const int Block = 256;

    readonly VoiceOrder[] desk = new VoiceOrder[Voices];
    readonly int[] ended = new int[Voices];
    readonly Lock handOver = new();
    readonly VoiceOrder[] handed = new VoiceOrder[Voices];
    readonly int[] handedEnded = new int[Voices];
    readonly BusVoice[] voices = new BusVoice[Voices];
    readonly PeakLimiter limiter = new(CeilingDecibels, LookaheadSeconds);
    readonly Vector2[] mix = new Vector2[Block];
    int serials;

    public MasterBus()
    {
        for (var i = 0; i < Voices; i++)
            voices[i].IsOver = true;
    }

    /// <summary>Told, on the mixing thread, of the step that each voice makes as it starts and as it ends.</summary>
    public Action<float>? Edge { get; set; }

    /// <summary>How far the limiter holds the mix down now, in decibels; zero while nothing is limited.</summary>
    public float Reduction => limiter.Reduction;

    /// <summary>Frames that a sound spends in the limiter before it is heard.</summary>
    public int Latency => limiter.Latency;

    // The game's side, on its own thread.

    /// <summary>Starts a sound on a free voice and gives that voice; none is free only if all are busy.</summary>
    public int Play(Samples clip, float gain, float pitch, bool loops, float fadeInSeconds, float delaySeconds = 0)
    {
        for (var voice = 0; voice < Voices; voice++)
        {
            if (!IsOver(voice))
                continue;
            desk[voice] = new()
            {
                Clip = clip,
                Serial = ++serials,
                Gain = gain,
                Pitch = pitch,
                Loops = loops,
                DelayFrames = FramesIn(delaySeconds),
                FadeInFrames = FramesIn(fadeInSeconds),
            };
            return voice;
        }
        return -1;
    }

    public void Steer(int voice, float gain, float pitch, bool held) =>
        (desk[voice].Gain, desk[voice].Pitch, desk[voice].Held) = (gain, pitch, held);

    /// <summary>Fades a voice out and lets it go.</summary>
    public void Release(int voice, float fadeSeconds)
    {
        if (desk[voice].Released)
            return;
        (desk[voice].Released, desk[voice].FadeOutFrames) = (true, FramesIn(fadeSeconds));
    }

    /// <summary>Whether the voice has fallen silent for good, as far as the last hand-over tells.</summary>
    public bool IsOver(int voice) => ended[voice] == desk[voice].Serial;

    /// <summary>Hands the orders of this frame to the mixer, and learns which voices it has finished.</summary>
    public void Commit()
    {
        lock (handOver)
        {
            desk.CopyTo(handed);
            handedEnded.CopyTo(ended);
        }
    }

    // The mixer's side.

    /// <summary>Mixes the next stretch of sound into interleaved 16-bit stereo.</summary>
    public void Render(Span<short> output)
    {
        TakeOrders();
        for (var start = 0; start < output.Length / 2; start += Block)
        {
            var block = mix.AsSpan(0, Math.Min(Block, output.Length / 2 - start));
            block.Clear();
            foreach (ref var voice in voices.AsSpan())
                voice.MixInto(block, Edge);
            for (var i = 0; i < block.Length; i++)
            {
                var frame = limiter.Next(block[i] * MasterGain);
                output[2 * (start + i)] = ToShort(frame.X);
                output[2 * (start + i) + 1] = ToShort(frame.Y);
            }
        }
    }

    void TakeOrders()
    {
        lock (handOver)
            for (var i = 0; i < Voices; i++)
            {
                ref var voice = ref voices[i];
                if (voice.IsOver)
                    handedEnded[i] = voice.Serial;
                if (handed[i].Serial != voice.Serial)
                    voice.Begin(handed[i]);
                else
                    voice.Order = handed[i];
            }
    }

    static short ToShort(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    static int FramesIn(float seconds) => (int)MathF.Round(seconds * StereoBuffer.Rate);
}
