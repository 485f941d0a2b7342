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
        int frames = length / 4;
        if (frames > Samples.PieceFrames)
            // Music is megabytes a track, read and let go of as the screens change: it lives outside the collected
            // heap, and the memory of a track that nothing plays any more goes back to the system.
            return Samples.InPieces(frames, piece => reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(piece)));
        // A short sound is kept for good, in an array that the collector does not move about.
        var pcm = GC.AllocateUninitializedArray<short>(length / sizeof(short), pinned: true);
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(pcm.AsSpan()));
        return new(pcm);
    }
}
