using SkiaSharp;

namespace AethraClash.Engine;

/// <summary>
/// Drawings parsed ahead of time and kept as recordings. Parsing an SVG litters a few times its size in short-lived
/// objects, and a screen that shows a dozen large drawings for the first time brought the collector into its frames
/// again and again, so publishing parses every drawing into a folder beside the game. Whatever is missing or damaged
/// there is parsed as before.
/// </summary>
public static class BakedDrawings
{
    /// <summary>Where the recordings are read from, and written to while <see cref="IsBaking"/>.</summary>
    public static string Folder { get; set; } = Path.Combine(AppContext.BaseDirectory, "drawings");

    /// <summary>Set while publishing, when every drawing parsed is also kept.</summary>
    public static bool IsBaking { get; set; }

    // A recording is only as good as the parser and the library that made it, and as the code that played it back.
    static readonly string Makers = string.Join(
        '/',
        typeof(BakedDrawings).Module.ModuleVersionId,
        typeof(SKPicture).Assembly.GetName().Version,
        typeof(Svg.Skia.SKSvg).Assembly.GetName().Version
    );

    /// <summary>The recording of a drawing, from the folder if it is there, or else as parsed.</summary>
    /// <param name="source">All that the drawing depends on, such as the text of its file.</param>
    public static SKPicture Of(string source, Func<SKPicture> parse)
    {
        string path = Path.Combine(Folder, KeyOf(source));
        if (Read(path) is { } baked)
            return baked;
        var drawing = parse();
        if (IsBaking)
            Write(path, drawing);
        return drawing;
    }

    /// <summary>Parses into the folder every drawing that the game has.</summary>
    public static void Bake()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
        Directory.CreateDirectory(Folder);
        IsBaking = true;
        try
        {
            // Painting is what parses an SVG; an effect's sprite parses its plates as it is made. A file without a
            // viewBox is not a picture of its own: the fighters' parts are read as shapes.
            Parallel.ForEach(
                Content.List("art", "*.svg").Where(file => Content.ReadText(file).Contains("viewBox=")),
                file =>
                {
                    using var recorder = new SKPictureRecorder();
                    Picture.Svg(file[..^".svg".Length]).Paint(recorder.BeginRecording(SKRect.Create(1, 1)));
                    recorder.EndRecording().Dispose();
                }
            );
            Parallel.ForEach(EffectSprite.Names, name => EffectSprite.Named(name));
        }
        finally
        {
            IsBaking = false;
        }
    }

    static string KeyOf(string source) => ContentHash.Of(Makers, source);

    static SKPicture? Read(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            using var data = SKData.Create(path);
            return data == null ? null : SKPicture.Deserialize(data);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static void Write(string path, SKPicture drawing)
    {
        var draft = path + ".draft";
        using (var data = drawing.Serialize())
        using (var file = File.Create(draft))
            data.SaveTo(file);
        File.Move(draft, path, overwrite: true);
    }
}
