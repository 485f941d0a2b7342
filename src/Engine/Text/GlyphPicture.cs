using SkiaSharp;

namespace AethraClash.Engine;

/// <summary>What tells two pictures of one glyph apart. Without a gradient the picture is white, to be tinted.</summary>
internal readonly record struct GlyphLook(float Size, float Outline = 0, (Color Top, Color Foot)? Gradient = null);

/// <summary>A glyph in one look, with the start of its baseline as the pivot.</summary>
internal sealed class GlyphPicture : Picture
{
    /// <summary>Clear space around the shape, for its smoothed edge.</summary>
    const float Fringe = 1;

    readonly SKPath shape;
    readonly GlyphLook look;

    public GlyphPicture(SKPath shape, GlyphLook look)
    {
        (this.shape, this.look) = (shape, look);
        var extent = shape.Bounds;
        var tight = new Rect(
            new Vector2(extent.Left, extent.Top) * Scale,
            new Vector2(extent.Right, extent.Bottom) * Scale
        );
        Bounds = tight.Inflated(look.Outline + Fringe);
    }

    public override Rect Bounds { get; }

    float Scale => look.Size / Font.DesignSize;

    public override void Paint(SKCanvas canvas)
    {
        using var gradient = look.Gradient is var (top, foot)
            ? SKShader.CreateLinearGradient(
                new(0, -Font.CapHeight * Font.DesignSize),
                SKPoint.Empty,
                [top.ToSkia(), foot.ToSkia()],
                SKShaderTileMode.Clamp
            )
            : null;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Shader = gradient,
        };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(Scale);
        canvas.DrawPath(shape, paint);
        if (look.Outline <= 0)
            return;

        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, 2 * look.Outline / Scale, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
    }
}
