/*
 * Paints a whole picture, or one tile of a sheet, straight into a raster's memory through a Skia
 * canvas. Both Paint methods leave the mapping from picture to pixels to Fill. A tile is then
 * finished in order: outer edges repeated, turned grey if its source is, and trimmed if its sheet
 * has several tiles.
 */
using SkiaSharp;

namespace AethraClash.Desktop;

/// <summary>Turns pictures into pixels, on any thread.</summary>
static class Rasteriser
{
    public static SKPicture Record(Picture picture)
    {
        var (min, max) = picture.Bounds;
        using var recorder = new SKPictureRecorder();
        picture.Paint(recorder.BeginRecording(new(min.X, min.Y, max.X, max.Y), useRTree: true));
        return recorder.EndRecording();
    }

    public static Raster Paint(Picture picture, int side)
    {
        var raster = new Raster(0, 0, side, side, new uint[side * side]);
        // A square gives the same scale both ways, so an oblong picture is not stretched.
        var square = Rect.Around(picture.Bounds.Center, new(Math.Max(picture.Size.X, picture.Size.Y)));
        Fill(raster, square, new(side), picture.Paint);
        return raster;
    }

    public static Raster Paint(Tile tile)
    {
        var (sheet, source) = (tile.Sheet, tile.Sheet.Source);
        var (left, top) = (tile.Column * Tile.Side, tile.Row * Tile.Side);
        // One border pixel on each side, around what the sheet has left for this tile: 100 pixels,
        // if Tile.Side is no less, make 102.
        int width = Math.Min(Tile.Side, (int)sheet.Size.X - left) + 2;
        int height = Math.Min(Tile.Side, (int)sheet.Size.Y - top) + 2;
        var raster = Raster.Borrow(left - 1, top - 1, width, height);
        try
        {
            Fill(
                raster,
                source.Picture.Bounds,
                sheet.Size,
                source.IsRecorded(sheet) ? canvas => canvas.DrawPicture(source.Recording.Value) : source.Picture.Paint
            );
        }
        catch
        {
            raster.Release();
            throw;
        }
        RepeatOuterEdges(raster, sheet.Size);
        if (source.IsGrey)
            raster.TurnGrey();
        return sheet.IsTiled ? raster.Trim() : raster;
    }

    static unsafe void Fill(Raster raster, Rect bounds, Vector2 sheetSize, Action<SKCanvas> paint)
    {
        fixed (uint* pixels = raster.Area)
        {
            using var surface = SKSurface.Create(raster.Info, (nint)pixels);
            var canvas = surface.Canvas;
            // The last call applies first to a point. With bounds from 10 to 60, a sheet 100 wide
            // and Left at -1, x = 35 becomes 25, then 50, then 51.
            canvas.Translate(-raster.Left, -raster.Top);
            canvas.Scale(sheetSize.X / bounds.Width, sheetSize.Y / bounds.Height);
            canvas.Translate(-bounds.Min.X, -bounds.Min.Y);
            paint(canvas);
        }
    }

    // A border left clear would fade the edge of every panel and backdrop.
    static void RepeatOuterEdges(Raster raster, Vector2 sheetSize)
    {
        for (int y = 0; y < raster.Height; y++)
        {
            var row = raster.Row(y);
            if (raster.Left < 0)
                row[0] = row[1];
            if (raster.Left + raster.Width > sheetSize.X)
                row[^1] = row[^2];
        }
        // After the sides, so that the copied rows bring filled corners along.
        if (raster.Top < 0)
            raster.Row(1).CopyTo(raster.Row(0));
        if (raster.Top + raster.Height > sheetSize.Y)
            raster.Row(raster.Height - 2).CopyTo(raster.Row(raster.Height - 1));
    }
}
