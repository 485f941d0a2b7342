using System.Runtime.InteropServices;

namespace AethraClash.Engine;

/// <summary>One frame as textured quads, back to front. What is given to it has y up.</summary>
public sealed class DrawList
{
    /// <summary>
    /// Room for the fullest fight, so that the list never grows in play: grown, it is copied to a block of the large
    /// objects' heap in the middle of a frame, and such blocks bring on the collections that stop the game.
    /// </summary>
    const int Room = 4096;

    readonly List<Quad> quads = new(Room);
    readonly Stack<Rect> outerClips = new();

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>From the space being drawn, the world or the canvas, to window pixels.</summary>
    public Matrix3x2 Projection { get; set; }

    /// <summary>The window pixels that may be drawn on.</summary>
    public Rect Clip { get; private set; }

    /// <summary>How many of the first quads nobody can see. Their pictures are still made ready.</summary>
    public int HiddenCount { get; private set; }

    /// <summary>Promises that what is drawn next covers the whole screen.</summary>
    public void HideAllSoFar() => HiddenCount = quads.Count;

    public void Reset(Vector2 screenSize)
    {
        quads.Clear();
        HiddenCount = 0;
        outerClips.Clear();
        Clip = new(Vector2.Zero, screenSize);
    }

    /// <summary>Confines drawing to the upright box around an area, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect area, in Matrix3x2 transform)
    {
        outerClips.Push(Clip);
        Clip = Clip.Intersect(area.Transformed(transform * Projection));
    }

    public void PopClip() => Clip = outerClips.Pop();

    /// <summary>Draws a picture at its own size, its pivot on the transform's origin.</summary>
    public void Draw(Picture picture, in Matrix3x2 transform, Color tint, DrawStyle style = default)
    {
        var (min, max) = picture.Bounds;
        Draw(picture, new Rect(new(min.X, -max.Y), new(max.X, -min.Y)), Rect.Unit, transform, tint, style);
    }

    /// <summary>Stretches the part <paramref name="uv"/> of a picture over an area.</summary>
    /// <param name="scale">Units of the area for each unit of the picture, where the stretch would mislead.</param>
    public void Draw(
        Picture picture,
        Rect area,
        Rect uv,
        in Matrix3x2 transform,
        Color tint,
        DrawStyle style = default,
        float? scale = null
    )
    {
        var stretch = Vector2.Abs(area.Size / (uv.Size * picture.Size));
        Draw(
            picture,
            new Vertex(new(area.Min.X, area.Max.Y), uv.Min, tint),
            new Vertex(area.Max, new(uv.Max.X, uv.Min.Y), tint),
            new Vertex(new(area.Max.X, area.Min.Y), uv.Max, tint),
            new Vertex(area.Min, new(uv.Min.X, uv.Max.Y), tint),
            transform,
            scale ?? float.MinNumber(stretch.X, stretch.Y),
            style
        );
    }

    /// <summary>Draws any four corners, going round; repeat the last for a triangle.</summary>
    /// <param name="scale">Units of the corners' space for each unit of the picture.</param>
    public void Draw(
        Picture picture,
        Vertex a,
        Vertex b,
        Vertex c,
        Vertex d,
        in Matrix3x2 transform,
        float scale,
        DrawStyle style = default
    )
    {
        if (a.Color.A + b.Color.A + c.Color.A + d.Color.A <= 0)
            return;
        var toPixels = transform * Projection;
        (a, b, c, d) = (Project(a, toPixels), Project(b, toPixels), Project(c, toPixels), Project(d, toPixels));
        if (Rect.Enclosing(a.Position, b.Position, c.Position, d.Position).Intersect(Clip).IsEmpty)
            return;
        float across = new Vector2(toPixels.M11, toPixels.M12).Length();
        float down = new Vector2(toPixels.M21, toPixels.M22).Length();
        quads.Add(new(picture, a, b, c, d, scale * Math.Max(across, down), style, Clip));
    }

    static Vertex Project(Vertex vertex, in Matrix3x2 matrix) =>
        vertex with
        {
            Position = Vector2.Transform(vertex.Position, matrix),
        };
}
