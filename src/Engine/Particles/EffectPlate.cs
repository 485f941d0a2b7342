using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace AethraClash.Engine;

/// <summary>One group of a sprite, trimmed to what it covers. A toned plate is painted white, ready for its tint.</summary>
sealed class EffectPlate : Picture
{
    readonly SKPicture drawing;
    readonly string name;

    public EffectPlate(string file, XElement group, Rect viewBox)
    {
        string? id = group.Attribute("id")?.Value;
        name = $"{file}#{id}";
        Tone = Enum.TryParse(id, ignoreCase: true, out EffectTone tone) ? tone : EffectTone.None;
        var root = group.Parent!;
        Fingerprint = new XElement(
            root.Name,
            root.Attributes(),
            root.Elements(root.Name.Namespace + "defs"),
            group
        ).ToString();

        drawing = BakedDrawings.Of(Fingerprint, () => Parse(file, viewBox));
        var box = drawing.CullRect;
        Bounds = Rect.At(box.Left, box.Top, box.Width, box.Height).Inflated(2).Intersect(viewBox);
    }

    public EffectTone Tone { get; }
    public override Rect Bounds { get; }
    public override string Fingerprint { get; }

    /// <summary>Screen-filling glows and rays are soft and brief; painting them pixel for pixel would only cost memory.</summary>
    public const float Finest = 4;

    public override float FinestScale => Finest;

    public override bool IsLayered => true;

    public override void Paint(SKCanvas canvas) => Paint(canvas, Color.White);

    /// <summary>Paints a toned plate in one colour, which the window would otherwise lay over it as a tint.</summary>
    public void Paint(SKCanvas canvas, Color tone)
    {
        using var colour = SKColorFilter.CreateBlendMode(tone.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = colour };
        canvas.DrawPicture(drawing, Tone == EffectTone.None ? null : paint);
    }

    public override string ToString() => name;

    SKPicture Parse(string file, Rect viewBox)
    {
        using var svg = new SKSvg();
        var whole = svg.FromSvg(Fingerprint) ?? throw new ContentException(file, "it cannot be drawn");
        // A recording with a spatial index shrinks its bounds to its shapes, and the bounds outlive the index.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(
            new(viewBox.Min.X, viewBox.Min.Y, viewBox.Max.X, viewBox.Max.Y),
            useRTree: true
        );
        canvas.Translate(viewBox.Min.X, viewBox.Min.Y);
        canvas.Scale(viewBox.Width / whole.CullRect.Width, viewBox.Height / whole.CullRect.Height);
        whole.Playback(canvas);
        return recorder.EndRecording();
    }
}
