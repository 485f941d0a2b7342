/*
 * Checks how Coverage splits a picture into bands that leave out its clear parts. The tests paint
 * a raster, ask for the bands of an area and compare them with the pixels themselves: the bands
 * must stay inside the area, not overlap, save enough surface and still hold each pixel that
 * filtering could draw from paint. A picture without clear parts must give no bands.
 */
using AethraClash.Desktop;

namespace AethraClash.Game.Tests;

public sealed class CoverageTests
{
    [Theory]
    [InlineData("diamond", 0, 0, 480, 480, 0.85f)]
    [InlineData("diamond", 12, 40, 460, 300, 0.85f)]
    [InlineData("rays", 0, 0, 480, 480, 0.6f)]
    [InlineData("rays", 30, 100, 400, 300, 0.6f)]
    public void Bands_cover_every_pixel_that_filtering_reads_and_spare_what_is_clear(
        string shape,
        int left,
        int top,
        int width,
        int height,
        float mostKept
    )
    {
        // Lying where the picture's own corner is not the raster's.
        const int Side = 480;
        var raster = new Raster(-20, 60, Side, Side, new uint[Side * Side]);
        for (int y = 0; y < Side; y++)
        for (int x = 0; x < Side; x++)
            if (IsInk(shape, x - Side / 2, y - Side / 2))
                raster.Row(y)[x] = 0x80808080;
        // The area is given relative to the raster's corner: offsets of 12 and 40 start it at (-8,
        // 100).
        var area = Rect.At(raster.Left + left, raster.Top + top, width, height);

        var bands = new Coverage(raster).Bands(area, new Rect[Coverage.MostBands]).ToArray();

        Assert.NotEmpty(bands);
        // For the full diamond, 480 * 480 * 0.85 allows the bands less than 195840 pixels in all.
        Assert.True(bands.Sum(band => band.Width * band.Height) < mostKept * area.Width * area.Height);
        foreach (var (i, band) in bands.Index())
        {
            // A band that reached outside the area would be changed by the intersection.
            Assert.Equal(band, band.Intersect(area));
            // Comparing with later bands alone covers each pair once.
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

        // An empty result stands for leaving the picture whole.
        Assert.True(new Coverage(raster).Bands(Rect.At(0, 0, 200, 200), new Rect[Coverage.MostBands]).IsEmpty);
    }

    /// <summary>A diamond, or a burst of eight thin rays, about the middle.</summary>
    static bool IsInk(string shape, int x, int y) =>
        shape == "diamond"
            ? Math.Abs(x) + Math.Abs(y) < 235
            : x * x + y * y < 235 * 235 && Math.Abs(Math.IEEERemainder(Math.Atan2(y, x), Math.PI / 4)) < 0.06;

    // Filtering a pixel reads its neighbours.
    static bool IsPaintedNear(Raster raster, int x, int y)
    {
        // Looks at the pixel and its eight neighbours. The casts to uint check both ends at once:
        // -1 becomes 4294967295, which is not below the width, so places outside the raster are
        // skipped.
        for (int dy = -1; dy <= 1; dy++)
        for (int dx = -1; dx <= 1; dx++)
            if ((uint)(x + dx) < raster.Width && (uint)(y + dy) < raster.Height && raster.Row(y + dy)[x + dx] != 0)
                return true;
        return false;
    }
}
