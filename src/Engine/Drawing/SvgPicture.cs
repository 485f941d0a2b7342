using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace AethraClash.Engine;

/// <summary>An SVG file. Its viewBox is its bounds, so the origin of its coordinates is its pivot.</summary>
sealed partial class SvgPicture : Picture
{
    readonly string file;

    // Parsed once, or read as published, and kept: a picture is painted again at every scale it is shown at and after
    // its textures were let go, and parsing litters hundreds of kilobytes, which brings the collector. All the game's
    // drawings take some MB.
    readonly Lazy<SKPicture> drawing;

    public SvgPicture(string path)
    {
        file = path + ".svg";
        // Parsing the whole drawing is slow and left to the painter; a headless game only ever needs the size.
        var numbers = ViewBox().Match(Content.ReadText(file)).Groups[1].Captures;
        Bounds = numbers.Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture)).ToArray()
            is [var x, var y, var width, var height]
            ? Rect.At(x, y, width, height)
            : throw new ContentException(file, "the svg element has no viewBox");
        drawing = new(() =>
        {
            string text = Content.ReadText(file);
            return BakedDrawings.Of(text, () => Parse(text));
        });
    }

    public override Rect Bounds { get; }
    public override string Fingerprint => Content.ReadText(file);

    public override void Paint(SKCanvas canvas)
    {
        var drawing = this.drawing.Value;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Bounds.Min.X, Bounds.Min.Y);
        canvas.Scale(Bounds.Width / drawing.CullRect.Width, Bounds.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }

    // Played back into a recording of its own, which outlives the parser that made it.
    SKPicture Parse(string text)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(text) ?? throw new ContentException(file, "it cannot be drawn");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }

    public override string ToString() => file;

    [GeneratedRegex("""viewBox="(?:(-?[\d.]+)[ ,]*)+["]""")]
    private static partial Regex ViewBox();
}
