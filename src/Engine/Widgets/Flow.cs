namespace AethraClash.Engine;

/// <summary>Lines its children up along one axis, left to right or top to bottom.</summary>
public abstract class Flow(Axis axis, float gap, ReadOnlySpan<Widget?> children) : Widget(children)
{
    readonly int along = (int)axis;
    readonly int across = 1 - (int)axis;
    Vector2 measured;

    public float Gap { get; set; } = gap;

    /// <summary>Where the children gather when there is length to spare.</summary>
    public Alignment Justify { get; set; } = Alignment.Center;

    /// <summary>Where a child without an anchor of its own sits across the flow.</summary>
    public Alignment Align { get; set; } = Alignment.Center;

    /// <summary>Keeps the flow's size and its children's places, whichever of them come or go.</summary>
    public bool Frozen { get; set; }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Frozen)
            return measured;

        float rigid = -Gap,
            flexible = 0,
            shares = 0;
        foreach (var child in Members)
        {
            rigid += Gap;
            if (Fills(child) && float.IsFinite(room[along]))
                shares += child.Grow;
            else if (child.FixedLength(axis) is null)
                flexible += child.Measure(room)[along];
            else
                rigid += child.Measure(room)[along];
        }

        var spare = room[along] - rigid - flexible;
        // Too long a row takes the difference from the children that fit their content, so that their texts shrink.
        var squeeze = axis == Axis.Horizontal && spare < 0 && flexible > 0 ? Math.Max(0, 1 + spare / flexible) : 1;
        measured = default;
        measured[along] = -Gap;
        foreach (var child in Members)
        {
            if (Fills(child) && shares > 0)
                child.Measure(WithLength(room, Math.Max(0, spare) * child.Grow / shares));
            else if (squeeze < 1 && child.FixedLength(axis) is null)
                child.Measure(WithLength(room, child.Wanted[along] * squeeze));
            measured[along] += child.Wanted[along] + Gap;
            measured[across] = Math.Max(measured[across], child.Wanted[across]);
        }
        return measured = Vector2.Max(measured, default);
    }

    protected override void ArrangeContent(Rect area)
    {
        if (Frozen)
        {
            ArrangeInPlace();
            return;
        }

        float spare = area.Size[along] + Gap,
            shares = 0;
        foreach (var child in Members)
        {
            spare -= Gap + (Fills(child) ? 0 : child.Wanted[along]);
            shares += child.Grow;
        }

        var start = shares > 0 ? 0 : spare * Justify.Share();
        var alignment = new Anchor(Align.Share(), 1 - Align.Share());
        foreach (var child in Members)
        {
            var length = Fills(child) ? Math.Max(0, spare) * child.Grow / shares : child.Wanted[along];
            var corner = axis == Axis.Horizontal ? new Vector2(start, 0) : new(0, area.Size.Y - start - length);
            child.Wanted = WithLength(child.Wanted, length);
            child.Arrange(Rect.From(area.Min + corner, WithLength(area.Size, length)), alignment);
            start += length + Gap;
        }
    }

    static bool Fills(Widget child) => child.Grow > 0;

    Vector2 WithLength(Vector2 size, float length)
    {
        size[along] = length;
        return size;
    }
}
