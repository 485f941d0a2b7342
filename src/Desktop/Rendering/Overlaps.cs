namespace AethraClash.Desktop;

/// <summary>
/// Remembers, for each cell of a coarse grid over the screen, the last draw call that touches it. A shape may be drawn
/// before its turn, with others of its texture, as long as it passes nothing that it overlaps.
/// </summary>
sealed class Overlaps
{
    const int Columns = 96;
    const int Rows = 54;

    readonly int[] lastDrawn = new int[Columns * Rows];

    /// <summary>Leaves out the shapes that only add light, which looks the same in any order.</summary>
    readonly int[] lastCovered = new int[Columns * Rows];
    Vector2 cellsPerPixel;

    public void Clear(Vector2 screenSize)
    {
        cellsPerPixel = new Vector2(Columns, Rows) / screenSize;
        Array.Clear(lastDrawn);
        Array.Clear(lastCovered);
    }

    /// <summary>The first call that a shape may join, at its end.</summary>
    public int EarliestCall(Rect area, bool addsLight)
    {
        var (left, top, width, bottom) = CellsUnder(area);
        int earliest = 0;
        for (int row = top; row <= bottom; row++)
            foreach (int call in (addsLight ? lastCovered : lastDrawn).AsSpan(row * Columns + left, width))
                earliest = Math.Max(earliest, call);
        return earliest;
    }

    public void Note(Rect area, bool addsLight, int call)
    {
        Raise(lastDrawn, area, call);
        if (!addsLight)
            Raise(lastCovered, area, call);
    }

    void Raise(int[] grid, Rect area, int call)
    {
        var (left, top, width, bottom) = CellsUnder(area);
        for (int row = top; row <= bottom; row++)
            foreach (ref int last in grid.AsSpan(row * Columns + left, width))
                last = Math.Max(last, call);
    }

    (int Left, int Top, int Width, int Bottom) CellsUnder(Rect area)
    {
        var (min, max) = (area.Min * cellsPerPixel, area.Max * cellsPerPixel);
        var (left, right) = (Math.Clamp((int)min.X, 0, Columns - 1), Math.Clamp((int)max.X, 0, Columns - 1));
        return (
            left,
            Math.Clamp((int)min.Y, 0, Rows - 1),
            Math.Max(0, right - left + 1),
            Math.Clamp((int)max.Y, 0, Rows - 1)
        );
    }
}
