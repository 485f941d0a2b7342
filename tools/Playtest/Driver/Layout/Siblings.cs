namespace AethraClash.Playtest;

/// <summary>
/// Which neighbours in a layout are meant to stand apart. Members of a row, column or grid always are; so are pages
/// laid one over another, unless the front one shields what is behind, and named parts of a stack put in different
/// places. A widget that fills its parent is its background, and one that floats is pinned over the others.
/// </summary>
static class Siblings
{
    public readonly record struct Shown(Widget Widget, Rect Drawn, bool Paints);

    public static void Check(Widget parent, List<Shown> children, List<LayoutCheck.LayoutFault> faults)
    {
        // On the canvas, the boxes of what a turned widget holds are larger than they are: upright neighbours in it
        // would seem to overlap at their corners.
        if (MathF.Abs(parent.WorldMatrix.M12) > 0.01f)
            return;
        for (var back = 0; back < children.Count; back++)
        {
            for (var front = back + 1; front < children.Count; front++)
            {
                var (a, b) = (children[back], children[front]);
                if (!a.Widget.Overlaps && !b.Widget.Overlaps && MeantApart(parent, a, b))
                {
                    if (LayoutCheck.Overlap(a.Drawn, b.Drawn, out var by))
                        faults.Add(
                            new($"{LayoutCheck.PathOf(b.Widget)} overlaps {LayoutCheck.PathOf(a.Widget)}", by.X, by.Y)
                        );
                }
            }
        }
    }

    static bool MeantApart(Widget parent, Shown back, Shown front)
    {
        var box = parent.CanvasBounds;
        bool backFills = Fills(box, back.Widget),
            frontFills = Fills(box, front.Widget);
        if (
            IsBackground(back, backFills)
            || IsBackground(front, frontFills)
            || back.Widget.Floats != front.Widget.Floats
        )
            return false;
        // A flow with a negative gap lays its members over each other on purpose, as a hand of cards.
        if (parent is Flow or Grid && IsMember(back.Widget) && IsMember(front.Widget))
            return parent is not Flow { Gap: < 0 };
        if (IsLayer(box, back.Widget) && IsLayer(box, front.Widget))
            return !Shields(front.Widget, back.Drawn);
        // In a stack, what has a name is a part of the screen of its own; what has none adorns it.
        return back.Widget.Name != ""
            && front.Widget.Name != ""
            && (back.Widget.Place != front.Widget.Place || back.Widget.Offset != front.Widget.Offset);
    }

    static bool Fills(Rect parent, Widget child) => !parent.IsEmpty && LayoutCheck.Contains(child.CanvasBounds, parent);

    static bool IsBackground(Shown child, bool fills) =>
        fills && child.Widget is { StretchesX: true, StretchesY: true } && (child.Paints || child.Widget.Floats);

    static bool IsLayer(Rect parent, Widget child) => child.Get<UIPage>() is not null && Fills(parent, child);

    static bool IsMember(Widget child) => !child.Floats && !child.IsLifted;

    /// <summary>Whether something in a page takes the presses over all that lies behind it, as a scrim does.</summary>
    static bool Shields(Widget page, Rect behind) =>
        WidgetSearch
            .Visible(page)
            .Any(widget => widget.TakesPresses && LayoutCheck.Contains(widget.CanvasBounds, behind));
}
