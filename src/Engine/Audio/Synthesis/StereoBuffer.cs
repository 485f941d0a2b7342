using System.Runtime.InteropServices;

namespace AethraClash.Engine;

/// <summary>Rendered sound. Each frame holds the left channel in X and the right in Y.</summary>
public sealed class StereoBuffer(float seconds, bool loops = false)
{
    public const int Rate = 48000;

    /// <summary>The rate that the sounds were first voiced at, whose filters and rooms keep their sound at this one.</summary>
    internal const float FirstRate = 32000;

    /// <summary>Longer than any reverb or echo takes to die away.</summary>
    const int LeadInFrames = 6 * Rate;

    public Vector2[] Frames { get; } = new Vector2[FramesIn(seconds)];
    public bool Loops => loops;
    public float Peak => Frames.Max(PeakOf);

    /// <summary>
    /// Where an effect with a memory starts. In a loop that is before frame zero: it listens to the end
    /// first, without writing, so that its tail carries over the seam.
    /// </summary>
    internal int LeadIn => loops ? -LeadInFrames : 0;

    /// <summary>A one-pole filter's coefficient at <see cref="FirstRate"/>, as the same cutoff needs it at this rate.</summary>
    internal static float Smoothing(float atFirstRate) => 1 - MathF.Pow(1 - atFirstRate, FirstRate / Rate);

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * Rate);

    internal static float PeakOf(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    /// <summary>Equal-power channel gains for a position from -1 (left) to 1 (right).</summary>
    internal static Vector2 Pan(float position)
    {
        position = Math.Clamp(position, -1, 1);
        return Vector2.SquareRoot(new Vector2(1 - position, 1 + position));
    }

    /// <summary>The index that a frame before the start stands for.</summary>
    internal int Wrap(int frame) => frame >= 0 ? frame : Frames.Length - 1 - (-frame - 1) % Frames.Length;

    /// <summary>Mixes another sound in. What runs past the end comes round to the start of a loop, or is cut.</summary>
    public void Add(StereoBuffer sound, float at, float gain)
    {
        var position = FramesIn(at);
        foreach (var frame in sound.Frames)
        {
            if (position >= Frames.Length)
            {
                if (!loops)
                    return;
                position %= Frames.Length;
            }
            Frames[position++] += frame * gain;
        }
    }

    /// <summary>Interleaved 16-bit samples.</summary>
    public short[] ToSamples()
    {
        var samples = new short[Frames.Length * 2];
        var source = MemoryMarshal.Cast<Vector2, float>(Frames.AsSpan());
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(Math.Clamp(source[i], -1, 1) * short.MaxValue);
        return samples;
    }

    public void WriteWav(Stream stream) => WavFile.Write(stream, ToSamples());
}
