/*
 * Draws the line by stamping a disc on each point and stretching a thin upright slice of that disc
 * along each segment, which rounds joins and ends alike. Points are read at paint time and play no
 * part in layout.
 */
using SkiaSharp;

namespace AethraClash.Engine;

/// <summary>A line with round joins through points in the widget's own space.</summary>
public sealed class Polyline : Widget
{
    static readonly Picture Disc = new DiscPicture();

    // The disc's upright diameter: stretched along a segment, it gives the line smooth edges.
    static readonly Rect Diameter = new(new(0.49f, 0), new(0.51f, 1));

    public IReadOnlyList<Vector2> Points { get; set; } = [];
    public float Thickness { get; set; } = 6;
    public Color Color { get; set; } = Color.White;

    protected internal override void Paint(in Painter painter)
    {
        var scale = Thickness / DiscPicture.Width;
        // Half the picture's height, soft margin included, so strip and disc edges meet: thickness
        // 20 gives scale 2 and half 12, not 10.
        var half = Disc.Size.Y * scale / 2;
        for (var i = 0; i < Points.Count; i++)
        {
            painter.Draw(Disc, Rect.Around(Points[i], Disc.Size * scale), Rect.Unit, Color, scale: scale);
            if (i == 0)
                continue;

            var step = Points[i] - Points[i - 1];
            painter
                .Within(Maths.Placement(Points[i - 1], step.Angle(), Vector2.One))
                .Draw(Disc, new(new(0, -half), new(step.Length(), half)), Diameter, Color, scale: scale);
        }
    }

    sealed class DiscPicture : Picture
    {
        public const float Width = 10;

        /// <summary>
        /// One spare unit on each side leaves room for the antialiased rim.
        /// </summary>
        public override Rect Bounds => Rect.Around(Vector2.Zero, new(Width + 2));

        public override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawCircle(0, 0, Width / 2, paint);
        }
    }
}
