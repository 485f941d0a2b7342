using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>A texture that holds one large tile, or many small ones side by side.</summary>
/// <param name="texture">A texture of the page's size, whose old pixels are all to be painted over or never shown.</param>
sealed class TexturePage(Texture2D texture, object? family) : IDisposable
{
    readonly Skyline room = new(texture.Width, texture.Height);
    readonly List<Tile> tiles = [];

    public Texture2D Texture => texture;
    public Vector2 Size => new(texture.Width, texture.Height);
    public int Bytes => texture.Width * texture.Height * 4;
    public object? Family => family;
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

    /// <summary>Lets go of its tiles, and gives back the texture for another page.</summary>
    public Texture2D Empty()
    {
        foreach (var tile in tiles)
            tile.Sheet.Forget(tile);
        tiles.Clear();
        return texture;
    }

    public void Dispose() => Empty().Dispose();
}
