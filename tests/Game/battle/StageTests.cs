/*
 * Checks the geometry and the cost of drawing battle stages. One test aims the camera at its
 * limits and looks for gaps between the drawn quads, using Covers on sample points. Another
 * compares the floor's perspective with the places of fighters and scenery, without drawing. The
 * last measures memory use on a second draw into the same list.
 */
namespace AethraClash.Game.Tests;

public sealed class StageTests
{
    public static TheoryData<string> Stages => [.. StageTemplates.Names];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Sky_and_floor_fill_the_view_at_every_limit_of_the_camera(string name)
    {
        var stage = StageData.Named(name);
        // Only the first piece of the backmost listed layer and the first floor piece count as
        // cover, so other scenery cannot hide a gap.
        Picture[] solid = [stage.Layers[0].Pieces[0].LoadPicture()!, stage.Floor[0].LoadPicture()!];
        foreach (int width in (int[])[960, 1680])
        {
            using var game = Player.Bare(new() { Size = new(width, 720) });
            var set = new StageSet(name);
            // Three sizes, three positions across and three up give 27 aims for each width.
            var limits =
                from size in (float[])[36, 50, 150]
                from across in (float[])[-1, 0.3f, 1]
                from up in (float[])[0, 0.15f, 1]
                select (size, across, up);
            foreach (var (size, across, up) in limits)
            {
                set.Aim(size, across, up);
                var quads = Draw(game.Step()).Quads.ToArray().Where(quad => solid.Contains(quad.Picture)).ToList();

                // The rows run from 1 to 1 + 20 * 35.9 = 719, just inside the 720 high view, and
                // the outer columns lie one unit from the sides.
                var holes =
                    from x in (float[])[1, width * 0.37f, width - 1]
                    from y in Enumerable.Range(0, 21).Select(row => 1 + row * 35.9f)
                    where !quads.Any(quad => Covers(quad, new(x, y)))
                    select $"{x},{y} at width {width}, size {size}, across {across}, up {up}";
                Assert.Empty(holes);
            }
        }
    }

    [Theory]
    [InlineData(50, -400, 0)]
    [InlineData(55, 250, 25)]
    [InlineData(150, 120, 10)]
    public void The_floor_stays_under_the_fighters_and_under_what_stands_on_its_edge(float size, float x, float lift)
    {
        const float Ratio = StagePerspective.EdgeRatio;
        var perspective = new StagePerspective(Rect.Around(new(x, size - 20 + lift), new(size * 4, size * 2)));

        // Art units go in and world units come out: 300 / ArtUnit must land at 300.
        var underFighter = perspective.OnFloor(new(300 / StagePerspective.ArtUnit, 0));
        var onEdge = perspective.OnFloor(new(1000, 67.5f));
        // A layer with the edge's ratio must meet the floor's edge at the same point, or pillars
        // would slide along it as the camera moves.
        var pillar = Vector2.Transform(new(1000 * (1 - Ratio), 0), perspective.Layer(Ratio, x * Ratio));

        Assert.Equal(0, Vector2.Distance(new(300, 0), underFighter), 0.01);
        Assert.Equal(0, Vector2.Distance(onEdge, pillar), 0.01);
    }

    [Fact]
    public void Drawing_a_stage_allocates_nothing()
    {
        using var game = Player.Bare();
        new StageSet("Stage4").Aim(150, 0, 0);
        // This first draw lets the list grow and lazy work finish, so that the measured one
        // repeats it with everything in place.
        var list = Draw(game.Step());

        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Runtime.Draw(list);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static DrawList Draw(Player game)
    {
        var list = new DrawList();
        game.Runtime.Draw(list);
        return list;
    }

    /// <summary>
    /// A point is inside when it lies on the same side of all four edges, taken in the order A, B,
    /// C, D. The slightly negative bound lets points on a shared seam count.
    /// </summary>
    static bool Covers(Quad quad, Vector2 point)
    {
        var (a, b, c, d) = (quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position);
        return quad.Clip.Contains(point) && Inside(a, b) && Inside(b, c) && Inside(c, d) && Inside(d, a);

        bool Inside(Vector2 from, Vector2 to) => Vector2.Cross(to - from, point - from) >= -0.5f;
    }
}
