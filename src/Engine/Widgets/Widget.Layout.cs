namespace AethraClash.Engine;

public partial class Widget
{
    /// <summary>Where layout last put the pivot; whatever else moved the widget since is its offset.</summary>
    Vector2 home;

    /// <summary>A fixed width; without one the widget fits its content.</summary>
    public float? Width { get; set; }
    public float? Height { get; set; }
    public Vector2 MinSize { get; set; }
    public bool StretchesX { get; set; }
    public bool StretchesY { get; set; }

    /// <summary>The point that it shares with its parent. Unset, it is the centre, or what a flow aligns to.</summary>
    public Anchor? Place { get; set; }

    /// <summary>The point that is its position, and that it turns and scales about.</summary>
    public Anchor Pivot { get; set; } = Anchor.Center;
    public Insets Margin { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Its share of the spare length of the row or column that it is in.</summary>
    public float Grow { get; set; }

    /// <summary>Whether the parent's flow, size and padding ignore it.</summary>
    public bool Floats { get; set; }

    /// <summary>How far it is from the place that layout gives it.</summary>
    public Vector2 Offset
    {
        get => LocalPosition - home;
        set => LocalPosition = home + value;
    }

    public Vector2 Size { get; private set; }

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Bounds => Rect.From(-Pivot.Of(Size), Size);

    /// <summary>The size it asked for when last measured, margins included.</summary>
    internal Vector2 Wanted { get; set; }

    /// <summary>Brings every size and position up to date without waiting for the frame.</summary>
    public void LayOutNow()
    {
        var top = this;
        while (top.Parent is Widget parent)
            top = parent;
        if (top.Get<Canvas>() is not null)
            (top.Width, top.Height) = (Screen.CanvasSize.X, Screen.CanvasSize.Y);
        top.LayOutAlone();
    }

    internal float? FixedLength(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    /// <summary>Works out <see cref="Wanted"/>, given the most room there is (infinite where there is no limit).</summary>
    internal Vector2 Measure(Vector2 room)
    {
        room -= Margin.Total;
        var inner = new Vector2(Width ?? room.X, Height ?? room.Y) - Padding.Total;
        var content = Vector2.Max(MeasureContent(Vector2.Max(inner, default)) + Padding.Total, MinSize);
        return Wanted = new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total;
    }

    /// <summary>Takes its place within a slot of its parent's space, then places its children.</summary>
    internal void Arrange(Rect slot, Anchor alignment)
    {
        slot = Margin.Shrink(slot);
        var wanted = Wanted - Margin.Total;
        Size = new(StretchesX ? slot.Size.X : wanted.X, StretchesY ? slot.Size.Y : wanted.Y);
        var spot = slot.Min + (Place ?? alignment).Of(slot.Size - Size) + Pivot.Of(Size);
        if (spot != home)
        {
            var offset = Offset;
            home = spot;
            Offset = offset;
        }
        ArrangeChildren();
    }

    /// <summary>The size of what the widget holds: by default, of its largest child.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in Members)
            size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    protected virtual void ArrangeContent(Rect area)
    {
        foreach (var child in Members)
            child.Arrange(area, Anchor.Center);
    }

    /// <summary>Lays out the insides of its children, but leaves them where they are.</summary>
    protected void ArrangeInPlace()
    {
        foreach (var child in Members)
            child.LayOutInside();
    }

    void LayOutInside()
    {
        MeasureContent(Padding.Shrink(Bounds).Size);
        ArrangeChildren();
    }

    void LayOutAlone()
    {
        Size = Measure(new(float.PositiveInfinity)) - Margin.Total;
        ArrangeChildren();
    }

    void ArrangeChildren()
    {
        ArrangeContent(Padding.Shrink(Bounds));
        foreach (var child in Shown)
        {
            if (child.seat is not null)
            {
                child.FollowSeat();
            }
            else if (child.Floats)
            {
                // A badge may be larger than what it is pinned to.
                child.Measure(
                    new(
                        child.StretchesX ? Size.X : float.PositiveInfinity,
                        child.StretchesY ? Size.Y : float.PositiveInfinity
                    )
                );
                child.Arrange(Bounds, Anchor.Center);
            }
        }
    }
}
