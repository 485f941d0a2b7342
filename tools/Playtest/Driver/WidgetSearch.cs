namespace AethraClash.Playtest;

/// <summary>
/// Finds visible widgets by a path such as "PopupLife/Gem". The last step is a widget's name, a label's text or the key
/// of that text; the steps before it name any of its ancestors, in order.
/// </summary>
public static class WidgetSearch
{
    static readonly Vector2[] Probes = [new(0.5f), new(0.25f), new(0.75f), new(0.25f, 0.75f), new(0.75f, 0.25f)];

    /// <summary>The matches, names before captions.</summary>
    public static IEnumerable<Widget> Find(string path)
    {
        string[] steps = path.Split('/');
        var visible = Visible(Runtime.Current.Root);
        return visible
            .Where(widget => widget.Name == steps[^1])
            .Concat(visible.Where(widget => Says(widget, steps[^1])))
            .Where(widget => LiesUnder(widget, steps.AsSpan(..^1)))
            // A caption may have a slash of its own, as "3/5" has.
            .Union(visible.Where(widget => steps.Length > 1 && Says(widget, path)));
    }

    /// <summary>The live, opaque widgets of a branch, depth first.</summary>
    public static List<Widget> Visible(Node branch)
    {
        List<Widget> visible = [];
        AddVisible(branch, visible);
        return visible;
    }

    static void AddVisible(Node branch, List<Widget> visible)
    {
        if (!branch.IsLive || branch is Widget { Opacity: <= 0 })
            return;
        if (branch is Widget widget)
            visible.Add(widget);
        var children = branch.Children;
        for (int i = 0; i < children.Count; i++)
            AddVisible(children[i], visible);
    }

    public static IEnumerable<Widget> NamedAbove(Node node)
    {
        for (var above = node.Parent; above != null; above = above.Parent)
            if (above is Widget { Name: not "" } widget)
                yield return widget;
    }

    public static string PathOf(Widget widget) =>
        string.Join(
            '/',
            NamedAbove(widget)
                .Reverse()
                .Append(widget)
                .Select(step => step.Name == "" ? step.GetType().Name : step.Name)
        );

    /// <summary>
    /// A point on screen where a press now reaches the widget, something in it, or the control it is the caption of. A
    /// button that spends something has none for a moment after a press elsewhere, as it would refuse a player's.
    /// </summary>
    public static Vector2? PressablePoint(Widget widget)
    {
        var screen = Rect.Around(Vector2.Zero, Screen.CanvasSize);
        foreach (var probe in Probes)
        {
            var point = widget.ToWorld(widget.Bounds.Min + widget.Bounds.Size * probe);
            if (
                screen.Contains(point)
                && Canvas.WidgetAt(point) is { } hit and not Button { IsWary: true }
                && (hit.IsWithin(widget) || (hit is Control && !widget.TakesPresses && widget.IsWithin(hit)))
            )
                return point;
        }
        return null;
    }

    static bool Says(Widget widget, string caption) =>
        widget is Label label
        && (
            label.Text.Equals(caption, StringComparison.OrdinalIgnoreCase)
            || (
                Localization.Has(caption)
                && label.Text.Equals(Localization.Get(caption), StringComparison.OrdinalIgnoreCase)
            )
        );

    static bool LiesUnder(Widget widget, ReadOnlySpan<string> names)
    {
        for (var above = widget.Parent; above != null && !names.IsEmpty; above = above.Parent)
            if (above.Name == names[^1])
                names = names[..^1];
        return names.IsEmpty;
    }
}
