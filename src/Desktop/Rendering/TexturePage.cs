using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>
/// A texture that holds tiles of one family: packed side by side, and let go of together; or one large tile in each
/// quarter, each let go of by itself and its quarter taken by the next.
/// </summary>
/// <param name="texture">A texture of the page's size, whose old pixels are all to be painted over or never shown.</param>
sealed class TexturePage(Texture2D texture, object family, bool quartered = false) : IDisposable
{
    readonly Skyline room = new(texture.Width, texture.Height);
    readonly Tile?[] quarters = new Tile?[quartered ? 4 : 0];
    readonly List<Tile> tiles = [];

    public Texture2D Texture => texture;
    public Vector2 Size => new(texture.Width, texture.Height);
    public int Bytes => texture.Width * texture.Height * 4;
    public object Family => family;
    public bool IsQuartered => quartered;
    public bool IsEmpty => tiles.Count == 0;
    public int TileCount => tiles.Count;

    /// <summary>Of a quartered page, whether a quarter is free.</summary>
    public bool HasFreeQuarter => Array.IndexOf(quarters, null) >= 0;

    /// <summary>The last frame that showed one of its tiles or fetched one ahead.</summary>
    public long LastUsed { get; private set; }

    /// <summary>The last frame before <see cref="LastUsed"/> that did.</summary>
    long usedBefore;
    public IReadOnlyList<Tile> Tiles => tiles;

    /// <summary>The pixels of its tiles shown since the frame that <see cref="Tally"/> was given, and of the others.</summary>
    public (long Shown, long Unshown) Use { get; private set; }

    public bool TryAdd(Tile tile, Raster raster)
    {
        if (!TryPlace(tile, raster, out var corner))
            return false;
        TextureWrite.Write(Texture, corner.Left, corner.Top, raster.Width, raster.Height, raster.Area);
        tile.Settle(raster, this, new(corner.Left, corner.Top));
        tiles.Add(tile);
        return true;
    }

    public void NoteUse(long frame)
    {
        if (frame > LastUsed)
            (usedBefore, LastUsed) = (LastUsed, frame);
    }

    /// <summary>Whether one of the last two frames that used it is this one.</summary>
    public bool WasUsedIn(long frame) => LastUsed == frame || usedBefore == frame;

    /// <summary>Lets go of one tile of a quartered page.</summary>
    public void Remove(Tile tile)
    {
        quarters[Array.IndexOf(quarters, tile)] = null;
        tiles.Remove(tile);
        tile.Sheet.Forget(tile);
    }

    /// <summary>Lets go of a tile that is now on another page. Its room is not taken again.</summary>
    public void MoveOut(Tile tile) => tiles.Remove(tile);

    public void Tally(long since)
    {
        var (shown, unshown) = (0L, 0L);
        foreach (var tile in tiles)
            if (tile.LastUsed >= since)
                shown += tile.Area;
            else
                unshown += tile.Area;
        Use = (shown, unshown);
    }

    /// <summary>Lets go of its tiles, and gives back the texture for another page.</summary>
    public Texture2D Empty()
    {
        foreach (var tile in tiles)
            tile.Sheet.Forget(tile);
        tiles.Clear();
        Array.Clear(quarters);
        return texture;
    }

    public void Dispose() => Empty().Dispose();

    bool TryPlace(Tile tile, Raster raster, out (int Left, int Top) corner)
    {
        if (!quartered)
            return room.TryPlace(raster.Width, raster.Height, out corner);
        int free = Array.IndexOf(quarters, null);
        corner = (free % 2 * texture.Width / 2, free / 2 * texture.Height / 2);
        if (free < 0 || raster.Width > texture.Width / 2 || raster.Height > texture.Height / 2)
            return false;
        quarters[free] = tile;
        return true;
    }
}
