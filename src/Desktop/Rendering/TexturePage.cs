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

    public int FreeQuarters => quarters.Length - tiles.Count;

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

    /// <summary>
    /// Takes a tile of another quartered page into a free quarter, copied on the device. Its old quarter keeps its
    /// pixels for a frame that was cut already and draws it from there.
    /// </summary>
    public void TakeFrom(TexturePage from, Tile tile)
    {
        int free = Array.IndexOf(quarters, null);
        int was = Array.IndexOf(from.quarters, tile);
        var (to, at) = (CornerOf(free), from.CornerOf(was));
        TextureWrite.Copy(from.Texture, at, texture, to, texture.Width / 2);
        (from.quarters[was], quarters[free]) = (null, tile);
        from.tiles.Remove(tile);
        tiles.Add(tile);
        tile.Move(this, new(to.Left - at.Left, to.Top - at.Top));
    }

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
        corner = CornerOf(free);
        if (free < 0 || raster.Width > texture.Width / 2 || raster.Height > texture.Height / 2)
            return false;
        quarters[free] = tile;
        return true;
    }

    (int Left, int Top) CornerOf(int quarter) => (quarter % 2 * texture.Width / 2, quarter / 2 * texture.Height / 2);
}
