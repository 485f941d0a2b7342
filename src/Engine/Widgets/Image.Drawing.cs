/*
 * Paints an image by one of three routes. Paint finds the rectangle that the whole picture would
 * cover and cuts it to the bounds and the fill; then a partly filled round mode draws a fan, a
 * sliced picture nine patches, and other images a single patch. Widget space has y upwards while v
 * runs down the picture, so the two are flipped against each other throughout.
 */
namespace AethraClash.Engine;

public partial class Image
{
    DrawStyle Style => Additive ? DrawStyle.Additive : DrawStyle.Normal;

    protected internal override void Paint(in Painter painter)
    {
        if (Picture is not { } picture || Fill <= 0 || Tint.A <= 0 || Bounds.IsEmpty)
            return;

        var stretch = Size / picture.Size;
        // A 100 by 50 picture in a 200 by 200 widget has a stretch of (2, 4): Contain makes it 200
        // by 100, Cover 400 by 200.
        var whole = Fit switch
        {
            _ when IsSliced || picture == Picture.White => Bounds,
            ImageFit.Contain => Rect.Around(Bounds.Center, picture.Size * Math.Min(stretch.X, stretch.Y)),
            ImageFit.Cover => Rect.Around(Bounds.Center, picture.Size * Math.Max(stretch.X, stretch.Y)),
            _ => Bounds,
        };
        // Cutting to the bounds first makes the fill a share of what can be seen, not of what
        // Cover leaves outside.
        var shown = Filled(whole.Intersect(Bounds));
        // Relies on the round modes coming last in FillMode.
        if (FillMode >= FillMode.Clockwise && Fill < 1)
            PaintSector(painter, picture, whole);
        else if (IsSliced)
            PaintSlices(painter, picture, shown);
        else
            PaintPatch(painter, picture, whole, Rect.Unit, shown, null);
    }

    Rect Filled(Rect area)
    {
        var gone = area.Size * (1 - Fill);
        return FillMode switch
        {
            FillMode.Right => new Insets(0, 0, gone.X, 0).Shrink(area),
            FillMode.Left => new Insets(gone.X, 0, 0, 0).Shrink(area),
            FillMode.Up => new Insets(0, gone.Y, 0, 0).Shrink(area),
            FillMode.Down => new Insets(0, 0, 0, gone.Y).Shrink(area),
            _ => area,
        };
    }

    void PaintSlices(in Painter painter, Picture picture, Rect shown)
    {
        var (borders, own, (min, max)) = (Slice.Total, picture.Size, Bounds);
        var natural =
            borders.Y == 0 ? Size.Y / own.Y
            : borders.X == 0 ? Size.X / own.X
            : SliceScale;
        // Borders shrink together when they would not fit: 40 units of them in a width of 30 get
        // at most 0.75. A side without borders divides to infinity and sets no limit.
        var scale = Math.Min(natural, Math.Min(Size.X / borders.X, Size.Y / borders.Y));
        ReadOnlySpan<float> x = [min.X, min.X + Slice.Left * scale, max.X - Slice.Right * scale, max.X];
        ReadOnlySpan<float> y = [max.Y, max.Y - Slice.Top * scale, min.Y + Slice.Bottom * scale, min.Y];
        ReadOnlySpan<float> u = [0, Slice.Left / own.X, 1 - Slice.Right / own.X, 1];
        ReadOnlySpan<float> v = [0, Slice.Top / own.Y, 1 - Slice.Bottom / own.Y, 1];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            var area = new Rect(new(x[column], y[row + 1]), new(x[column + 1], y[row]));
            var uv = new Rect(new(u[column], v[row]), new(u[column + 1], v[row + 1]));
            PaintPatch(painter, picture, area, uv, shown, natural);
        }
    }

    /// <summary>Draws as much of a patch as lies within <paramref name="shown"/>.</summary>
    void PaintPatch(in Painter painter, Picture picture, Rect area, Rect uv, Rect shown, float? scale)
    {
        var part = area.Intersect(shown);
        if (part.IsEmpty)
            return;

        var perUnit = uv.Size / area.Size;
        // Trims the texture with the patch, measuring v from the top edge: if only the right half
        // shows, u starts halfway through.
        var topLeft = uv.Min + new Vector2(part.Min.X - area.Min.X, area.Max.Y - part.Max.Y) * perUnit;
        painter.Draw(picture, part, Rect.From(topLeft, part.Size * perUnit), Tint, Style, scale);
    }

    /// <summary>Draws a fan of up to eight triangles, each reaching from the middle to the rectangle's edge.</summary>
    void PaintSector(in Painter painter, Picture picture, Rect area)
    {
        var tint = painter.Tint(Tint);
        var middle = new Vertex(area.Center, new(0.5f), tint);
        var (sweep, scale) = (Fill * 360, area.Width / picture.Size.X);
        // Steps of 45 degrees put a vertex on each corner passed. A fill of 0.3 sweeps 108 degrees
        // in three triangles, the last from 90 to 108.
        for (float from = 0; from < sweep; from += 45)
        {
            var end = Rim(Math.Min(from + 45, sweep));
            painter.List.Draw(picture, middle, Rim(from), end, end, painter.Transform, scale, painter.Style(Style));
        }

        Vertex Rim(float degrees)
        {
            var way = Maths.Direction(90 + (FillMode == FillMode.Clockwise ? -degrees : degrees));
            // Moves the point out to the edge of a unit square: at 45 degrees both parts become
            // 0.5, a corner. Scaling by the area comes after, so corners are met whatever its
            // shape.
            way /= 2 * Math.Max(Math.Abs(way.X), Math.Abs(way.Y));
            return new(area.Center + way * area.Size, new(0.5f + way.X, 0.5f - way.Y), tint);
        }
    }
}
