using SkiaSharp;

namespace AethraClash.Game;

/// <summary>A body part in a fighter's colours and proportions. Its files are read only once it is looked at.</summary>
public sealed class PartPicture : Picture
{
    readonly PartLayer[] layers;
    readonly Palette palette;
    readonly Vector2 size;
    readonly Lazy<Rect> bounds;

    public PartPicture(PartLayer[] layers, Palette palette, Vector2 size)
    {
        (this.layers, this.palette, this.size) = (layers, palette, size);
        bounds = new(() => PartPainter.Bounds(Shapes()));
    }

    public override Rect Bounds => bounds.Value;

    public override string Fingerprint =>
        $"{PartPainter.Edition} {palette} {size} {string.Concat(layers.Select(layer => layer.Form + Content.ReadText(layer.File)))}";

    public override void Paint(SKCanvas canvas)
    {
        using var painter = new PartPainter(canvas, palette);
        painter.Paint(Shapes());
    }

    public override string ToString() => string.Join(" + ", layers.Select(layer => layer.Name));

    // Read anew for each painting: paths are not safe to share between the threads that paint.
    PartShape[] Shapes() => [.. layers.SelectMany(layer => PartReader.Read(layer, size))];
}
