using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace AethraClash.Engine;

/// <summary>An SVG file. Its viewBox is its bounds, so the origin of its coordinates is its pivot.</summary>
sealed partial class SvgPicture : Picture
{
    readonly string file;

    public SvgPicture(string path)
    {
        file = path + ".svg";
        // Parsing the whole drawing is slow and left to the painter; a headless game only ever needs the size.
        var numbers = ViewBox().Match(Content.ReadText(file)).Groups[1].Captures;
        Bounds = numbers.Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture)).ToArray()
            is [var x, var y, var width, var height]
            ? Rect.At(x, y, width, height)
            : throw new ContentException(file, "the svg element has no viewBox");
    }

    public override Rect Bounds { get; }
    public override string Fingerprint => Content.ReadText(file);

    public override void Paint(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        var drawing = svg.FromSvg(Content.ReadText(file)) ?? throw new ContentException(file, "it cannot be drawn");
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(Bounds.Min.X, Bounds.Min.Y);
        canvas.Scale(Bounds.Width / drawing.CullRect.Width, Bounds.Height / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
    }

    public override string ToString() => file;

    [GeneratedRegex("""viewBox="(?:(-?[\d.]+)[ ,]*)+["]""")]
    private static partial Regex ViewBox();
}
