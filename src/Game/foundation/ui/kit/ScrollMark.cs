namespace AethraClash.Game;

/// <summary>A thin mark along the edge of a scroll view that tells how much there is and where the player is in it.</summary>
public sealed class ScrollMark : Widget
{
    const float Thickness = 5;

    readonly Scroller view;
    readonly Image mark = new(UiArt.Rounded)
    {
        Slice = 16,
        SliceScale = Thickness / 32,
        Tint = Theme.Edge,
    };

    public ScrollMark(Scroller view)
    {
        this.view = view;
        this.Stretch().Floating().With(mark.Floating());
    }

    protected override void ArrangeContent(Rect area)
    {
        mark.Active = view.Range > 0;
        if (!mark.Active)
            return;

        var track = area.Size[(int)view.Axis];
        var length = Math.Max(30, track * track / (track + view.Range));
        var travel = (track - length) * Math.Clamp(view.Scroll / view.Range, 0, 1);
        if (view.Axis == Axis.Horizontal)
            mark.Sized(length, Thickness).At(Anchor.BottomLeft, travel);
        else
            mark.Sized(Thickness, length).At(Anchor.TopRight, 0, -travel);
    }
}
