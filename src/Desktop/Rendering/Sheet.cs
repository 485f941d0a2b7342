namespace AethraClash.Desktop;

/// <summary>A picture at one scale, cut into tiles so that of a large one only what is seen takes memory.</summary>
sealed class Sheet
{
    readonly Tile?[,] tiles;
    long lastWanted;

    public Sheet(CachedPicture source, float scale)
    {
        (Source, Scale) = (source, scale);
        Size = Vector2.Max(Vector2.Round(source.Picture.Size * scale), Vector2.One);
        tiles = new Tile?[(int)MathF.Ceiling(Size.X / Tile.Side), (int)MathF.Ceiling(Size.Y / Tile.Side)];
    }

    public CachedPicture Source { get; }
    public float Scale { get; }

    /// <summary>In whole pixels.</summary>
    public Vector2 Size { get; }

    public bool IsTiled => tiles.Length > 1;

    /// <summary>How many of its tiles are ready or on their way.</summary>
    public int TileCount { get; private set; }

    /// <summary>For how many frames on end it has been the right sheet to draw.</summary>
    public int FramesWanted { get; private set; }

    public Tile? this[int column, int row] => tiles[column, row];

    public void Want(long frame)
    {
        if (frame != lastWanted)
            FramesWanted = frame == lastWanted + 1 ? FramesWanted + 1 : 1;
        lastWanted = frame;
    }

    public bool IsAbandoned(long frame) => TileCount == 0 && lastWanted < frame - 1;

    public Tile Open(int column, int row)
    {
        TileCount++;
        return tiles[column, row] = new(this, column, row);
    }

    public void Forget(Tile tile)
    {
        TileCount--;
        tiles[tile.Column, tile.Row] = null;
    }

    /// <summary>The first and last columns and rows under a part of the picture, widened by some pixels.</summary>
    public (int Left, int Top, int Right, int Bottom) TilesUnder(Rect uv, float margin = -0.01f)
    {
        var last = new Vector2(tiles.GetUpperBound(0), tiles.GetUpperBound(1));
        var min = Vector2.Clamp((uv.Min * Size - new Vector2(margin)) / Tile.Side, Vector2.Zero, last);
        var max = Vector2.Clamp((uv.Max * Size + new Vector2(margin)) / Tile.Side, min, last);
        return ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    public Rect UvOf(int column, int row) =>
        new(new Vector2(column, row) * Tile.Side / Size, new Vector2(column + 1, row + 1) * Tile.Side / Size);

    public bool IsReady(Rect uv)
    {
        var (left, top, right, bottom) = TilesUnder(uv);
        for (int row = top; row <= bottom; row++)
        for (int column = left; column <= right; column++)
            if (tiles[column, row] is not { IsReady: true })
                return false;
        return true;
    }
}
