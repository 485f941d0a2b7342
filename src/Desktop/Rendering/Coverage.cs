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

    /// <summary>
    /// In blocks: a narrower clear gap across a band is blended over with the rest, since the pieces either side of
    /// it cost triangles, and filtering reads a pixel into it from both.
    /// </summary>
    const int LeastGap = 4;

    /// <summary>Pieces of one band at most: where more would be cut, the narrowest gaps between them are blended over.</summary>
    const int MostPieces = 4;

    /// <summary>A raster is at most a tile, so this many bands at most, each in so many pieces.</summary>
    public const int MostBands = (Tile.TextureSide + BandBlocks * Block - 1) / (BandBlocks * Block) * MostPieces;

    readonly Fill[,] blocks;
    readonly Vector2 corner;

    /// <summary>
    /// For each band, the runs of columns of blocks that are not clear in it or in the rows either side, which
    /// filtering reads too. A ring or a burst of rays is then blended over its ink and not the clear between.
    /// </summary>
    readonly (short First, short Last)[][] bands;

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
        bands = new (short, short)[(blocks.GetLength(0) + BandBlocks - 1) / BandBlocks][];
        for (int band = 0; band < bands.Length; band++)
            bands[band] = RunsIn(band * BandBlocks - 1, band * BandBlocks + BandBlocks);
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
    /// Cuts an area into bands across, each narrowed to what is not clear in it and cut into pieces at its wide clear
    /// gaps, so that a round glow is not blended over the clear corners of its square, nor a burst over the clear between
    /// its rays. Gives none when that would spare too little to be worth the further pieces.
    /// </summary>
    /// <param name="area">In pixels of the picture that the raster was cut from.</param>
    /// <param name="into">Room for <see cref="MostBands"/>.</param>
    public Span<Rect> Bands(Rect area, Span<Rect> into)
    {
        const float LeastSaving = 0.15f;
        var local = new Rect(area.Min - corner, area.Max - corner);
        int top = Math.Max((int)(local.Min.Y / Block), 0) / BandBlocks;
        int bottom = Math.Min((int)MathF.Ceiling(local.Max.Y / Block), blocks.GetLength(0));
        int count = 0;
        var above = (Start: 0, Count: 0);
        float kept = 0;
        for (int band = top; band * BandBlocks < bottom; band++)
        {
            int start = count;
            float y = band * BandBlocks * Block;
            foreach (var (first, last) in bands[band])
            {
                // Filtering reads a pixel beyond the piece's ends too.
                var piece = new Rect(
                    Vector2.Max(new Vector2(first * Block - 1, y), local.Min),
                    Vector2.Min(new Vector2((last + 1) * Block + 1, y + BandBlocks * Block), local.Max)
                );
                if (!piece.IsEmpty)
                {
                    into[count++] = piece;
                    kept += piece.Width * piece.Height;
                }
            }
            // A band cut as the one above it lengthens that one's pieces.
            if (count > start && IsCutAlike(into.Slice(above.Start, above.Count), into[start..count]))
            {
                for (int i = 0; i < above.Count; i++)
                    into[above.Start + i] = into[above.Start + i] with { Max = into[start + i].Max };
                count = start;
            }
            else if (count > start)
                above = (start, count - start);
        }
        if (kept > (1 - LeastSaving) * local.Width * local.Height)
            return [];
        foreach (ref var band in into[..count])
            band = new(band.Min + corner, band.Max + corner);
        return into[..count];
    }

    static bool IsCutAlike(ReadOnlySpan<Rect> above, ReadOnlySpan<Rect> below)
    {
        if (above.Length != below.Length)
            return false;
        for (int i = 0; i < above.Length; i++)
            if (
                above[i].Min.X != below[i].Min.X
                || above[i].Max.X != below[i].Max.X
                || above[i].Max.Y != below[i].Min.Y
            )
                return false;
        return true;
    }

    /// <summary>The runs of columns not clear in these rows, split at gaps of <see cref="LeastGap"/> or wider.</summary>
    (short First, short Last)[] RunsIn(int fromRow, int toRow)
    {
        var (rowCount, columnCount) = (blocks.GetLength(0), blocks.GetLength(1));
        (fromRow, toRow) = (Math.Max(fromRow, 0), Math.Min(toRow, rowCount - 1));
        var runs = new List<(short First, short Last)>();
        for (short column = 0; column < columnCount; column++)
        {
            bool isClear = true;
            for (int row = fromRow; row <= toRow && isClear; row++)
                isClear = blocks[row, column] == Fill.Clear;
            if (isClear)
                continue;
            if (runs.Count > 0 && column - runs[^1].Last <= LeastGap)
                runs[^1] = runs[^1] with { Last = column };
            else
                runs.Add((column, column));
        }
        while (runs.Count > MostPieces)
        {
            int narrowest = 1;
            for (int i = 2; i < runs.Count; i++)
                if (runs[i].First - runs[i - 1].Last < runs[narrowest].First - runs[narrowest - 1].Last)
                    narrowest = i;
            runs[narrowest - 1] = runs[narrowest - 1] with { Last = runs[narrowest].Last };
            runs.RemoveAt(narrowest);
        }
        return [.. runs];
    }
}
