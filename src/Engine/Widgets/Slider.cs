/*
 * Turns the pointer's place across the padded box into a value. A press is handled as a drag, the
 * setter reports only real changes, and arranging moves the fill and handle to match.
 */
namespace AethraClash.Engine;

/// <summary>A value from 0 to 1, shown by a filled bar and a handle and set by dragging.</summary>
public sealed class Slider : Control
{
    readonly Image? fill;
    readonly Widget? handle;

    public Slider(Widget? track, Image? fill, Widget? handle = null)
        : base(track?.StretchX(), fill?.StretchX(), handle?.Floating().At(Anchor.Center))
    {
        (this.fill, this.handle) = (fill, handle);
        GreyWhenDisabled = false;
    }

    public Action<float>? OnChanged { get; set; }

    public float Value
    {
        get;
        set
        {
            // A box of no width can give 0 / 0, and Clamp would let that NaN through.
            value = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == value)
                return;

            field = value;
            OnChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// While true, the pointer router won't hand the drag to a surrounding scroller.
    /// </summary>
    protected internal override bool KeepsDrags => Interactable;

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        var area = Padding.Shrink(Bounds);
        if (Interactable)
            Value = (ToLocal(point).X - area.Min.X) / area.Size.X;
    }

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        fill?.Fill = Value;
        handle?.Offset = new((Value - 0.5f) * area.Size.X, 0);
    }
}
