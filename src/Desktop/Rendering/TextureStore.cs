using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;

namespace AethraClash.Desktop;

/// <summary>All the textures. When they outgrow their allowance, those unused for longest go.</summary>
sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Every texture is a square of this side: of large tiles, one in each quarter, an effect's plates in pages of their
    /// own; of smaller ones, as many of a class as fit. A fight's effects had their small and middling plates spread
    /// over sixteen atlases half this size, and the plates of one sprite, drawn over one another, took a draw call each
    /// where they fell in different atlases: 84 draw calls a frame on average, where atlases of this size make 65. One
    /// size also lets any texture let go of serve for any new one.
    /// </summary>
    const int Side = 2 * Tile.TextureSide;
    static readonly object LayerFamily = new();
    static readonly object MiddleFamily = new();
    static readonly object MiddleLayerFamily = new();
    static readonly object LargeFamily = new();

    /// <summary>A second at 60 frames a second: what was shown as recently as this stays within the headroom.</summary>
    const int FramesKept = 60;

    /// <summary>
    /// Five seconds: tiles not shown for as long were left behind by another screen, where a fight's effects and
    /// numbers come back within seconds and would have their atlases gathered over and over.
    /// </summary>
    const int FramesLeftBehind = 300;

    const int FramesBetweenLooks = 30;

    /// <summary>
    /// Half a minute: a fight's moves come back within it, each seconds apart. With five seconds the spares had gone
    /// before the next move, which made them afresh.
    /// </summary>
    const int FramesSparesKept = 1800;

    /// <summary>
    /// Textures let go of and kept for new pages. Making one of a page's size takes about as long as drawing a full
    /// frame, and a fight, over its allowance, lets go of textures and needs new ones all the time. Two at least: one
    /// made ahead of need, and room left for one let go of. More are kept while they and the pages in use take no more
    /// than the pages in use alone took within the last half minute: a fight's moves, each with its own effects, had it
    /// go over its headroom and back again and again, and make a texture afresh in the middle of an upload a few
    /// hundred times in a tour of the moves.
    /// </summary>
    const long SpareAllowance = 2L * Side * Side * 4;

    readonly List<TexturePage> pages = [];

    /// <summary>Those in quartered pages, which go one by one.</summary>
    readonly List<Tile> quartered = [];
    readonly List<Texture2D> spares = [];

    /// <summary>A spare in the making, and how many of its quarters are written.</summary>
    Texture2D? making;
    int quartersWritten;

    /// <summary>What making a texture took last, and writing a quarter of one.</summary>
    TimeSpan makingTakes = TimeSpan.FromMilliseconds(5),
        writingTakes = TimeSpan.FromMilliseconds(1);
    readonly List<Tile> toMove = [];

    /// <summary>
    /// An atlas whose tiles in use are being painted again onto others of its family, and how many of them are on
    /// their way, so that it can go.
    /// </summary>
    TexturePage? gathering;
    int moving;
    long atlasBytes;
    long spareBytes;
    long frameNow;

    /// <summary>The most that the pages in use took, and since when, within the last <see cref="FramesSparesKept"/>.</summary>
    (long Bytes, long Since) busiest;

    /// <summary>When a spare was last kept or taken: those beyond two go once they have lain unused for a while.</summary>
    long sparesLastMoved;

    public long Bytes { get; private set; }

    public int Count => pages.Count;

    /// <summary>Not counting those made again of spares.</summary>
    public int Made { get; private set; }

    /// <summary>For <c>drawing</c>: no frame is being drawn.</summary>
    public const long NoFrame = -1;

    /// <param name="mayMake">Whether a texture may be made for it, if it fits on no page and no spare is left.</param>
    /// <param name="drawing">The frame that the device may still be drawing, whose pages are not written to.</param>
    public Placement TryAdd(Tile tile, Raster raster, long frame, bool mayMake, long drawing)
    {
        frameNow = frame;
        if (tile.IsReady)
            return TryMove(tile, raster, mayMake, drawing);
        if (raster.Width == 0)
        {
            tile.Settle(raster, null, default);
            return Placement.Placed;
        }
        if (TryPlace(tile, raster, mayMake, drawing) is not Placement.Placed and var failed)
            return failed;
        if (tile.Page!.IsQuartered)
            quartered.Add(tile);
        tile.Use(frame);
        return Placement.Placed;
    }

    /// <summary>
    /// Picks an atlas to gather its family's tiles in use on fewer textures, or goes on with the one picked, and
    /// tells which of its tiles are to be painted again for another page of the family.
    /// </summary>
    public List<Tile> Gather(long frame)
    {
        toMove.Clear();
        // Weighing every atlas's tiles is worth doing twice a second, not in every frame: the atlases it looks for
        // have held tiles unshown for seconds.
        if (gathering == null && frame % FramesBetweenLooks == 0)
            gathering = AtlasWorthGathering(frame - FramesLeftBehind);
        else if (moving > 0)
            return toMove;
        if (gathering == null)
            return toMove;
        // Again once the first have moved: a tile not shown for long may have been shown meanwhile. A loop over the
        // list, since an enumerator of the interface would be garbage.
        var tiles = gathering.Tiles;
        for (int i = 0; i < tiles.Count; i++)
            if (tiles[i].LastUsed >= frame - FramesLeftBehind)
                toMove.Add(tiles[i]);
        moving = toMove.Count;
        if (moving == 0)
            Evict(gathering);
        return toMove;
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
        frameNow = frame;
        // A page that Compact emptied goes once no frame that the device may still be drawing was cut with its tiles.
        for (int i = pages.Count - 1; i >= 0; i--)
            if (pages[i].IsQuartered && pages[i].IsEmpty && pages[i].LastUsed < frame - 1)
                Evict(pages[i]);
        if (frame - busiest.Since > FramesSparesKept)
            busiest = (Bytes, frame);
        while (spareBytes > SpareAllowance && frame - sparesLastMoved > FramesSparesKept)
            LetGoOfSpare();
        while (Bytes > allowance && LastUseOfStalest() < frame - FramesKept)
            EvictStalest(atlasOnly: false);
        while (Bytes > headroom && LastUseOfStalest() < frame - 1)
            EvictStalest(atlasOnly: false);
        // One letter on screen keeps a whole atlas in use, so too many atlases lose one even then. Within the headroom
        // that would throw out, frame after frame, letters and parts that are on screen; and so would atlases that take
        // less than the allowance, as a fight's do: with atlases of a page's size, two thirds of it had a fight throw
        // out an atlas in use in frame after frame, and paint and upload its tiles again.
        if (Bytes > headroom && atlasBytes > allowance)
            EvictStalest(atlasOnly: true);
    }

    /// <summary>
    /// Empties the quartered page with the fewest tiles into free quarters of the others of its family, where they have
    /// room for all of them, so that it can go. Over the headroom, a quarter whose tile was not shown in the last
    /// frame is let go of, but the page only with its last tile: at the tour's peak a fight's stage and effects held 41
    /// tiles on 16 pages, which would have fitted on 11. Call it once the frame before is shown, and before the next
    /// is sent: the device then draws from none of the pages, and the frame cut already finds its tiles where they were.
    /// </summary>
    public void Compact()
    {
        if (TextureWrite.CanCopy && !Compact(LayerFamily))
            Compact(LargeFamily);
    }

    bool Compact(object family)
    {
        TexturePage? emptiest = null;
        int room = 0;
        foreach (var page in pages)
        {
            if (page.Family != family || page.IsEmpty)
                continue;
            room += page.FreeQuarters;
            if (emptiest == null || page.TileCount < emptiest.TileCount)
                emptiest = page;
        }
        if (emptiest == null || room - emptiest.FreeQuarters < emptiest.TileCount)
            return false;
        bool busy = false;
        while (!emptiest.IsEmpty)
            FullestWithRoom(family, NoFrame, ref busy, besides: emptiest)!.TakeFrom(emptiest, emptiest.Tiles[^1]);
        return true;
    }

    /// <summary>
    /// Makes a texture for a page ahead of need, when there is no spare one, in the time given: made in one step, and
    /// written through a quarter a step after that, each step only if it is likely to fit. A texture made afresh costs
    /// milliseconds of new memory, three to five for one of a page's size, which had better fall in the time that a
    /// frame leaves before the next than in a frame: made in light frames, it had the shop's first frame, whose logic
    /// had already taken ten, take five more.
    /// </summary>
    public void MakeSpare(TimeSpan time)
    {
        long start = Stopwatch.GetTimestamp();
        while (
            spares.Count == 0 && (making == null ? makingTakes : writingTakes) < time - Stopwatch.GetElapsedTime(start)
        )
        {
            long step = Stopwatch.GetTimestamp();
            bool made = making == null;
            StepTowardsSpare();
            // What the step took this time is the best guess at the next: the machine and its load set it.
            (made ? ref makingTakes : ref writingTakes) = Stopwatch.GetElapsedTime(step);
        }
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        spares.ForEach(texture => texture.Dispose());
        making?.Dispose();
    }

    void StepTowardsSpare()
    {
        if (making == null)
        {
            (making, quartersWritten) = (new(device, Side, Side), 0);
            Made++;
            return;
        }
        // Writing every pixel once has the system find memory for all of it now.
        var clear = Raster.Borrow(0, 0, Tile.TextureSide, Tile.TextureSide);
        var (left, top) = (quartersWritten % 2 * Tile.TextureSide, quartersWritten / 2 * Tile.TextureSide);
        TextureWrite.Write(making, left, top, Tile.TextureSide, Tile.TextureSide, clear.Area);
        clear.Release();
        if (++quartersWritten < 4)
            return;
        spares.Add(making);
        spareBytes += Side * Side * 4;
        making = null;
    }

    Placement TryPlace(Tile tile, Raster raster, bool mayMake, long drawing)
    {
        var family = FamilyOf(tile, raster);
        bool large = family == LayerFamily || family == LargeFamily;
        bool busy = false;
        if (large && FullestWithRoom(family, drawing, ref busy) is { } page && page.TryAdd(tile, raster))
            return Placement.Placed;
        for (int i = pages.Count - 1; !large && i >= 0; i--)
        {
            var candidate = pages[i];
            if (candidate.Family != family || candidate == gathering)
                continue;
            if (candidate.WasUsedIn(drawing))
                busy = true;
            else if (candidate.TryAdd(tile, raster))
                return Placement.Placed;
        }
        // Rather than a page made for it: the one with room takes it once the frame is shown.
        if (busy)
            return Placement.PageBusy;
        if (!mayMake && spares.Count == 0)
            return Placement.WantsTexture;
        pages.Add(new(TextureOf(), family, quartered: large));
        pages[^1].TryAdd(tile, raster);
        Bytes += pages[^1].Bytes;
        if (Bytes > busiest.Bytes)
            busiest = (Bytes, frameNow);
        atlasBytes += large ? 0 : pages[^1].Bytes;
        return Placement.Placed;
    }

    /// <summary>Puts a tile that was painted again on another page than the atlas being gathered.</summary>
    Placement TryMove(Tile tile, Raster raster, bool mayMake, long drawing)
    {
        var from = tile.Page!;
        // That atlas has gone meanwhile, and the tile with it.
        if (from != gathering)
            return Placement.Placed;
        // One that could not be painted again stays, and is tried again with those shown meanwhile.
        if (raster.Width != 0)
        {
            if (TryPlace(tile, raster, mayMake, drawing) is not Placement.Placed and var failed)
                return failed;
            from.MoveOut(tile);
            tile.Page!.NoteUse(tile.LastUsed);
        }
        moving--;
        return Placement.Placed;
    }

    /// <summary>
    /// Of the atlases whose family shows tiles on more of them than it would need, the one with most pixels not
    /// shown since the frame given; none if there is no such family, or no such pixels.
    /// </summary>
    TexturePage? AtlasWorthGathering(long since)
    {
        foreach (var page in pages)
            page.Tally(since);
        TexturePage? best = null;
        foreach (var page in pages)
        {
            if (page.IsQuartered || page.Use.Shown == 0 || page.Use.Unshown <= (best?.Use.Unshown ?? 0))
                continue;
            var (shown, inUse) = (0L, 0);
            foreach (var other in pages)
                if (other.Family == page.Family && other.Use.Shown > 0)
                    (shown, inUse) = (shown + other.Use.Shown, inUse + 1);
            // Packing leaves some of an atlas empty.
            if (shown <= (inUse - 1) * (long)(Side * Side) * 3 / 4)
                best = page;
        }
        return best;
    }

    Texture2D TextureOf()
    {
        if (spares.Count == 0)
        {
            // One half written through still spares the frame some of its new memory.
            if (making is { } early)
            {
                making = null;
                return early;
            }
            Made++;
            return new(device, Side, Side);
        }
        var texture = spares[^1];
        spares.RemoveAt(spares.Count - 1);
        spareBytes -= BytesOf(texture);
        sparesLastMoved = frameNow;
        return texture;
    }

    void LetGoOfSpare()
    {
        var texture = spares[0];
        spares.RemoveAt(0);
        spareBytes -= BytesOf(texture);
        LetGo(texture);
    }

    static long BytesOf(Texture2D texture) => 4L * texture.Width * texture.Height;

    // A texture of a page's size is a block of its own, which the C library gives back at once (see NativeHeap). It
    // used to be asked to give back the holes in the rest of its heap as well, where the software renderer's small
    // blocks lie, and now the small tiles' too: then a frame waited 22 to 47 ms for the device in five tours of eight.
    static void LetGo(Texture2D texture) => texture.Dispose();

    // The smallest tiles, most of them letters, are on every screen, and among larger ones would keep those from ever
    // leaving. Middling ones share atlases, an effect's plates apart from the rest, since they come and go with a move.
    // An atlas for each class of picture left a fight's portraits, merged plates, glyphs and the like a page each: at
    // the tour's peak seven atlases were filled to between a hundredth and a third, less than a page and a half in all.
    // A large tile takes a quarter of a page, and a quarter let go of is taken by the next: a texture made for each
    // tile, of its own size, had the frame that made it wait for fresh memory, a few hundred times a fight. A long,
    // narrow one would waste most of a quarter, and is packed with the middling ones. An effect's large plates are
    // drawn over one another and painted one after another, so pages of their own take them in turn, and a sprite is
    // then drawn at once where it took a draw call for each plate.
    static object FamilyOf(Tile tile, Raster raster) =>
        (Math.Max(raster.Width, raster.Height), Math.Min(raster.Width, raster.Height)) switch
        {
            (<= 64, _) => typeof(Picture),
            (<= 256, _) or (_, <= 256) => tile.Sheet.Source.Picture is { IsLayered: true } or { Parts: not null }
                ? MiddleLayerFamily
                : MiddleFamily,
            _ when tile.Sheet.Source.Picture.IsLayered => LayerFamily,
            _ => LargeFamily,
        };

    /// <summary>
    /// Of the quartered pages of a family with a quarter free and unused by the frame being drawn, the one that holds
    /// the most tiles. Filling the fullest first lets the others empty as their tiles fall out of use: a page goes only
    /// when its last tile does, and filled newest first, a fight's nineteen pages held their fifty-one tiles with one
    /// quarter in three free.
    /// </summary>
    // A loop rather than a lambda, which would make garbage on every upload.
    /// <param name="busy">Set if a page with room was passed over because the frame being drawn uses it.</param>
    /// <param name="besides">One not to be given.</param>
    TexturePage? FullestWithRoom(object family, long drawing, ref bool busy, TexturePage? besides = null)
    {
        TexturePage? fullest = null;
        foreach (var page in pages)
        {
            if (page.Family != family || !page.HasFreeQuarter || page == besides)
                continue;
            if (page.WasUsedIn(drawing))
                busy = true;
            else if (fullest == null || page.TileCount > fullest.TileCount)
                fullest = page;
        }
        return fullest;
    }

    long LastUseOfStalest()
    {
        long stalest = long.MaxValue;
        foreach (var page in pages)
            if (!page.IsQuartered)
                stalest = Math.Min(stalest, page.LastUsed);
        foreach (var tile in quartered)
            stalest = Math.Min(stalest, tile.LastUsed);
        return stalest;
    }

    /// <param name="atlasOnly">Leaves the quartered pages' tiles alone.</param>
    void EvictStalest(bool atlasOnly)
    {
        TexturePage? page = null;
        foreach (var candidate in pages)
            if (!candidate.IsQuartered && (page == null || candidate.LastUsed < page.LastUsed))
                page = candidate;
        int tile = -1;
        for (int i = 0; !atlasOnly && i < quartered.Count; i++)
            if (tile < 0 || quartered[i].LastUsed < quartered[tile].LastUsed)
                tile = i;
        if (tile >= 0 && (page == null || quartered[tile].LastUsed < page.LastUsed))
            Evict(tile);
        else if (page != null)
            Evict(page);
    }

    void Evict(int index)
    {
        var tile = quartered[index];
        var page = tile.Page!;
        quartered.RemoveAt(index);
        page.Remove(tile);
        if (page.IsEmpty)
            Evict(page);
    }

    void Evict(TexturePage page)
    {
        if (page == gathering)
            (gathering, moving) = (null, 0);
        Bytes -= page.Bytes;
        atlasBytes -= page.IsQuartered ? 0 : page.Bytes;
        pages.Remove(page);
        var texture = page.Empty();
        if (spareBytes + page.Bytes <= Math.Max(SpareAllowance, busiest.Bytes - Bytes))
        {
            spares.Add(texture);
            spareBytes += page.Bytes;
            sparesLastMoved = frameNow;
            return;
        }
        LetGo(texture);
    }
}
