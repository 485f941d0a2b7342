namespace AethraClash.Engine;

/// <summary>Shows a picture, whole, nine-sliced or partly filled. Its children are drawn over it.</summary>
public partial class Image(Picture? picture = null) : Widget
{
    /// <summary>A rectangle of one flat colour.</summary>
    public Image(Color color)
        : this(Picture.White) => Tint = color;

    public Picture? Picture { get; set; } = picture;
    public Color Tint { get; set; } = Color.White;
    public bool Additive { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>
    /// The borders, in picture units, that keep their size while the middle stretches. With borders on two opposite
    /// sides only, the picture scales to fit the other axis, so that slanted and round ends keep their shape.
    /// </summary>
    public Insets Slice { get; set; }

    /// <summary>Canvas units for each picture unit of the borders.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; set; }

    bool IsSliced => Slice != default;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var content = base.MeasureContent(room);
        if (content != default || Picture is null || Picture == Picture.White)
            return content;

        var own = Picture.Size;
        if (!IsSliced && (Width / own.X ?? Height / own.Y) is { } scale)
            own *= scale;
        // A stretched axis takes what there is, and must not make its parent grow.
        return new(StretchesX ? 0 : own.X, StretchesY ? 0 : own.Y);
    }
}
