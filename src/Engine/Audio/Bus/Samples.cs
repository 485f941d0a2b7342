using System.Runtime.InteropServices;

namespace AethraClash.Engine;

/// <summary>A clip made ready for the bus: interleaved 16-bit stereo at <see cref="StereoBuffer.Rate"/>.</summary>
/// <remarks>
/// A short sound is one array, kept for good. A piece of music is megabytes, loaded and let go of as the screens change,
/// so it is held in pieces of <see cref="PieceFrames"/> outside the collected heap, and disposing of it gives them back
/// to the system at once: blocks this big are mapped apart from the rest of the heap. Freed arrays that big would pile
/// up as holes until the collector moved everything, with the game standing still; pinned ones are never moved, but
/// their holes are never given back either, and a pool that refills them keeps every piece that it ever lent, spare or
/// not. Pieces of one size still suit an allocator that keeps what is freed: the next track fills the last one's holes.
/// The collector is not told of the pieces: a track that is dropped frees its own, and a collection of the whole heap
/// for their sake would stop the game.
/// </remarks>
public sealed unsafe class Samples : IDisposable
{
    /// <summary>A megabyte of frames.</summary>
    public const int PieceFrames = 1 << PieceShift;
    const int PieceShift = 18;
    const int PieceMask = PieceFrames - 1;

    readonly short[]? whole;

    /// <summary>Native blocks of <see cref="PieceFrames"/> each; none once the clip is disposed of.</summary>
    nint[] pieces;

    public Samples(short[] pcm)
    {
        (whole, pieces, Frames) = (pcm, [], pcm.Length / 2);
        GC.SuppressFinalize(this);
    }

    Samples(int frames) => (pieces, Frames) = (new nint[(frames + PieceMask) >> PieceShift], frames);

    // Only a clip whose pieces nothing disposed of gets here, and nothing reads it any more.
    ~Samples() => Free();

    public int Frames { get; }

    /// <summary>Whether the clip is held in pieces that are still there to read.</summary>
    public bool HoldsPieces => pieces.Length > 0;

    /// <summary>The left and right samples of one frame.</summary>
    public (short Left, short Right) this[int frame]
    {
        get
        {
            if (whole != null)
                return (whole[2 * frame], whole[2 * frame + 1]);
            // The piece is looked up in a managed array, so a frame past the clip, or a clip disposed of, throws rather
            // than read memory that is not its own. Every piece is whole, the last one too.
            var piece = (short*)pieces[frame >> PieceShift];
            int at = 2 * (frame & PieceMask);
            var both = (piece[at], piece[at + 1]);
            // Nothing of the clip is used after its pointer is read, but its memory must outlast the read.
            GC.KeepAlive(this);
            return both;
        }
    }

    public static Samples Of(StereoBuffer sound) => new(sound.ToSamples());

    /// <summary>A clip in pieces, each filled in turn with as much of the clip as it holds.</summary>
    /// <param name="fill">Given the samples of each piece, which start out as anything; the last may be shorter.</param>
    public static Samples InPieces(int frames, Action<Span<short>> fill)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        var clip = new Samples(frames);
        try
        {
            for (int i = 0; i < clip.pieces.Length; i++)
            {
                clip.pieces[i] = (nint)NativeMemory.Alloc(2 * PieceFrames, sizeof(short));
                int shorts = 2 * Math.Min(PieceFrames, frames - (i << PieceShift));
                fill(new((short*)clip.pieces[i], shorts));
            }
            return clip;
        }
        catch
        {
            clip.Dispose();
            throw;
        }
    }

    /// <summary>Gives the pieces back. No voice may still be playing the clip; disposing of it again does nothing.</summary>
    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    void Free()
    {
        // Whoever takes the pieces frees them, so they are freed once however many threads get here.
        foreach (var piece in Interlocked.Exchange(ref pieces, []))
            NativeMemory.Free((void*)piece);
    }
}
