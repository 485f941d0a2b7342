namespace AethraClash.Desktop;

/// <summary>Cuts convex polygons. Clipping them here rather than with a scissor keeps a scroll view in its batch.</summary>
static class Polygon
{
    /// <summary>Room for a quad cut by the screen, a tile and a stand-in's tile, and for the corners of the pieces beside it.</summary>
    public const int MaxCorners = 32;

    public static Span<Vertex> CutToScreen(ReadOnlySpan<Vertex> corners, Rect area, Span<Vertex> into) =>
        Cut(corners, area, firstAxis: 0, into);

    public static Span<Vertex> CutToUv(ReadOnlySpan<Vertex> corners, Rect area, Span<Vertex> into) =>
        Cut(corners, area, firstAxis: 2, into);

    public static Rect ScreenBounds(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (ref readonly var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return new(min, max);
    }

    public static Rect UvBounds(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Uv, corners[0].Uv);
        foreach (ref readonly var corner in corners)
            (min, max) = (Vector2.Min(min, corner.Uv), Vector2.Max(max, corner.Uv));
        return new(min, max);
    }

    /// <summary>Adds corners at two places along the edges that lie on a line across, at v, where they fall within one.</summary>
    public static Span<Vertex> Insert(ReadOnlySpan<Vertex> corners, float v, float u1, float u2, Span<Vertex> into)
    {
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            into[count++] = from;
            if (from.Uv.Y != v || to.Uv.Y != v || count > MaxCorners - 3)
                continue;
            // In the edge's own direction, so that the corners stay in order.
            var (first, second) = from.Uv.X < to.Uv.X ? (u1, u2) : (u2, u1);
            foreach (float u in (ReadOnlySpan<float>)[first, second])
                if ((u - from.Uv.X) * (to.Uv.X - u) > 0)
                {
                    float t = (u - from.Uv.X) / (to.Uv.X - from.Uv.X);
                    into[count++] = new(
                        Vector2.Lerp(from.Position, to.Position, t),
                        new(u, v),
                        Color.Lerp(from.Color, to.Color, t)
                    );
                }
        }
        return into[..count];
    }

    static Span<Vertex> Cut(ReadOnlySpan<Vertex> corners, Rect area, int firstAxis, Span<Vertex> into)
    {
        Span<Vertex> spare = stackalloc Vertex[MaxCorners];
        int count = Keep(corners, firstAxis, area.Min.X, 1, spare);
        count = Keep(spare[..count], firstAxis, area.Max.X, -1, into);
        count = Keep(into[..count], firstAxis + 1, area.Min.Y, 1, spare);
        return into[..Keep(spare[..count], firstAxis + 1, area.Max.Y, -1, into)];
    }

    // Keeps what lies on one side of a limit. The axes are x, y, u and v.
    static int Keep(ReadOnlySpan<Vertex> corners, int axis, float limit, int side, Span<Vertex> into)
    {
        int count = 0;
        for (int i = 0; i < corners.Length && count < MaxCorners - 1; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            float a = (Place(from)[axis] - limit) * side;
            float b = (Place(to)[axis] - limit) * side;
            if (a >= 0)
                into[count++] = from;
            if (a * b >= 0)
                continue;
            float t = a / (a - b);
            var place = (Place(from) + (Place(to) - Place(from)) * t).WithElement(axis, limit);
            into[count++] = new(new(place.X, place.Y), new(place.Z, place.W), Color.Lerp(from.Color, to.Color, t));
        }
        return count < 3 ? 0 : count;
    }

    static Vector4 Place(in Vertex vertex) => new(vertex.Position, vertex.Uv.X, vertex.Uv.Y);
}
