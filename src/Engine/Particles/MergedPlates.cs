using SkiaSharp;

namespace AethraClash.Engine;

/// <summary>
/// A sprite's plates painted as one picture in a palette's tones. Drawn plate by plate, a screen-wide ring or beam
/// blended each of its pixels three or four times; a fight's fullest frames blended a dozen screens that way.
/// </summary>
sealed class MergedPlates : Picture
{
    readonly EffectPlate[] plates;

    // Of the plates' drawings, long, and asked for only by a window that keeps paintings on disk.
    readonly Lazy<string> fingerprint;

    /// <param name="palette">Or none, to leave the toned plates white for one flat colour over them all.</param>
    public MergedPlates(EffectSprite sprite, EffectPalette? palette)
    {
        plates = sprite.Plates;
        var (min, max) = plates[0].Bounds;
        foreach (var plate in plates)
            (min, max) = (Vector2.Min(min, plate.Bounds.Min), Vector2.Max(max, plate.Bounds.Max));
        Bounds = new(min, max);
        fingerprint = new(() => string.Join('\n', [$"{palette}", .. plates.Select(plate => plate.Fingerprint)]));
        Parts =
        [
            .. plates.Select(plate => new PicturePart(plate, UvOf(plate.Bounds), palette?[plate.Tone] ?? Color.White)),
        ];
    }

    public override Rect Bounds { get; }
    public override string Fingerprint => fingerprint.Value;
    public override float FinestScale => EffectPlate.Finest;
    public override PicturePart[] Parts { get; }

    public override void Paint(SKCanvas canvas)
    {
        for (int i = 0; i < plates.Length; i++)
            plates[i].Paint(canvas, Parts[i].Tint);
    }

    public override string ToString() => $"{plates[0]} merged";

    Rect UvOf(Rect box) => new((box.Min - Bounds.Min) / Bounds.Size, (box.Max - Bounds.Min) / Bounds.Size);
}
