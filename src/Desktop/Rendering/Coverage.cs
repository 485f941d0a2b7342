namespace AethraClash.Desktop;

/// <summary>
/// Which blocks of a raster are wholly clear, and which wholly opaque. The stretched middle of a frame then costs
/// nothing to draw, and that of a card needs no blending.
/// </summary>
public sealed class Coverage
{
    const int Block = 8;
    const uint Alpha = 0xFF000000;

    /// <summary>In blocks. Each band is drawn as a piece of its own, so a thinner one saves pixels at the cost of triangles.</summary>
    const int BandBlocks = 4;

    /// <summary>A raster is at most a tile, so this many bands at most.</summary>
    public const int MostBands = (Tile.TextureSide + BandBlocks * Block - 1) / (BandBlocks * Block);

    readonly Fill[,] blocks;
    readonly Vector2 corner;

    // For each row of blocks, the first and last column that is not clear; the first is past the last in a clear row.
    readonly (short First, short Last)[] rows;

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
        rows = new (short, short)[blocks.GetLength(0)];
        for (int row = 0; row < rows.Length; row++)
        {
            var (first, last) = ((short)blocks.GetLength(1), (short)-1);
            for (short column = 0; column < blocks.GetLength(1); column++)
                if (blocks[row, column] != Fill.Clear)
                    (first, last) = (Math.Min(first, column), column);
            rows[row] = (first, last);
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

    /// <summary>
    /// Cuts an area into bands across, each narrowed to what is not clear in it, so that a round glow or a slanting ray
    /// is not blended over the clear corners of its square. Gives none when that would spare too little to be worth
    /// the further pieces.
    /// </summary>
    /// <param name="area">In pixels of the picture that the raster was cut from.</param>
    /// <param name="into">Room for <see cref="MostBands"/>.</param>
    public Span<Rect> Bands(Rect area, Span<Rect> into)
    {
        const float LeastSaving = 0.15f;
        var local = new Rect(area.Min - corner, area.Max - corner);
        int top = Math.Max((int)(local.Min.Y / Block), 0);
        int bottom = Math.Min((int)MathF.Ceiling(local.Max.Y / Block), rows.Length);
        int count = 0;
        float kept = 0;
        for (int start = top - top % BandBlocks; start < bottom; start += BandBlocks)
        {
            // Filtering reads a pixel beyond the band's edges, so the rows either side count too.
            var (first, last) = (int.MaxValue, -1);
            for (int row = Math.Max(start - 1, 0); row <= Math.Min(start + BandBlocks, rows.Length - 1); row++)
                (first, last) = (Math.Min(first, rows[row].First), Math.Max(last, rows[row].Last));
            var band = new Rect(
                Vector2.Max(new Vector2(first * Block - 1, start * Block), local.Min),
                Vector2.Min(new Vector2((last + 1) * Block + 1, (start + BandBlocks) * Block), local.Max)
            );
            if (first > last || band.IsEmpty)
                continue;
            if (count > 0 && into[count - 1] is var above && above.Min.X == band.Min.X && above.Max.X == band.Max.X)
                into[count - 1] = above with { Max = band.Max };
            else
                into[count++] = band;
            kept += band.Width * band.Height;
        }
        if (kept > (1 - LeastSaving) * local.Width * local.Height)
            return [];
        foreach (ref var band in into[..count])
            band = new(band.Min + corner, band.Max + corner);
        return into[..count];
    }
}
