using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>A texture that holds one large tile, or many small ones on shelves.</summary>
sealed class TexturePage(GraphicsDevice device, int width, int height, Type? family) : IDisposable
{
    readonly List<(int Top, int Height, int Used)> shelves = [];
    readonly List<Tile> tiles = [];

    public Texture2D Texture { get; } = new(device, width, height);
    public Vector2 Size => new(width, height);
    public int Bytes => width * height * 4;
    public Type? Family => family;
    public bool IsAtlas => family != null;
    public long LastUsed { get; set; }

    public bool TryAdd(Tile tile, Raster raster)
    {
        int index = ShelfFor(raster);
        if (index < 0)
            return false;
        var shelf = shelves[index];
        shelves[index] = shelf with { Used = shelf.Used + raster.Width };
        Texture.SetData(
            0,
            new(shelf.Used, shelf.Top, raster.Width, raster.Height),
            raster.Pixels,
            0,
            raster.Area.Length
        );
        tile.Settle(raster, this, new(shelf.Used, shelf.Top));
        tiles.Add(tile);
        return true;
    }

    public void Dispose()
    {
        foreach (var tile in tiles)
            tile.Sheet.Forget(tile);
        Texture.Dispose();
    }

    int ShelfFor(Raster raster)
    {
        for (int i = 0; i < shelves.Count; i++)
        {
            int spare = shelves[i].Height - raster.Height;
            if (spare >= 0 && spare <= 8 + raster.Height / 2 && shelves[i].Used + raster.Width <= width)
                return i;
        }
        int top = shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + raster.Height > height)
            return -1;
        shelves.Add((top, Math.Min((raster.Height + 7) / 8 * 8, height - top), 0));
        return shelves.Count - 1;
    }
}
