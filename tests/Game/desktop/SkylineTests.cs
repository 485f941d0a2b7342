/*
 * Checks that Skyline packs rectangles into a page without overlap or much waste. One test follows
 * a small page by hand, the other fills a large one at random and marks each cell it is given.
 */
using AethraClash.Desktop;

namespace AethraClash.Game.Tests;

public sealed class SkylineTests
{
    [Fact]
    public void A_short_rectangle_leaves_its_side_free_for_the_next()
    {
        var page = new Skyline(100, 100);

        Assert.True(page.TryPlace(60, 100, out _));
        // Beside the first rectangle a strip of 40 by 100 is left; heights of 30 and 70 fill it
        // exactly, so not even one cell remains.
        Assert.True(page.TryPlace(40, 30, out var first));
        Assert.True(page.TryPlace(40, 70, out var second));
        Assert.False(page.TryPlace(1, 1, out _));
        Assert.Equal([(60, 0), (60, 30)], [first, second]);
    }

    [Theory]
    [InlineData(1, 8, 64)]
    [InlineData(2, 40, 256)]
    [InlineData(3, 8, 256)]
    public void Rectangles_of_mixed_sizes_fill_most_of_a_page_and_never_overlap(int seed, int smallest, int largest)
    {
        const int Width = 1024,
            Height = 512;
        var random = new Random(seed);
        var page = new Skyline(Width, Height);
        var owner = new int[Width, Height];
        int placed = 0,
            area = 0;
        // Ends after twenty refusals in all, not in a row, since smaller rectangles may still fit
        // after a large one fails.
        for (int refused = 0; refused < 20; )
        {
            var (width, height) = (random.Next(smallest, largest + 1), random.Next(smallest, largest + 1));
            if (!page.TryPlace(width, height, out var corner))
            {
                refused++;
                continue;
            }
            placed++;
            area += width * height;
            Assert.InRange(corner.Left, 0, Width - width);
            Assert.InRange(corner.Top, 0, Height - height);
            // Each cell must still be zero when claimed, so any overlap fails at once.
            for (int x = corner.Left; x < corner.Left + width; x++)
            for (int y = corner.Top; y < corner.Top + height; y++)
                Assert.Equal(0, owner[x, y]++);
        }
        Assert.True(area > Width * Height * 3 / 4, $"{placed} rectangles fill {area * 100 / (Width * Height)} %");
    }
}
