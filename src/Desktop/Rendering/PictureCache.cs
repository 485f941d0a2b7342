using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>Knows which tiles of which pictures are textures, and has the missing ones painted.</summary>
sealed class PictureCache(GraphicsDevice device, DiskCache? files) : IPictureCache, IDisposable
{
    const int FramesBetweenSweeps = 600;
    const float LargestPreload = 4 << 20;

    // Textures may take this much, and so much more for each pixel of the screen: enough for what one screen shows
    // and for what the next is likely to bring back. The rest are painted again, or read from disk, when next seen.
    // What was shown in the last second may take half as much again, so that a fight does not keep painting its own
    // effects.
    const long TextureAllowance = 20 << 20;
    const long TextureBytesPerScreenPixel = 36;

    /// <summary>What a frame spends on turning painted tiles into textures; the rest wait for the next.</summary>
    static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(5);

    readonly Dictionary<(Picture, bool Grey), CachedPicture> pictures = [];

    // Kept as long as the picture, past its sheets: naming a picture reads its files again.
    readonly ConditionalWeakTable<Picture, Lazy<string?>> digests = [];
    readonly PaintQueue queue = new(files);
    readonly TextureStore store = new(device);
    readonly List<Tile> awaited = [];
    float canvasScale = 1;

    public long Frame { get; private set; }
    public long Bytes => store.Bytes;
    public int TextureCount => store.Count;
    public int TexturesMade => store.Made;
    public int TilesPainted { get; private set; }
    public bool IsIdle => queue.Pending == 0;
    public Queue<(Picture Picture, Exception Cause)> Failures { get; } = [];

    public void BeginFrame(Vector2 screenSize)
    {
        Frame++;
        canvasScale = Math.Min(screenSize.X / Screen.ReferenceSize.X, screenSize.Y / Screen.ReferenceSize.Y);
        awaited.Clear();
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < UploadTime && queue.TryTake(out var painted))
            Upload(painted);
        store.Trim(TextureAllowance + (long)(screenSize.X * screenSize.Y) * TextureBytesPerScreenPixel, Frame);
        if (Frame % FramesBetweenSweeps == 0)
            foreach (var (key, picture) in pictures)
                if (!picture.Sweep(Frame))
                    pictures.Remove(key);
    }

    public Sheet SheetFor(Picture picture, bool grey, float scale)
    {
        ref var cached = ref CollectionsMarshal.GetValueRefOrAddDefault(pictures, (picture, grey), out _);
        var sheet = (cached ??= new(picture, grey, digests.GetValue(picture, CachedPicture.DigestOf))).SheetFor(
            scale,
            canvasScale
        );
        sheet.Want(Frame);
        return sheet;
    }

    public void Preload(Picture picture, float scale)
    {
        var sheet = SheetFor(picture, grey: false, scale);
        // A whole stage would only push out what is on screen.
        if (sheet.Size.X * sheet.Size.Y <= LargestPreload)
            FetchAhead(sheet, Rect.Unit, 0);
    }

    public void FetchAhead(Sheet sheet, Rect uv, float margin)
    {
        var (left, top, right, bottom) = sheet.TilesUnder(uv, margin);
        for (int row = top; row <= bottom; row++)
        for (int column = left; column <= right; column++)
            Fetch(sheet, column, row).Use(Frame);
    }

    public Tile Fetch(Sheet sheet, int column, int row)
    {
        if (sheet[column, row] is not { } tile)
            queue.Add(tile = sheet.Open(column, row));
        return tile;
    }

    /// <summary>Notes that this frame has a hole without the tile.</summary>
    public void Await(Tile tile)
    {
        if (tile.NeededSince == 0)
        {
            tile.NeededSince = Stopwatch.GetTimestamp();
            queue.Hurry(tile);
        }
        awaited.Add(tile);
    }

    /// <summary>Waits for the frame's holes, each until it has been needed for so long. Tells whether any was filled.</summary>
    public bool FillHoles(TimeSpan patience)
    {
        int before = TilesPainted;
        foreach (var tile in awaited)
            while (!tile.IsReady && Stopwatch.GetElapsedTime(tile.NeededSince) < patience)
                if (Take(out var painted))
                    Upload(painted);
        awaited.Clear();
        return TilesPainted > before;
    }

    public void Dispose()
    {
        queue.Dispose();
        store.Dispose();
    }

    bool Take(out PaintQueue.Painted painted)
    {
        using var timing = WorkClock.Time(Work.WaitingForPainters);
        return queue.TryTake(out painted, waitMilliseconds: 5);
    }

    void Upload(PaintQueue.Painted painted)
    {
        using var timing = WorkClock.Time(Work.Uploading);
        TilesPainted++;
        store.Add(painted.Tile, painted.Raster, Frame);
        painted.Raster.Release();
        if (painted.Failure != null)
            Failures.Enqueue((painted.Tile.Sheet.Source.Picture, painted.Failure));
    }
}
