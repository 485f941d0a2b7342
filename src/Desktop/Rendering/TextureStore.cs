using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>All the textures. When they outgrow their allowance, those unused for longest go.</summary>
sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    const int AtlasWidth = 1024;
    const int AtlasHeight = 512;

    /// <summary>Of the large tiles of layered pictures, four to a page.</summary>
    const int LayerAtlasSide = 2 * Tile.TextureSide;
    static readonly object LayerFamily = new();
    const int WorthReturning = 6 << 20;

    /// <summary>A second at 60 frames a second: what was shown as recently as this stays within the headroom.</summary>
    const int FramesKept = 60;

    readonly List<TexturePage> pages = [];

    /// <summary>An evicted atlas and an evicted whole tile, kept for new pages: making a texture can cost a frame.</summary>
    readonly List<Texture2D> spares = [];
    long atlasBytes;
    long freedBytes;

    public long Bytes { get; private set; }
    public int Count => pages.Count;

    public void Add(Tile tile, Raster raster, long frame)
    {
        if (raster.Width == 0)
        {
            tile.Settle(raster, null, default);
            return;
        }
        var family = FamilyOf(tile, raster);
        bool shared = family != null;
        for (int i = pages.Count - 1; shared && !tile.IsReady && i >= 0; i--)
            if (pages[i].Family == family)
                pages[i].TryAdd(tile, raster);
        if (!tile.IsReady)
        {
            pages.Add(
                family == LayerFamily ? new(TextureOf(LayerAtlasSide, LayerAtlasSide), family)
                : shared ? new(TextureOf(AtlasWidth, AtlasHeight), family)
                : new(TextureOf(raster.Width, raster.Height), family)
            );
            pages[^1].TryAdd(tile, raster);
            Bytes += pages[^1].Bytes;
            atlasBytes += shared ? pages[^1].Bytes : 0;
        }
        tile.Page!.LastUsed = frame;
    }

    /// <summary>
    /// Over its allowance, lets go of what has not been shown for a second; over half as much again, of whatever the
    /// last frame did not show.
    /// </summary>
    public void Trim(long allowance, long frame)
    {
        // A move's effects come and go within it, and the stage's edges go in and out of view as the camera shakes.
        // Letting them go the moment they were off screen had them read or painted again, and uploaded again, hundreds
        // of times a fight, in the frames that were already the fullest.
        long headroom = allowance + allowance / 2;
        while (Bytes > allowance && Stalest(atlasOnly: false) is { } page && page.LastUsed < frame - FramesKept)
            Evict(page);
        while (Bytes > headroom && Stalest(atlasOnly: false) is { } page && page.LastUsed < frame - 1)
            Evict(page);
        // One letter on screen keeps a whole atlas in use, so too many atlases lose one even then. Within the headroom
        // that would throw out, frame after frame, letters and parts that are on screen.
        if (Bytes > headroom && atlasBytes > allowance * 2 / 3)
            Evict(Stalest(atlasOnly: true)!);
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        spares.ForEach(texture => texture.Dispose());
    }

    Texture2D TextureOf(int width, int height)
    {
        int spare = SpareOf(width, height);
        if (spare < 0)
            return new(device, width, height);
        var texture = spares[spare];
        spares.RemoveAt(spare);
        return texture;
    }

    // A loop rather than a lambda, which would make garbage on every page.
    int SpareOf(int width, int height)
    {
        for (int i = 0; i < spares.Count; i++)
            if (spares[i].Width == width && spares[i].Height == height)
                return i;
        return -1;
    }

    // Pictures of one class are drawn together and fall out of use together. The smallest, most of them letters, are
    // on every screen, and among larger ones would keep those from ever leaving. Large layers, such as the four plates
    // of an effect's sprite, are drawn over one another and painted one after another, so a page of their own takes
    // them in turn, and a sprite is then drawn at once where it took a draw call for each plate.
    static object? FamilyOf(Tile tile, Raster raster) =>
        Math.Max(raster.Width, raster.Height) switch
        {
            <= 64 => typeof(Picture),
            <= 256 => tile.Sheet.Source.Picture.GetType(),
            _ when tile.Sheet.Source.Picture.IsLayered => LayerFamily,
            _ => null,
        };

    TexturePage? Stalest(bool atlasOnly)
    {
        TexturePage? stalest = null;
        foreach (var page in pages)
            if ((page.IsAtlas || !atlasOnly) && (stalest == null || page.LastUsed < stalest.LastUsed))
                stalest = page;
        return stalest;
    }

    void Evict(TexturePage page)
    {
        pages.Remove(page);
        Bytes -= page.Bytes;
        atlasBytes -= page.IsAtlas ? page.Bytes : 0;
        var texture = page.Empty();
        bool common = page.IsAtlas || (texture.Width == Tile.TextureSide && texture.Height == Tile.TextureSide);
        if (common && SpareOf(texture.Width, texture.Height) < 0)
            spares.Add(texture);
        else
            texture.Dispose();
        if ((freedBytes += page.Bytes) < WorthReturning)
            return;
        freedBytes = 0;
        Task.Run(NativeHeap.ReturnHoles);
    }
}
