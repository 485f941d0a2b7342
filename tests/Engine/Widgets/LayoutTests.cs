/*
 * Checks the places and sizes that anchors, flows, grids, lifting and clips give to widgets. The
 * tests build a small tree, show it on the fixture's canvas and compare bounds in canvas units,
 * which count from the centre with y pointing up. A change made after Show takes effect with
 * LayOutNow or further steps.
 */
namespace AethraClash.Engine.Tests;

public sealed class LayoutTests : WidgetTest
{
    [Theory]
    [InlineData(1920, 1080, 640, 360)]
    [InlineData(1024, 768, 640, 480)]
    [InlineData(2520, 1080, 840, 360)]
    public void Anchors_follow_the_shape_of_the_window(int width, int height, float right, float top)
    {
        var corner = Show(new Widget().Sized(100, 50).At(Anchor.TopRight, -10, -20));
        var bar = Show(new Widget().StretchX(40).Tall(60).At(Anchor.Bottom));

        Game.ScreenSize = new(width, height);
        Root.LayOutNow();

        Assert.Equal(right - 10, corner.CanvasBounds.Max.X, 0.01f);
        Assert.Equal(top - 20, corner.CanvasBounds.Max.Y, 0.01f);
        // StretchX(40) leaves 40 units free at both ends, hence the 80.
        Assert.Equal(2 * right - 80, bar.Size.X, 0.01f);
        Assert.Equal(-top, bar.CanvasBounds.Min.Y, 0.01f);
    }

    [Fact]
    public void A_panel_fits_its_flow_and_ignores_hidden_and_floating_children()
    {
        Widget first = new Widget().Sized(100, 40),
            last = new Widget().StretchX().Tall(20);
        var panel = Show(
            new Widget(
                new Column(10, first, new Widget().Sized(500).Hidden(), last),
                new Widget().Sized(900).Floating()
            ).Pad(5)
        );

        // The column is 100 wide and 40 + 10 + 20 high, and the padding adds 5 on each side. The
        // hidden child takes up neither its size nor a gap.
        Assert.Equal(new(110, 80), panel.Size);
        Assert.Equal(Rect.At(-50, -5, 100, 40), first.CanvasBounds);
        Assert.Equal(Rect.At(-50, -35, 100, 20), last.CanvasBounds);
    }

    [Fact]
    public void Growing_children_share_the_spare_length()
    {
        Widget one = new Widget().Grow(),
            three = new Widget().Grow(3);
        Show(new Row(10, one, new Widget().Sized(80), three).Wide(500));

        // Two gaps of 10 and the fixed 80 leave 400 of the 500, which are shared one to three.
        Assert.Equal((100, 300, 250), (one.Size.X, three.Size.X, three.CanvasBounds.Max.X));
    }

    [Fact]
    public void A_grid_fills_rows_and_stands_still_while_frozen()
    {
        var cells = Enumerable.Range(0, 5).Select(_ => new Widget().Sized(100)).ToArray();
        var grid = Show(new Grid(3, 10, cells));
        // The fifth cell is the second of the second row, so it stands in the middle column. Rows
        // are 110 apart, 55 to either side of the centre.
        Assert.Equal(new(0, -55), cells[4].Position);

        (grid.Frozen, cells[0].Active) = (true, false);
        Root.LayOutNow();
        Assert.Equal(new(0, -55), cells[4].Position);

        grid.Frozen = false;
        Root.LayOutNow();
        // With the first cell hidden the last one counts as the fourth and moves to the start of
        // the second row.
        Assert.Equal(new(-110, -55), cells[4].Position);
    }

    [Fact]
    public void A_lifted_widget_and_its_neighbours_stay_where_they_were()
    {
        Widget lifted = new Widget().Wide(100).StretchY(),
            neighbour = new Widget().Sized(60);
        // The row is scaled and the layer is not, so the lifted widget keeps its bounds only if
        // its own scale and size are adapted to the new parent.
        var row = Show(new Row(10, lifted, neighbour).At(Anchor.TopLeft).Scaled(0.5f));
        var layer = Show(new Widget().Stretch());
        var before = (lifted.CanvasBounds, neighbour.CanvasBounds);

        lifted.LiftTo(layer);
        Settle();
        // The neighbour would slide to the left if the row closed the gap.
        Assert.Equal(before, (lifted.CanvasBounds, neighbour.CanvasBounds));
        Assert.Same(layer, lifted.Parent);

        lifted.PutBack();
        Settle();
        Assert.Equal(before, (lifted.CanvasBounds, neighbour.CanvasBounds));
        // The widget has to return to its old index, as adding it at the end would swap the two.
        Assert.Equal([lifted, neighbour], row.Children);
    }

    [Fact]
    public void A_partly_filled_bar_is_cut_rather_than_squeezed_and_fades_with_its_group()
    {
        Show(
            new Widget(
                new Image(Color.White) { Fill = 0.25f }
                    .Sized(200, 20)
                    .Faded(0.5f)
            ).Faded(0.5f)
        );

        var quad = Assert.Single(Drawn());
        // The image spans 540 to 740, and a quarter of it ends at 590. The texture is cut at 0.25
        // as well, and the two fades of one half multiply to 0.25.
        Assert.Equal((540, 590, 0.25f, 0.25f), (quad.A.Position.X, quad.B.Position.X, quad.B.Uv.X, quad.A.Color.A));
    }

    [Fact]
    public void A_clip_poses_its_widgets_and_raises_each_event_once()
    {
        var (card, heard) = (Show(new Widget()), new List<string>());
        var clip = new Clip().OffsetX(card, (0, -50), (0.2f, 30, Ease.OutBack));
        // The events are added out of order but must be heard by time. The one at 0.5 also makes
        // the clip longer than its last key at 0.2, so Play returns 0.5.
        clip.Event(0.5f, () => heard.Add("end")).Event(0, () => heard.Add("start"));
        var player = card.Attach(new ClipPlayer()).Add("Open", clip);

        // Play poses the card on the first key at once, before any step.
        Assert.Equal((0.5f, -50), (player.Play("Open"), card.Position.X));
        Settle();

        Assert.Equal((30, null), (card.Position.X, player.Playing));
        Assert.Equal(["start", "end"], heard);
    }
}
