/*
 * Writes a 44-byte header and then the samples in one forward pass, with sizes computed
 * beforehand, and leaves the stream open for the caller.
 */
using System.Runtime.InteropServices;

namespace AethraClash.Engine;

/// <summary>Writes sound as a file that any player opens.</summary>
public static class WavFile
{
    /// <param name="samples">Interleaved 16-bit stereo at <see cref="StereoBuffer.Rate"/>.</param>
    public static void Write(Stream stream, ReadOnlySpan<short> samples)
    {
        // Typed as short so that Write picks its two-byte overload; an int would shift every later
        // header field.
        const short Uncompressed = 1,
            Channels = 2,
            BytesPerFrame = 4,
            BitsPerSample = 16;
        var bytes = MemoryMarshal.AsBytes(samples);
        using var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 36 of header plus the samples.
        writer.Write(36 + bytes.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(StereoBuffer.Rate);
        writer.Write(StereoBuffer.Rate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }
}
