namespace AethraClash.Desktop;

/// <summary>Cuts quads along their clip and their picture's tiles, and finds a texture for every piece.</summary>
sealed class QuadCutter(PictureCache cache, TriangleBatch batch)
{
    /// <summary>A scale that lasts fewer frames than this is a tween passing through, and not worth painting.</summary>
    const int SettledFrames = 6;

    /// <summary>How far beyond the screen tiles are fetched, in pixels, so that scrolling finds them ready.</summary>
    const float ScrollMargin = 120;

    /// <summary>In square pixels. A smaller piece blends too little to be worth cutting into bands.</summary>
    const float WorthBanding = 128 * 128;

    DrawStyle style;
    bool hidden;
    Picture? lastPicture;
    Matrix3x2? uvToScreen;

    /// <summary>Those of the quad's picture, while it is being painted and they are drawn instead.</summary>
    PicturePart[]? parts;
    float scale;

    /// <summary>Whether another scale of a picture may be shown while the right one is painted.</summary>
    public bool AllowsStandIns { get; set; }

    public void Add(in Quad quad, bool isHidden)
    {
        if (quad.Picture.Bounds.IsEmpty)
            return;
        (style, hidden) = (quad.Style, isHidden);
        if ((style & DrawStyle.Adjoining) == 0 || quad.Picture != lastPicture)
            batch.BeginFigure();
        lastPicture = quad.Picture;
        var sheet = cache.SheetFor(quad.Picture, (style & DrawStyle.Grey) != 0, quad.Scale);
        var (a, b, c, d) = (quad.A, quad.B, quad.C, quad.D);
        var box = Rect.Enclosing(a.Position, b.Position, c.Position, d.Position);
        (parts, scale) = (PartsInstead(quad, sheet), quad.Scale);
        if (parts == null && !sheet.IsTiled && sheet[0, 0] is { IsReady: true } tile && box.Intersect(quad.Clip) == box)
        {
            uvToScreen = IsParallelogram(quad) ? ToScreen(a, b, c) : null;
            Emit([a, b, c, d], tile);
        }
        else if (IsParallelogram(quad))
            AddFlat([a, b, c, d], sheet, quad.Clip);
        else
        {
            AddFlat([a, b, c], sheet, quad.Clip);
            if (c.Position != d.Position)
                AddFlat([a, c, d], sheet, quad.Clip);
        }
    }

    static bool IsParallelogram(in Quad quad) =>
        (quad.A.Position + quad.C.Position - quad.B.Position - quad.D.Position).LengthSquared() < 0.01f
        && (quad.A.Uv + quad.C.Uv - quad.B.Uv - quad.D.Uv).LengthSquared() < 1e-8f;

    /// <summary>
    /// The parts to draw in place of a picture that stands for them, if no sheet of it can show the quad yet. They are
    /// what a sprite's rehearsal had painted, and the picture is painted meanwhile.
    /// </summary>
    PicturePart[]? PartsInstead(in Quad quad, Sheet sheet)
    {
        if (quad.Picture.Parts is not { } parts || hidden || !AllowsStandIns)
            return null;
        var uv = Polygon.UvBounds([quad.A, quad.B, quad.C, quad.D]);
        if (sheet.IsReady(uv) || sheet.Source.StandIn(sheet, uv) != null)
            return null;
        cache.FetchAhead(sheet, uv, 0);
        return parts;
    }

    void AddFlat(ReadOnlySpan<Vertex> corners, Sheet sheet, Rect clip)
    {
        if (parts != null)
        {
            AddParts(corners, clip);
            return;
        }
        uvToScreen = ToScreen(corners[0], corners[1], corners[2]);
        var visible = Polygon.CutToScreen(corners, clip, stackalloc Vertex[Polygon.MaxCorners]);
        if (visible.IsEmpty)
            return;
        AddTiles(visible, sheet);
        if (sheet.IsTiled && sheet.FramesWanted >= SettledFrames)
            cache.FetchAhead(sheet, Polygon.UvBounds(visible), ScrollMargin);
    }

    /// <summary>Each part over its share of the corners, back to front, with the uv of its own picture.</summary>
    void AddParts(ReadOnlySpan<Vertex> corners, Rect clip)
    {
        var whole = ToScreen(corners[0], corners[1], corners[2]);
        var visible = Polygon.CutToScreen(corners, clip, stackalloc Vertex[Polygon.MaxCorners]);
        Span<Vertex> room = stackalloc Vertex[Polygon.MaxCorners];
        foreach (var (picture, uv, tint) in parts!)
        {
            var piece = Polygon.CutToUv(visible, uv, room);
            if (piece.IsEmpty)
                continue;
            foreach (ref var corner in piece)
                corner = corner with { Uv = (corner.Uv - uv.Min) / uv.Size, Color = corner.Color * tint };
            var toWhole = Matrix3x2.CreateScale(uv.Size) * Matrix3x2.CreateTranslation(uv.Min);
            uvToScreen = whole is { } matrix ? toWhole * matrix : null;
            // The parts lie over one another.
            batch.BeginFigure();
            AddTiles(piece, cache.SheetFor(picture, (style & DrawStyle.Grey) != 0, scale));
        }
    }

