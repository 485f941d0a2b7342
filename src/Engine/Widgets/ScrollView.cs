namespace AethraClash.Engine;

/// <summary>Scrolls one widget, usually a row, column or grid. Give it a length: it has none of its own.</summary>
public sealed class ScrollView : Scroller
{
    readonly int along;

    public ScrollView(Axis axis, Widget content)
        : base(axis)
    {
        along = (int)axis;
        Body = content;
        this.With(content);
    }

    public Widget Body { get; }

    public override float Range => Math.Max(0, Body.Wanted[along] - Padding.Shrink(Bounds).Size[along]);

    /// <summary>Brings a widget of the content as near to the middle as it can come.</summary>
    public void ScrollTo(Widget widget, bool glide = true)
    {
        LayOutNow();
        var away = ToLocal(widget.Center) - Bounds.Center;
        GlideTo(Scroll + (Axis == Axis.Horizontal ? away.X : -away.Y));
        if (!glide)
            Scroll = Target;
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        room[along] = float.PositiveInfinity;
        var size = Body.Measure(room);
        size[along] = 0;
        return size;
    }

    protected override void ArrangeContent(Rect area)
    {
        KeepInRange();
        var size = area.Size;
        size[along] = Math.Max(size[along], Body.Wanted[along]);
        if (Axis == Axis.Horizontal)
            Body.Arrange(Rect.From(area.Min - new Vector2(Scroll, 0), size), Anchor.Left);
        else
            Body.Arrange(Rect.From(new(area.Min.X, area.Max.Y - size.Y + Scroll), size), Anchor.Top);
    }
}
