using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>
/// The samples of clips. Publishing bakes them into a folder beside the game, since synthesising the music takes seconds
/// and tens of megabytes. Any other build makes a clip when it first plays, and keeps it in the player's cache.
/// </summary>
sealed class SampleFiles(DiskCache files)
{
    const int LongestClip = 64 << 20;

    static readonly string BakedFolder = Path.Combine(AppContext.BaseDirectory, "samples");
    static readonly DiskCache Baked = new(BakedFolder);

    /// <summary>The pieces of tracks let go of, for the next track to be read into: a track is at most nine.</summary>
    static readonly PinnedPool<short> Spare = new(2 * Samples.PieceFrames, keptPerSize: 24);

    // A clip depends on the synthesiser and on the instruments as much as on its own file.
    static readonly Lazy<string> Studio = new(() =>
        typeof(SoundClip).Module.ModuleVersionId
        + string.Concat(Content.List("sounds/instruments").Select(Content.ReadText))
    );

    public static void Bake()
    {
        if (SoundClip.All().All(clip => Baked.Has(KeyOf(clip))))
            return;
        if (Directory.Exists(BakedFolder))
            Directory.Delete(BakedFolder, recursive: true);
        Parallel.ForEach(SoundClip.All(), clip => Synthesise(clip, Baked));
    }

    public Samples Of(SoundClip clip) =>
        Baked.Read(KeyOf(clip), Read) ?? files.Read(KeyOf(clip), Read) ?? Synthesise(clip, files);

    static string KeyOf(SoundClip clip) => Studio.Value + Content.ReadText(clip.File);

    static Samples Synthesise(SoundClip clip, DiskCache keptIn)
    {
        var pcm = clip.Composition.Render().ToSamples();
        keptIn.Write(
            KeyOf(clip),
            writer =>
            {
                var bytes = MemoryMarshal.AsBytes(pcm.AsSpan());
                writer.Write(bytes.Length);
                writer.Write(bytes);
            }
        );
        return new(pcm);
    }

    /// <summary>Takes back the pieces of a clip that nothing will play again.</summary>
    public static void Recycle(Samples clip)
    {
        // The last one given back is the first one lent: the next track begins where this one did.
        for (int i = clip.Pieces.Count - 1; i >= 0; i--)
            Spare.Return(clip.Pieces[i]);
    }

    static Samples? Read(BinaryReader reader)
    {
        if (reader.ReadInt32() is not (> 0 and < LongestClip and var length) || length % 4 != 0)
            return null;
        // Music is megabytes a track, read and let go of as the screens change. Among the large objects such holes pile
        // up until the collector moves everything, which stops the game for several frames; the pinned arrays are never
        // moved, but holes among them count as waste all the same, and enough of it has the collector compact the rest
        // of the heap while the game stands still. So a track is read in pieces of one size, which the next track
        // reuses rather than leaving them as holes.
        int frames = length / 4;
        if (frames <= Samples.PieceFrames)
        {
            var pcm = GC.AllocateUninitializedArray<short>(length / sizeof(short), pinned: true);
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(pcm.AsSpan()));
            return new(pcm);
        }
        var pieces = new short[(frames + Samples.PieceFrames - 1) / Samples.PieceFrames][];
        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i] = Spare.Rent(2 * Samples.PieceFrames);
            int shorts = 2 * Math.Min(Samples.PieceFrames, frames - i * Samples.PieceFrames);
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(pieces[i].AsSpan(0, shorts)));
        }
        return new(pieces, frames);
    }
}
