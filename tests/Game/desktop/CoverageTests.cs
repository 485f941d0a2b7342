using AethraClash.Desktop;

namespace AethraClash.Game.Tests;

public sealed class CoverageTests
{
    [Theory]
    [InlineData(0, 0, 480, 480)]
    [InlineData(12, 40, 460, 300)]
    public void Bands_cover_every_pixel_that_filtering_reads_and_spare_clear_corners(
        int left,
        int top,
        int width,
        int height
    )
    {
        // A diamond, lying where the picture's own corner is not the raster's.
        const int Side = 480;
        var raster = new Raster(-20, 60, Side, Side, new uint[Side * Side]);
        for (int y = 0; y < Side; y++)
        for (int x = 0; x < Side; x++)
            if (Math.Abs(x - Side / 2) + Math.Abs(y - Side / 2) < 235)
                raster.Row(y)[x] = 0x80808080;
        var area = Rect.At(raster.Left + left, raster.Top + top, width, height);

        var bands = new Coverage(raster).Bands(area, new Rect[Coverage.MostBands]).ToArray();

        Assert.NotEmpty(bands);
        Assert.True(bands.Sum(band => band.Width * band.Height) < 0.85f * area.Width * area.Height);
        foreach (var (i, band) in bands.Index())
        {
            Assert.Equal(band, band.Intersect(area));
            Assert.All(bands[(i + 1)..], other => Assert.True(band.Intersect(other).IsEmpty));
        }
        for (int y = (int)area.Min.Y; y < area.Max.Y; y++)
        for (int x = (int)area.Min.X; x < area.Max.X; x++)
            if (IsPaintedNear(raster, x - raster.Left, y - raster.Top))
                Assert.Contains(bands, band => band.Contains(new(x + 0.5f, y + 0.5f)));
    }

    [Fact]
    public void A_picture_that_fills_its_square_is_not_cut()
    {
        var raster = new Raster(0, 0, 200, 200, Enumerable.Repeat(0x80808080u, 200 * 200).ToArray());

        Assert.True(new Coverage(raster).Bands(Rect.At(0, 0, 200, 200), new Rect[Coverage.MostBands]).IsEmpty);
    }

    // Filtering a pixel reads its neighbours.
    static bool IsPaintedNear(Raster raster, int x, int y)
    {
        for (int dy = -1; dy <= 1; dy++)
        for (int dx = -1; dx <= 1; dx++)
            if ((uint)(x + dx) < raster.Width && (uint)(y + dy) < raster.Height && raster.Row(y + dy)[x + dx] != 0)
                return true;
        return false;
    }
}
