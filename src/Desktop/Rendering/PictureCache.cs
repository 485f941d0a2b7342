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

    /// <summary>
    /// What a frame spends on turning painted tiles into textures; the rest wait for the next. A frame that blends
    /// screens of pixels over one another, such as a fight's fullest, has little time to spare for them.
    /// </summary>
    static TimeSpan UploadTimeFor(float screensBlended) =>
        TimeSpan.FromMilliseconds(Math.Clamp(5 * (FullFrame - screensBlended) / (FullFrame - LightFrame), 1, 5));

    /// <summary>In screens blended. A frame as light as this has time to make a texture for a tile that needs one.</summary>
    const float LightFrame = 3;

    const float FullFrame = 6;

    static readonly TimeSpan SpareTime = TimeSpan.FromMilliseconds(1);

    /// <summary>How long a tile may wait for a light frame to have a texture made for it, in frames.</summary>
    const int MostFramesPutOff = 30;

    /// <summary>How many tiles may wait so, each holding a raster of up to a megabyte.</summary>
    const int MostPutOff = 4;

    /// <summary>How many tiles may wait for the frame before to be shown, for the page that it draws from.</summary>
    const int MostHeld = 8;

    readonly Dictionary<(Picture, bool Grey), CachedPicture> pictures = [];

    // Kept as long as the picture, past its sheets: naming a picture reads its files again.
    readonly ConditionalWeakTable<Picture, Lazy<string?>> digests = [];
    readonly PaintQueue queue = new(files);
    readonly TextureStore store = new(device);
    readonly List<Tile> awaited = [];
    readonly Queue<(PaintQueue.Painted Painted, long Since)> putOff = [];
    readonly Queue<(PaintQueue.Painted Painted, long Since)> held = [];
    float canvasScale = 1;
    bool uploadsLeftTime;
    bool isLightFrame;

    /// <summary>What the frame's uploads have left of their time, for those held until the frame before is shown.</summary>
    TimeSpan uploadTimeLeft;

    public long Frame { get; private set; }
    public long Bytes => store.Bytes;
    public int TextureCount => store.Count;
    public int TexturesMade => store.Made;
    public int TilesPainted { get; private set; }
    public bool IsIdle => queue.Pending == 0 && putOff.Count == 0 && held.Count == 0;
    public Queue<(Picture Picture, Exception Cause)> Failures { get; } = [];

    public void BeginFrame(Vector2 screenSize)
    {
        Frame++;
        canvasScale = Math.Min(screenSize.X / Screen.ReferenceSize.X, screenSize.Y / Screen.ReferenceSize.Y);
        awaited.Clear();
        // The painters do a gathering's work, and its uploads take their turn with the others', after a frame whose
        // uploads left time over. It may let an atlas go, and so comes before the frame is cut.
        if (uploadsLeftTime)
            foreach (var tile in store.Gather(Frame))
                queue.Add(tile);
        store.Trim(TextureAllowance + (long)(screenSize.X * screenSize.Y) * TextureBytesPerScreenPixel, Frame);
        if (Frame % FramesBetweenSweeps == 0)
            foreach (var (key, picture) in pictures)
                if (!picture.Sweep(Frame))
                {
                    pictures.Remove(key);
                    picture.Dispose();
                }
    }

    /// <summary>
    /// Turns painted tiles into textures, in the time that the frame being drawn leaves for them; they are shown from
    /// the next frame on. Guessed from the frame before, that time was the most exactly where it was least to spare: in
    /// the first frame of a dialog or a move, which blends screens more than the one before it.
    /// </summary>
    /// <param name="screensBlended">By the frame being drawn.</param>
    /// <param name="frameBeforeSent">
    /// Whether the device may still be drawing the frame before. Its pages are then left alone until
    /// <see cref="UploadHeld"/>: a write to one would wait for the device, and the frame with it, where the tiles for the
    /// other pages go in while it draws.
    /// </param>
    public void Upload(float screensBlended, bool frameBeforeSent)
    {
        long start = Stopwatch.GetTimestamp();
        var uploadTime = UploadTimeFor(screensBlended);
        long drawing = frameBeforeSent ? Frame - 1 : TextureStore.NoFrame;
        isLightFrame = screensBlended <= LightFrame;
        Retry(held, start, uploadTime, drawing);
        Retry(putOff, start, uploadTime, drawing);
        while (Stopwatch.GetElapsedTime(start) < uploadTime && held.Count < MostHeld && queue.TryTake(out var painted))
            Upload(painted, isLightFrame || putOff.Count >= MostPutOff, Frame, drawing);
        uploadTimeLeft = uploadTime - Stopwatch.GetElapsedTime(start);
        // Unless the frame has already spent its time on uploads.
        uploadsLeftTime = Stopwatch.GetElapsedTime(start) < SpareTime;
    }

    /// <summary>
    /// Once the frame before is shown, uploads the tiles held back for its pages, in what the frame's uploads left of
    /// their time, the first of them in any case, so that a page in use in every frame still takes new tiles; and
    /// moves large tiles off a page that they would leave part empty.
    /// </summary>
    public void UploadHeld()
    {
        Retry(held, Stopwatch.GetTimestamp(), uploadTimeLeft, TextureStore.NoFrame, atLeast: 1);
        store.Compact();
    }

    /// <summary>Does what is worth doing ahead of need in the time given, which a frame leaves before the next.</summary>
    public void UseSpareTime(TimeSpan time) => store.MakeSpare(time);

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
        while (held.TryDequeue(out var early))
            Upload(early.Painted, mayMakeTexture: true, early.Since, TextureStore.NoFrame);
        while (putOff.TryDequeue(out var late))
            Upload(late.Painted, mayMakeTexture: true, late.Since, TextureStore.NoFrame);
        foreach (var tile in awaited)
            while (!tile.IsReady && Stopwatch.GetElapsedTime(tile.NeededSince) < patience)
                if (Take(out var painted))
                    Upload(painted, mayMakeTexture: true, Frame, TextureStore.NoFrame);
        awaited.Clear();
        return TilesPainted > before;
    }

    public void Dispose()
    {
        queue.Dispose();
        foreach (var (painted, _) in held.Concat(putOff))
            painted.Raster.Release();
        store.Dispose();
        foreach (var picture in pictures.Values)
            picture.Dispose();
    }

    bool Take(out PaintQueue.Painted painted)
    {
        using var timing = WorkClock.Time(Work.WaitingForPainters);
        return queue.TryTake(out painted, waitMilliseconds: 5);
    }

    /// <summary>
    /// Offers the tiles that wait in a queue again, each once, while the time from the start lasts: a texture may be
    /// made for one in a light frame, or once it has waited long.
    /// </summary>
    void Retry(
        Queue<(PaintQueue.Painted Painted, long Since)> waiting,
        long start,
        TimeSpan time,
        long drawing,
        int atLeast = 0
    )
    {
        for (int done = 0, count = waiting.Count; done < count; done++)
        {
            if (done >= atLeast && Stopwatch.GetElapsedTime(start) >= time)
                return;
            var (painted, since) = waiting.Dequeue();
            Upload(painted, isLightFrame || Frame - since >= MostFramesPutOff, since, drawing);
        }
    }

    /// <param name="mayMakeTexture">Otherwise a tile that would need a texture made is put off.</param>
    /// <param name="since">The frame that first could have uploaded it.</param>
    /// <param name="drawing">The frame that the device may still be drawing, whose pages are not written to.</param>
    void Upload(PaintQueue.Painted painted, bool mayMakeTexture, long since, long drawing)
    {
        using var timing = WorkClock.Time(Work.Uploading);
        switch (store.TryAdd(painted.Tile, painted.Raster, Frame, mayMakeTexture, drawing))
        {
            case Placement.WantsTexture:
                putOff.Enqueue((painted, since));
                return;
            case Placement.PageBusy:
                held.Enqueue((painted, since));
                return;
        }
        TilesPainted++;
        painted.Raster.Release();
        if (painted.Failure != null)
            Failures.Enqueue((painted.Tile.Sheet.Source.Picture, painted.Failure));
    }
}
