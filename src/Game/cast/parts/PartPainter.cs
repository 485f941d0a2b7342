/*
 * Paints a part's shapes onto a Skia canvas in layers, from glows behind the ink to a rim light on
 * top. PartPicture asks Bounds for the room that the shapes need and then calls Paint, which lays
 * down the common silhouette before it paints the shapes one by one. Solids, inlays and flats go
 * through Shade, which clips to the shape and paints its details by the same route, so details may
 * hold details. One paint object serves all fills and strokes, so a painter belongs to one thread
 * at a time.
 */
using SkiaSharp;

namespace AethraClash.Game;

/// <summary>Gives flat shapes the look of the cast: a bold ink silhouette, two-tone shading, a rim light and glows.</summary>
sealed class PartPainter(SKCanvas canvas, Palette palette) : IDisposable
{
    /// <summary>Raise it with any change to the painting, so that pictures kept on disk are painted again.</summary>
    public const int Edition = 1;

    const float SilhouetteWidth = 9;
    const float InkWidth = 2.6f;
    const float BloomWidth = 4.5f;
    /// <summary>
    /// Solids with a shallower shadow than this get no rim light.
    /// </summary>
    const float RimmedFromDepth = 6;

    readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>
    /// Looked up in the palette, so a fighter may bring its own ink.
    /// </summary>
    Color Ink => palette["ink"].Base;

    public static Rect Bounds(PartShape[] shapes)
    {
        // Aggregate throws on an empty sequence, and a part may show nothing in some form.
        if (shapes.Length == 0)
            return default;
        // Details need no room of their own, since they are clipped to their shape.
        var box = shapes
            .Select(shape => SKRect.Inflate(shape.Path.TightBounds, Margin(shape), Margin(shape)))
            .Aggregate(SKRect.Union);
        return new(
            new(MathF.Floor(box.Left), MathF.Floor(box.Top)),
            new(MathF.Ceiling(box.Right), MathF.Ceiling(box.Bottom))
        );
    }

    public void Paint(PartShape[] shapes)
    {
        // A glow that opens a part lies behind its ink, which it would otherwise muddy.
        int behind = shapes.TakeWhile(shape => shape.Finish == Finish.Halo).Count();
        foreach (var shape in shapes[..behind])
            Paint(shape);
        // All silhouettes come before any fill, so that touching solids merge into one outline and
        // none inks over its neighbour. The fills then cover the inner half of the stroke, and
        // about 4.5 units stay visible outside.
        foreach (var shape in shapes.Where(shape => shape.Finish == Finish.Solid))
            Stroke(shape.Path, Ink, SilhouetteWidth);
        foreach (var shape in shapes[behind..])
            Paint(shape);
    }

    public void Dispose() => paint.Dispose();

    /// <summary>
    /// Half of a stroke falls outside its path, and one unit is added for soft edges. A solid gets
    /// 1 + 9 / 2 = 5.5, a line of weight 2.4 gets 1 + 6.9 / 2 = 4.45.
    /// </summary>
    static float Margin(PartShape shape) =>
        1 + (shape.Finish == Finish.Solid ? SilhouetteWidth : shape.Weight + BloomWidth) / 2;

    void Paint(PartShape shape)
    {
        var (path, tones) = (shape.Path, palette[shape.Material]);
        var color = tones.Base.Faded(shape.Opacity);
        switch (shape.Finish)
        {
            case Finish.Line:
                Stroke(path, color, shape.Weight);
                break;
            case Finish.Light:
                Stroke(path, color.Faded(0.28f), shape.Weight + BloomWidth);
                // White takes on the colour's own alpha, so that a faded light keeps a faded core.
                Fill(path, Color.Lerp(color, Color.White.Faded(color.A), 0.8f));
                Stroke(path, color, shape.Weight);
                break;
            case Finish.Halo:
                Halo(path.TightBounds, color);
                break;
            default:
                Fill(path, color);
                Shade(shape, tones);
                // The ink follows Shade, whose clip has ended by then, so the line keeps its full
                // width and covers the edges of the details.
                if (shape.Finish != Finish.Flat)
                    Stroke(path, Ink, InkWidth);
                break;
        }
    }

    void Shade(PartShape shape, Tones tones)
    {
        // Only a solid's weight is a shadow depth. For other finishes it is a line width, so they
        // get their details but no crescents.
        float depth = shape.Finish == Finish.Solid ? shape.Weight : 0;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Path, antialias: true);
        if (depth > 0)
        {
            // The copy moves left and down, which leaves a thin light edge at the upper right.
            Crescent(shape.Path, -2.2f, 3.6f, tones.Light);
            // The shadow lies at the lower left: a depth of 7 moves the copy 10.5 right and 5.95
            // up.
            Crescent(shape.Path, depth * 1.5f, depth * -0.85f, tones.Dark);
        }
        foreach (var detail in shape.Details)
            Paint(detail);
        // The rim comes after the details, so that it runs over them along the left edge.
        if (depth >= RimmedFromDepth)
            Crescent(shape.Path, 3.8f, 0.4f, palette["rim"].Base.Faded(0.85f));
    }

    // Paints what a shifted copy of the shape leaves uncovered.
    void Crescent(SKPath path, float x, float y, Color color)
    {
        // Undoes the shift and the cut-out on return, while the clip set by Shade stays in force
        // and keeps the colour inside the shape.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(color.ToSkia(), SKBlendMode.SrcOver);
    }

    void Halo(SKRect area, Color color)
    {
        // The last stop is fully clear and Clamp repeats it, so the corners of the rectangle stay
        // unpainted.
        SKColor[] falloff = [.. new[] { 1, 0.55f, 0.14f, 0 }.Select(share => color.Faded(share).ToSkia())];
        using var shader = SKShader.CreateRadialGradient(
            new(area.MidX, area.MidY),
            Math.Min(area.Width, area.Height) / 2,
            falloff,
            [0, 0.35f, 0.7f, 1],
            SKShaderTileMode.Clamp
        );
        using var glow = new SKPaint { Shader = shader };
        canvas.DrawRect(area, glow);
    }

    void Fill(SKPath path, Color color)
    {
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, color.ToSkia());
        canvas.DrawPath(path, paint);
    }

    void Stroke(SKPath path, Color color, float width)
    {
        (paint.Style, paint.Color, paint.StrokeWidth) = (SKPaintStyle.Stroke, color.ToSkia(), width);
        canvas.DrawPath(path, paint);
    }
}
