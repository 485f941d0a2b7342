namespace AethraClash.Engine;

/// <summary>A clip made ready for the bus: interleaved 16-bit stereo at <see cref="StereoBuffer.Rate"/>.</summary>
/// <remarks>
/// A long clip may be held in pieces of <see cref="PieceFrames"/>. A piece of music is megabytes, loaded and let go of
/// as the screens change, and a hole that it leaves among the pinned arrays fits only a clip as long; pieces of one
/// size leave holes that the next piece fills.
/// </remarks>
public sealed class Samples
{
    /// <summary>A megabyte of frames.</summary>
    public const int PieceFrames = 1 << PieceShift;
    const int PieceShift = 18;

    readonly short[][] pieces;
    readonly int shift;

    public Samples(short[] pcm)
        : this([pcm], pcm.Length / 2, whole: true) { }

    /// <param name="pieces">Each of <see cref="PieceFrames"/> frames, the last one only filled as far as it needs.</param>
    public Samples(short[][] pieces, int frames)
        : this(pieces, frames, whole: false) { }

    Samples(short[][] pieces, int frames, bool whole)
    {
        (this.pieces, Frames) = (pieces, frames);
        // A clip in one array is indexed within it however long it is.
        shift = whole ? 31 : PieceShift;
    }

    public int Frames { get; }

    /// <summary>The pieces of a clip held in pieces, none for a clip in one array.</summary>
    public IReadOnlyList<short[]> Pieces => shift == PieceShift ? pieces : [];

    /// <summary>The left and right samples of one frame.</summary>
    public (short Left, short Right) this[int frame]
    {
        get
        {
            var piece = pieces[frame >> shift];
            int at = 2 * (frame & ((1 << shift) - 1));
            return (piece[at], piece[at + 1]);
        }
    }

    public static Samples Of(StereoBuffer sound) => new(sound.ToSamples());
}
