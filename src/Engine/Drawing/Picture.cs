using SkiaSharp;

namespace AethraClash.Engine;

/// <summary>
/// Something that can be painted at any scale. The window rasterises it once, on a worker thread, and from then on draws
/// it as a textured quad. Pictures never change and are told apart by reference, so make each one once and keep it.
/// </summary>
public abstract class Picture
{
    /// <summary>Plain white, one unit square around its pivot; tint it for a flat colour.</summary>
    public static Picture White { get; } = new Blank();

    /// <summary>What it covers, in its own units as a painter sees them: y down, the pivot at the origin.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>A text that changes whenever the painting does; none for a picture too cheap to keep on disk.</summary>
    public virtual string? Fingerprint => null;

    /// <summary>The pixels per unit beyond which it shows no more detail. A soft glow saves memory by saying so.</summary>
    public virtual float FinestScale => float.PositiveInfinity;

    /// <summary>
    /// Whether it is one of several drawn over one another in the same place, such as an effect's plates, so that
    /// sharing a texture with the others lets them be drawn at once.
    /// </summary>
    public virtual bool IsLayered => false;

    /// <summary>
    /// The pictures that it is painted from, back to front, if it is no more than those drawn over one another. The
    /// window draws them in its place until it is painted, so that its first frames have no hole.
    /// </summary>
    public virtual PicturePart[]? Parts => null;

    public Vector2 Size => Bounds.Size;

    /// <summary>An SVG file by its content path without the extension, such as "art/icons/coin".</summary>
    public static Picture Svg(string path) => Content.Cached(path, static path => new SvgPicture(path));

    /// <summary>Paints in the units of <see cref="Bounds"/>. Called on any thread, so it must not touch the game.</summary>
    public abstract void Paint(SKCanvas canvas);

    sealed class Blank : Picture
    {
        public override Rect Bounds => Rect.Around(Vector2.Zero, Vector2.One);
        public override float FinestScale => 1;

        public override void Paint(SKCanvas canvas) => canvas.DrawColor(SKColors.White);
    }
}
