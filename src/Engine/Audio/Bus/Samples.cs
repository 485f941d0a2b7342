namespace AethraClash.Engine;

/// <summary>A clip made ready for the bus: interleaved 16-bit stereo at <see cref="StereoBuffer.Rate"/>.</summary>
public sealed class Samples(short[] pcm)
{
    public short[] Pcm { get; } = pcm;
    public int Frames => Pcm.Length / 2;

    public static Samples Of(StereoBuffer sound) => new(sound.ToSamples());
}
