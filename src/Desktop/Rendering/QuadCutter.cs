namespace AethraClash.Desktop;

/// <summary>Cuts quads along their clip and their picture's tiles, and finds a texture for every piece.</summary>
sealed class QuadCutter(PictureCache cache, TriangleBatch batch)
{
    /// <summary>A scale that lasts fewer frames than this is a tween passing through, and not worth painting.</summary>
    const int SettledFrames = 6;

    /// <summary>How far beyond the screen tiles are fetched, in pixels, so that scrolling finds them ready.</summary>
    const float ScrollMargin = 120;

    DrawStyle style;
    bool hidden;
    Picture? lastPicture;
    Matrix3x2? uvToScreen;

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
        if (!sheet.IsTiled && sheet[0, 0] is { IsReady: true } tile && box.Intersect(quad.Clip) == box)
            Emit([a, b, c, d], tile);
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

    void AddFlat(ReadOnlySpan<Vertex> corners, Sheet sheet, Rect clip)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        uvToScreen = Matrix3x2.Invert(Basis(a.Uv, b.Uv, c.Uv), out var fromUv)
            ? fromUv * Basis(a.Position, b.Position, c.Position)
            : null;
        var visible = Polygon.CutToScreen(corners, clip, stackalloc Vertex[Polygon.MaxCorners]);
        if (visible.IsEmpty)
            return;
        AddTiles(visible, sheet);
        if (sheet.IsTiled && sheet.FramesWanted >= SettledFrames)
            cache.FetchAhead(sheet, Polygon.UvBounds(visible), ScrollMargin);
    }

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
        if (!hidden)
            batch.Add(corners, tile, style);
    }
}
