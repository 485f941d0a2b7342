namespace AethraClash.Engine;

/// <summary>A long list that makes only as many rows as are in view, and fills them anew as it scrolls.</summary>
public sealed class RecyclingList<TRow>(float rowHeight, Func<TRow> createRow, Action<TRow, int> fillRow)
    : Scroller(Axis.Vertical)
    where TRow : Widget
{
    const int Unfilled = -1;

    readonly List<TRow> rows = [];
    readonly List<int> filledWith = [];

    public int Count
    {
        get;
        set
        {
            field = value;
            Reload();
        }
    }

    public override float Range => Math.Max(0, Count * rowHeight - Padding.Shrink(Bounds).Size.Y);

    /// <summary>Has the rows in view filled again.</summary>
    public void Reload()
    {
        for (var i = 0; i < filledWith.Count; i++)
            filledWith[i] = Unfilled;
    }

    /// <summary>Brings a row as near to the middle as it can come.</summary>
    public void ScrollTo(int index, bool glide = true)
    {
        LayOutNow();
        GlideTo((index + 0.5f) * rowHeight - Padding.Shrink(Bounds).Size.Y / 2);
        if (!glide)
            Scroll = Target;
    }

    protected override Vector2 MeasureContent(Vector2 room) => default;

    protected override void ArrangeContent(Rect area)
    {
        KeepInRange();
        while (rows.Count < Math.Min(Count, (int)(Size.Y / rowHeight) + 2))
        {
            rows.Add(createRow().StretchX());
            filledWith.Add(Unfilled);
            this.With(rows[^1]);
        }

        var first = Math.Max(0, (int)((Scroll - Padding.Top) / rowHeight));
        var size = area.Size with { Y = rowHeight };
        for (var index = first; index < first + rows.Count; index++)
        {
            var slot = index % rows.Count;
            var row = rows[slot];
            row.Active = index < Count;
            if (index >= Count)
                continue;

            if (filledWith[slot] != index)
                fillRow(row, filledWith[slot] = index);
            row.Measure(size);
            row.Arrange(Rect.From(new(area.Min.X, area.Max.Y + Scroll - (index + 1) * rowHeight), size), Anchor.Center);
        }
    }
}
