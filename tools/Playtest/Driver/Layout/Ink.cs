namespace AethraClash.Playtest;

/// <summary>Where a widget itself draws on the canvas, without its children; a figure in every pose of its animation.</summary>
static class Ink
{
    // Canvas points are moved this far into the list's positive quarter, where nothing is cut away.
    const float Far = 1e5f;

    [ThreadStatic]
    static DrawList? scratch;

    public static Rect Of(Widget widget)
    {
        // Sparks, bursts and confetti fly where they will, over whatever is there: they are not laid out.
        if (widget is VisualWidget { Visual: Effect })
            return default;
        var list = Fresh();
        if (widget is VisualWidget { Visual: Skeleton { Data: { } data, Skin: { } skin } playing } figure)
            return Poses(figure, playing, data, skin, list);
        widget.PaintAlone(list);
        return widget is Label label ? WithoutRim(Bounds(list), label.Style) : Bounds(list);
    }

    /// <summary>
    /// The letters of a text without their outline and shadow: a rim may reach past the text's box, as it is drawn
    /// around the letters that were measured.
    /// </summary>
    static Rect WithoutRim(Rect ink, TextStyle style)
    {
        if (ink.IsEmpty)
            return ink;
        var rim = style.Outline + 1;
        var min = ink.Min + new Vector2(rim, rim + style.Shadow);
        var max = ink.Max - new Vector2(rim);
        return Vector2.Max(min, max) == max ? new(min, max) : default;
    }

    static Rect Poses(VisualWidget figure, Skeleton playing, SkeletonData data, Skin skin, DrawList list)
    {
        var stage =
            Maths.Placement(figure.Bounds.Min + figure.Origin.Of(figure.Size), 0, new(figure.Zoom))
            * figure.WorldMatrix;
        if (playing.Current is { } animation)
            return Reach.Of(data, skin.Name, animation).Transformed(stage);
        playing.Draw(list, stage, Color.White);
        return Bounds(list);
    }

    static DrawList Fresh()
    {
        scratch ??= new DrawList();
        scratch.Reset(new(2 * Far));
        scratch.Projection = Matrix3x2.CreateTranslation(Far, Far);
        return scratch;
    }

    static Rect Bounds(DrawList list)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var quad in list.Quads)
        {
            foreach (var corner in (ReadOnlySpan<Vertex>)[quad.A, quad.B, quad.C, quad.D])
            {
                min = Vector2.Min(min, corner.Position);
                max = Vector2.Max(max, corner.Position);
            }
        }
        return list.Quads.IsEmpty ? default : new(min - new Vector2(Far), max - new Vector2(Far));
    }
}
