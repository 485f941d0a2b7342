namespace AethraClash.Engine;

/// <summary>A strip of items that always comes to rest with one of them, the selected one, in the middle.</summary>
public sealed class Carousel : Scroller
{
    readonly List<Widget> items = [];
    readonly float pitch;

    /// <param name="pitch">The distance from the middle of one item to the middle of the next.</param>
    public Carousel(float pitch, params ReadOnlySpan<Widget> items)
        : base(Axis.Horizontal)
    {
        this.pitch = pitch;
        foreach (var item in items)
            Add(item);
    }

    /// <summary>Raised with the new index: at once for a jump or a glide, and for each item passed in a drag.</summary>
    public event Action<int>? SelectionChanged;

    public IReadOnlyList<Widget> Items => items;
    public int SelectedIndex { get; private set; }

    /// <summary>The scale of the items beside the middle.</summary>
    public float SideScale { get; set; } = 1;

    public override float Range => Math.Max(0, items.Count - 1) * pitch;

    public void Add(Widget item)
    {
        // Each item rides in a holder, so that its own scale and offset stay free for its owner.
        this.With(new Widget(item));
        items.Add(item);
    }

    public void ScrollTo(int index) => GlideTo(index * pitch);

    public void JumpTo(int index)
    {
        Scroll = Nearest(index * pitch) * pitch;
        Select(Nearest(Scroll));
    }

    protected internal override void Wheel(float notches) => ScrollTo(SelectedIndex - Math.Sign(notches));

    protected override void GlideTo(float scroll)
    {
        Target = Nearest(scroll) * pitch;
        Select(Nearest(scroll));
    }

    protected override void Tick(float seconds)
    {
        base.Tick(seconds);
        if (IsDragging)
            Select(Nearest(Scroll));
    }

    protected override Vector2 MeasureContent(Vector2 room) =>
        base.MeasureContent(room with { X = float.PositiveInfinity });

    protected override void ArrangeContent(Rect area)
    {
        var x = -Scroll;
        foreach (var holder in Members)
        {
            holder.Arrange(Rect.From(area.Min + new Vector2(x, 0), area.Size), Anchor.Center);
            holder.LocalScale = new(float.Lerp(1, SideScale, Math.Min(1, Math.Abs(x) / pitch)));
            x += pitch;
        }
    }

    int Nearest(float scroll) => (int)MathF.Round(Math.Clamp(scroll, 0, Range) / pitch);

    void Select(int index)
    {
        if (index == SelectedIndex)
            return;

        SelectedIndex = index;
        SelectionChanged?.Invoke(index);
    }
}
