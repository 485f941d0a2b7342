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

    static Samples? Read(BinaryReader reader)
    {
        if (reader.ReadInt32() is not (> 0 and < LongestClip and var length) || length % 4 != 0)
            return null;
        // Music is megabytes a track, made and dropped as the screens change. Among the large objects such holes pile up
        // until the collector moves everything, which stops the game for several frames; the pinned arrays are never
        // moved, and there a track's hole fits only as long a track. Pieces of one size, that of the largest rasters
        // too, leave holes that the next ones fill.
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
            pieces[i] = GC.AllocateUninitializedArray<short>(2 * Samples.PieceFrames, pinned: true);
            int shorts = 2 * Math.Min(Samples.PieceFrames, frames - i * Samples.PieceFrames);
            reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(pieces[i].AsSpan(0, shorts)));
        }
        return new(pieces, frames);
    }
}
