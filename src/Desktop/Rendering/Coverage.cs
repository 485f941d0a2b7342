namespace AethraClash.Desktop;

/// <summary>
/// Which blocks of a raster are wholly clear, and which wholly opaque. The stretched middle of a frame then costs
/// nothing to draw, and that of a card needs no blending.
/// </summary>
sealed class Coverage
{
    const int Block = 8;
    const uint Alpha = 0xFF000000;

    readonly Fill[,] blocks;
    readonly Vector2 corner;

    public Coverage(Raster raster)
    {
        corner = new(raster.Left, raster.Top);
        blocks = new Fill[(raster.Height + Block - 1) / Block, (raster.Width + Block - 1) / Block];
        for (int y = 0; y < raster.Height; y++)
        {
            var row = raster.Row(y);
            for (int x = 0; x < row.Length; x++)
                blocks[y / Block, x / Block] |=
                    row[x] == 0 ? Fill.Clear
                    : row[x] >= Alpha ? Fill.Opaque
                    : Fill.Mixed;
        }
    }

    [Flags]
    public enum Fill : byte
    {
        Clear = 1,
        Opaque = 2,
        Mixed = Clear | Opaque,
    }

    /// <param name="area">In pixels of the picture that the raster was cut from.</param>
    public Fill Of(Rect area)
    {
        // Filtering reads one pixel further.
        var (min, max) = area.Inflated(1);
        (min, max) = (Vector2.Max(min - corner, Vector2.Zero) / Block, (max - corner) / Block);
        Fill found = 0;
        for (int row = (int)min.Y; row <= max.Y && row < blocks.GetLength(0) && found != Fill.Mixed; row++)
        for (int column = (int)min.X; column <= max.X && column < blocks.GetLength(1); column++)
            found |= blocks[row, column];
        return found;
    }
}
