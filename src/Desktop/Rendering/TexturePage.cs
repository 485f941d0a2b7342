using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>A texture that holds one large tile, or many small ones side by side.</summary>
sealed class TexturePage(GraphicsDevice device, int width, int height, Type? family) : IDisposable
{
    readonly Skyline room = new(width, height);
    readonly List<Tile> tiles = [];

    public Texture2D Texture { get; } = new(device, width, height);
    public Vector2 Size => new(width, height);
    public int Bytes => width * height * 4;
    public Type? Family => family;
    public bool IsAtlas => family != null;
    public long LastUsed { get; set; }

    public bool TryAdd(Tile tile, Raster raster)
    {
        if (!room.TryPlace(raster.Width, raster.Height, out var corner))
            return false;
        Texture.SetData(
            0,
            new(corner.Left, corner.Top, raster.Width, raster.Height),
            raster.Pixels,
            0,
            raster.Area.Length
        );
        tile.Settle(raster, this, new(corner.Left, corner.Top));
        tiles.Add(tile);
        return true;
    }

    public void Dispose()
    {
        foreach (var tile in tiles)
            tile.Sheet.Forget(tile);
        Texture.Dispose();
    }
}
