/*
 * Checks that a drawing baked to disk is read back pixel for pixel, and that it is parsed anew
 * when its text differs or its file is damaged. Each test works in a temporary folder put in place
 * of BakedDrawings.Folder, which Dispose restores. Parse counts its own calls, and that count
 * tells whether a drawing came from disk.
 */
using SkiaSharp;
using Svg.Skia;

namespace AethraClash.Engine.Tests;

/// <summary>Points the drawings' folder elsewhere, so no other test may parse a drawing meanwhile.</summary>
[CollectionDefinition(nameof(BakedDrawingTests), DisableParallelization = true)]
public sealed class BakedDrawingCollection;

[Collection(nameof(BakedDrawingTests))]
public sealed class BakedDrawingTests : IDisposable
{
    const string Svg = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16">
          <defs><linearGradient id="fade"><stop offset="0" stop-color="#f80"/><stop offset="1" stop-color="#08f" stop-opacity="0.4"/></linearGradient></defs>
          <circle cx="8" cy="8" r="6" fill="url(#fade)"/><path d="M2 14 L14 2" stroke="#fff" stroke-width="1.5"/>
        </svg>
        """;

    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly string usual = BakedDrawings.Folder;
    int parses;

    public BakedDrawingTests() => BakedDrawings.Folder = folder;

    public void Dispose()
    {
        BakedDrawings.Folder = usual;
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_baked_drawing_is_read_back_as_parsed_and_one_damaged_or_of_other_text_is_parsed()
    {
        // Baking is on for the first request alone, so that the later ones read files without
        // adding new ones.
        BakedDrawings.IsBaking = true;
        var parsed = Pixels(BakedDrawings.Of(Svg, Parse));
        BakedDrawings.IsBaking = false;

        Assert.Equal(parsed, Pixels(BakedDrawings.Of(Svg, Parse)));
        Assert.Equal(1, parses);
        // Two blank pictures would also be equal, so something must have been drawn.
        Assert.Contains(parsed, pixel => pixel != 0);

        // Parse draws the unchanged text whatever was asked for, so here the count is the
        // evidence, not the pixels.
        BakedDrawings.Of(Svg.Replace("#f80", "#f81"), Parse);
        Assert.Equal(2, parses);

        // Cutting each file to half its length leaves it present but unreadable as a whole.
        foreach (var file in Directory.GetFiles(folder))
            File.WriteAllBytes(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]);
        Assert.Equal(parsed, Pixels(BakedDrawings.Of(Svg, Parse)));
        Assert.Equal(3, parses);
    }

    SKPicture Parse()
    {
        parses++;
        using var svg = new SKSvg();
        var whole = svg.FromSvg(Svg)!;
        // The picture belongs to the SKSvg, which is disposed on return, so it is played into a
        // recorder to get one that outlives it.
        using var recorder = new SKPictureRecorder();
        whole.Playback(recorder.BeginRecording(whole.CullRect));
        return recorder.EndRecording();
    }

    static uint[] Pixels(SKPicture drawing)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(16, 16, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
            canvas.DrawPicture(drawing);
        return bitmap.Pixels.Select(color => (uint)color).ToArray();
    }
}
