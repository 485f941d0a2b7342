namespace AethraClash.Engine;

/// <summary>Sets its children out in reading order, in cells as large as the largest of them.</summary>
public sealed class Grid(int columns, float gap = 0, params ReadOnlySpan<Widget?> children) : Widget(children)
{
    Vector2 cell;
    int count;

    public int Columns { get; set; } = columns;
    public Vector2 Gap { get; set; } = new(gap);

    /// <summary>Where the children of a last row that is not full gather.</summary>
    public Alignment Justify { get; set; } = Alignment.Start;

    /// <summary>Keeps the grid's size and its children's places, whichever of them come or go.</summary>
    public bool Frozen { get; set; }

    Vector2 Extent
    {
        get
        {
            var columns = Justify == Alignment.Start ? Columns : Math.Min(count, Columns);
            return Vector2.Max(new Vector2(columns, (count + Columns - 1) / Columns) * (cell + Gap) - Gap, default);
        }
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (Frozen)
            return Extent;

        (cell, count) = (default, 0);
        room.X = (room.X + Gap.X) / Columns - Gap.X;
        foreach (var child in Members)
        {
            cell = Vector2.Max(cell, child.Measure(room));
            if (child.StretchesX && float.IsFinite(room.X))
                cell.X = room.X;
            count++;
        }
        return Extent;
    }

    protected override void ArrangeContent(Rect area)
    {
        if (Frozen)
        {
            ArrangeInPlace();
            return;
        }

        var (pitch, width, index) = (cell + Gap, Extent.X, 0);
        var first = new Vector2(area.Center.X - width / 2, area.Max.Y - cell.Y);
        foreach (var child in Members)
        {
            var (row, column) = Math.DivRem(index++, Columns);
            var rowWidth = Math.Min(Columns, count - row * Columns) * pitch.X - Gap.X;
            var corner = first + new Vector2((width - rowWidth) * Justify.Share() + column * pitch.X, -row * pitch.Y);
            child.Arrange(Rect.From(corner, cell), Anchor.Center);
        }
    }
}
