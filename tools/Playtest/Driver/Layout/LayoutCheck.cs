namespace AethraClash.Playtest;

/// <summary>
/// Finds widgets that leave their parent's box or the screen, and neighbours that overlap where the layout did not
/// mean them to. What counts is what is drawn: a widget's own pictures, texts and figures, and those of all in it.
/// </summary>
public static class LayoutCheck
{
    /// <summary>
    /// Canvas units that a layout may be off by without anybody seeing it: about a hundredth of the screen's height, since
    /// the box around a round or soft-edged picture is larger than what shows of it.
    /// </summary>
    const float Slack = 8;

    public static List<LayoutFault> Faults()
    {
        var faults = new List<LayoutFault>();
        var screen = Rect.Around(Vector2.Zero, Screen.CanvasSize);
        foreach (var canvas in WidgetSearch.Visible(Runtime.Current.Root).Where(widget => widget.Parent is not Widget))
            Visit(canvas, screen, new(screen, Everywhere, "the screen"), faults);
        return faults;
    }

    static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new(1e6f));

    /// <summary>A widget out of place, and by how much; the amount is apart, since an animation may vary it.</summary>
    public readonly record struct LayoutFault(string What, float By, float? Across = null)
    {
        public float Area => By * (Across ?? 1);

        public override string ToString() =>
            Across is { } across ? $"{What} by {By:0} x {across:0}." : $"{What} by {By:0}.";
    }

    /// <summary>The box that a widget must stay in: its parent's, or above a parent without one, the next.</summary>
    readonly record struct Room(Rect Box, Rect Clip, string Name);

    /// <summary>Checks a branch, and gives what it draws as far as its parent is to see it.</summary>
    static Siblings.Shown Visit(Widget widget, Rect pinnedTo, Room room, List<LayoutFault> faults)
    {
        var box = widget.CanvasBounds;
        var clip = widget.Clips ? room.Clip.Intersect(box) : room.Clip;
        // What is in a widget that may reach past its box answers to that widget, and not to the box that it leaves.
        var inner =
            GivesRoom(widget, box) || (widget.Overlaps && !box.IsEmpty)
                ? new Room(box, clip, WidgetSearch.PathOf(widget))
                : room with
                {
                    Clip = clip,
                };
        var own = Ink.Of(widget).Intersect(clip);
        var drawn = own;

        var children = new List<Siblings.Shown>();
        foreach (var child in widget.Shown)
        {
            if (child.Opacity > 0 && Visit(child, box, inner, faults) is { Drawn.IsEmpty: false } shown)
            {
                children.Add(shown);
                // A scrim dims all that is behind; it is not something that the page shows.
                if (!(child is { Floats: true, TakesPresses: true } && Contains(shown.Drawn, box)))
                    drawn = Union(drawn, shown.Drawn);
            }
        }
        Siblings.Check(widget, children, faults);

        var paints = !own.IsEmpty;
        // A floating widget is pinned over its parent, and may be larger, as a badge or a caption that hangs below is.
        if (widget.Floats && !widget.Overlaps)
            return new(widget, drawn.Intersect(pinnedTo.IsEmpty ? room.Box : pinnedTo), paints);
        // One that is meant to reach past its box does so once: above, it counts as far as the box.
        if (widget.Overlaps)
            return new(widget, drawn.Intersect(room.Box), paints);
        if (drawn.IsEmpty || Past(drawn, room.Box) is not { } past)
            return new(widget, drawn, paints);
        var (edge, by) = past;
        faults.Add(new($"{PathOf(widget)} leaves {room.Name} at the {edge}", by));
        // Blamed once: what its parent and their neighbours see of it stops at the edge.
        return new(widget, drawn.Intersect(room.Box), paints);
    }

    /// <summary>
    /// Whether the layout gave the widget a box to hold its children: a size, a stretch, or a row, column or grid to
    /// line them up. One that fits its content has none: its children stand where their offsets put them, as the points
    /// of a drawing do, and answer to the box above it.
    /// </summary>
    static bool GivesRoom(Widget widget, Rect box) =>
        !box.IsEmpty
        && (
            widget.Width is not null
            || widget.Height is not null
            || widget.StretchesX
            || widget.StretchesY
            || widget is Flow or Grid
        );

    /// <summary>The side of a box that a rectangle reaches furthest past, if it does so by more than the slack.</summary>
    static (string Edge, float By)? Past(Rect drawn, Rect box)
    {
        (string, float)[] sides =
        [
            ("left", box.Min.X - drawn.Min.X),
            ("right", drawn.Max.X - box.Max.X),
            ("bottom", box.Min.Y - drawn.Min.Y),
            ("top", drawn.Max.Y - box.Max.Y),
        ];
        var furthest = sides.MaxBy(side => side.Item2);
        return furthest.Item2 > Slack ? furthest : null;
    }

    /// <summary>Its path, with the place among its siblings of a widget without a name.</summary>
    public static string PathOf(Widget widget) =>
        WidgetSearch.PathOf(widget) + (widget.Name == "" ? $"[{widget.SiblingIndex}]" : "");

    public static Rect Union(Rect a, Rect b) =>
        a.IsEmpty ? b
        : b.IsEmpty ? a
        : new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    /// <summary>Whether two rectangles share more than the slack across and up.</summary>
    public static bool Overlap(Rect a, Rect b, out Vector2 by)
    {
        by = a.Intersect(b).Size;
        return by.X > Slack && by.Y > Slack;
    }

    public static bool Contains(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X - Slack
        && inner.Min.Y >= outer.Min.Y - Slack
        && inner.Max.X <= outer.Max.X + Slack
        && inner.Max.Y <= outer.Max.Y + Slack;
}
