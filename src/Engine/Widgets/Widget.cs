namespace AethraClash.Engine;

/// <summary>A node of the interface: a rectangle that is laid out, drawn and pressed. On its own it stacks its children.</summary>
public partial class Widget : Node
{
    public Widget(params ReadOnlySpan<Widget?> children) => this.With(children);

    /// <summary>From 0 to 1; it fades everything under the widget too.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Draws the widget and everything under it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>Whether its children show, and take presses, only inside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether a press stops here rather than going on to what is behind.</summary>
    public bool TakesPresses { get; set; }

    /// <summary>Lets presses through the widget and everything under it.</summary>
    public bool IgnoresInput { get; set; }

    /// <summary>
    /// Lies past its parent's edge or over its neighbours by design, as a badge on a button or a glow behind a figure
    /// does. Without it, the gallery fails on a widget that does either.
    /// </summary>
    public bool Overlaps { get; set; }

    public bool IsHovered { get; internal set; }

    /// <summary>The middle of its rectangle on the canvas.</summary>
    public Vector2 Center => ToWorld(Bounds.Center);

    /// <summary>The upright box around its rectangle on the canvas.</summary>
    public Rect CanvasBounds => Bounds.Transformed(WorldMatrix);

    /// <summary>The active children, back to front.</summary>
    public ChildWidgets Shown => new(this, contentOnly: false);

    /// <summary>The active children that take part in its layout.</summary>
    protected ChildWidgets Members => new(this, contentOnly: true);

    internal virtual float DrawnScale => 1;
    internal virtual bool DrawnGrey => Grey;

    /// <summary>Whether a drag that starts here stays here, even inside something that scrolls.</summary>
    protected internal virtual bool KeepsDrags => false;

    /// <summary>The front-most widget of this branch that takes a press at a point of the canvas.</summary>
    public Widget? HitTest(Vector2 point)
    {
        if (!Active || IgnoresInput || (Clips && !Covers(point)))
            return null;

        for (var i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.HitTest(point) is { } hit)
                return hit;
        }
        return TakesPresses && Covers(point) ? this : null;
    }

    public bool Covers(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Bounds.Contains(Vector2.Transform(point, inverse));

    internal void PaintBranch(in Painter outer)
    {
        if (Opacity <= 0)
            return;

        var transform = Maths.Placement(LocalPosition, LocalRotation, LocalScale * DrawnScale) * outer.Transform;
        var painter = new Painter(outer.List, transform, outer.Opacity * Math.Min(Opacity, 1), outer.Grey || DrawnGrey);
        Paint(painter);
        if (Clips)
            painter.List.PushClip(Bounds, transform);
        foreach (var child in Shown)
            child.PaintBranch(painter);
        if (Clips)
            painter.List.PopClip();
    }

    internal void TickBranch(float seconds)
    {
        Tick(seconds);
        foreach (var child in Shown)
            child.TickBranch(seconds);
    }

    /// <summary>Draws the widget itself, without its children, as it stands on the canvas: for tools that ask where it shows.</summary>
    public void PaintAlone(DrawList list) => Paint(new Painter(list, WorldMatrix, 1, Grey: false));

    /// <summary>Points are on the canvas.</summary>
    protected internal virtual void OnPress(Vector2 point) { }

    protected internal virtual void OnDrag(Vector2 point) { }

    /// <summary>The press is over; <paramref name="onWidget"/> is false when it ended elsewhere or became a scroll.</summary>
    protected internal virtual void OnRelease(bool onWidget) { }

    /// <summary>Draws the widget itself, in its own space, before its children.</summary>
    protected internal virtual void Paint(in Painter painter) { }

    /// <summary>Called every frame in which the widget is shown, with real time, so that menus live on in a pause.</summary>
    protected virtual void Tick(float seconds) { }
}