    static Matrix3x2? ToScreen(in Vertex a, in Vertex b, in Vertex c) =>
        Matrix3x2.Invert(Basis(a.Uv, b.Uv, c.Uv), out var fromUv)
            ? fromUv * Basis(a.Position, b.Position, c.Position)
            : null;

    static Matrix3x2 Basis(Vector2 a, Vector2 b, Vector2 c) =>
        new(b.X - a.X, b.Y - a.Y, c.X - b.X, c.Y - b.Y, a.X, a.Y);

    void AddTiles(ReadOnlySpan<Vertex> corners, Sheet sheet)
    {
        Span<Vertex> room = stackalloc Vertex[Polygon.MaxCorners];
        var (left, top, right, bottom) = sheet.TilesUnder(Polygon.UvBounds(corners));
        for (int row = top; row <= bottom; row++)
        for (int column = left; column <= right; column++)
        {
            if (sheet[column, row] is not { IsReady: true } tile)
                AddMissing(Polygon.CutToUv(corners, sheet.UvOf(column, row), room), sheet, column, row);
            else if (tile.Page != null)
                Emit(sheet.IsTiled ? Align(Polygon.CutToUv(corners, tile.Covered, room)) : corners, tile);
        }
    }

    void AddMissing(Span<Vertex> piece, Sheet sheet, int column, int row)
    {
        if (piece.IsEmpty)
            return;
        if (hidden)
        {
            cache.Fetch(sheet, column, row);
            return;
        }
        if (!AllowsStandIns || sheet.Source.StandIn(sheet, Polygon.UvBounds(piece)) is not { } standIn)
        {
            cache.Await(cache.Fetch(sheet, column, row));
            return;
        }
        if (sheet.FramesWanted >= SettledFrames || (!sheet.IsTiled && standIn.Scale < sheet.Scale))
            cache.Fetch(sheet, column, row);
        AddTiles(Align(piece), standIn);
    }

    // Neighbouring tiles must agree to the last bit on where their edge is, or a hairline flickers between them.
    Span<Vertex> Align(Span<Vertex> piece)
    {
        if (uvToScreen is { } matrix)
            foreach (ref var corner in piece)
                corner = corner with { Position = Vector2.Transform(corner.Uv, matrix) };
        return piece;
    }

    void Emit(ReadOnlySpan<Vertex> corners, Tile tile)
    {
        tile.Use(cache.Frame);
        if (hidden)
            return;
        var bands = IsWorthBanding(corners, tile)
            ? tile.Coverage!.Bands(
                Scale(Polygon.UvBounds(corners), tile.Sheet.Size),
                stackalloc Rect[Coverage.MostBands]
            )
            : [];
        if (bands.IsEmpty)
        {
            batch.Add(corners, tile, style);
            return;
        }
        Span<Vertex> room = stackalloc Vertex[Polygon.MaxCorners];
        Span<Vertex> spare = stackalloc Vertex[Polygon.MaxCorners];
        var toUv = Vector2.One / tile.Sheet.Size;
        foreach (ref var band in bands)
            band = Scale(band, toUv);
        for (int i = 0; i < bands.Length; i++)
        {
            var band = bands[i];
            var piece = Polygon.CutToUv(corners, band, room);
            // Where a piece meets a narrower or wider one above or below, each edge gets the other's corners too: an
            // edge that ends midway along another's leaves pinholes, since the rasteriser rounds the two lines apart.
            for (int j = 0; j < bands.Length; j++)
            {
                var other = bands[j];
                if (j != i && other.Max.Y == band.Min.Y)
                    piece = Keep(Polygon.Insert(piece, band.Min.Y, other.Min.X, other.Max.X, spare), room);
                else if (j != i && other.Min.Y == band.Max.Y)
                    piece = Keep(Polygon.Insert(piece, band.Max.Y, other.Min.X, other.Max.X, spare), room);
            }
            batch.Add(Align(piece), tile, style);
        }
    }

    static Span<Vertex> Keep(ReadOnlySpan<Vertex> corners, Span<Vertex> room)
    {
        corners.CopyTo(room);
        return room[..corners.Length];
    }

    static Rect Scale(Rect area, Vector2 by) => new(area.Min * by, area.Max * by);

    // Bands are cut along the picture's uv and placed on the screen by it, which only an affine mapping allows.
    bool IsWorthBanding(ReadOnlySpan<Vertex> corners, Tile tile) =>
        uvToScreen != null
        && corners.Length >= 3
        && tile.Coverage != null
        && Polygon.ScreenBounds(corners) is { Width: var width, Height: var height }
        && width * height >= WorthBanding;
}
