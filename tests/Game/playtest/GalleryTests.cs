/*
 * Tests the checks that gallery pages and layouts go through, by feeding them small pages with a
 * known fault or none. The first test draws a page into a temporary folder and looks at both the
 * verdict and the picture files. The second builds a widget tree on a bare canvas, steps once and
 * compares the reported layout faults with the expected text.
 */
namespace AethraClash.Game.Tests;

public sealed class GalleryTests
{
    [OffscreenFact]
    public void A_page_fails_on_a_text_that_overflows_lacks_a_glyph_or_is_a_key_and_is_still_drawn_to_its_end()
    {
        (string Text, float Width, bool Passes)[] cases =
        [
            ("Fine", 400, true),
            ("Far too long for its box", 40, false),
            ("\U000FFFF0", 400, false),
            ("Menu.Shop", 400, false),
        ];

        foreach (var (text, width, passes) in cases)
        {
            // A new folder for each case, so a picture from an earlier case cannot satisfy the
            // check for the file.
            var folder = Directory.CreateTempSubdirectory();
            try
            {
                Assert.Equal(passes, new OneLabelPage(text, width).TryDraw(new(), folder.FullName));
                // This picture is the second shot, so its presence proves that drawing went on
                // after the first shot had met the fault.
                Assert.True(File.Exists(Path.Combine(folder.FullName, "one-label-after.png")), text);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

    /// <summary>
    /// The distances follow from centred layout. Four tiles of 100 with gaps of 10 take 430, which
    /// is 100 more than the box and so 50 at each end. A tile shifted by 700 reaches 750, which is
    /// 110 past a half page of 640.
    /// </summary>
    [OffscreenFact]
    public void A_page_fails_on_a_widget_that_leaves_its_box_or_overlaps_a_neighbour_unless_the_layout_means_it()
    {
        (string Name, Func<Widget> Build, string? Fault)[] cases =
        [
            ("fits", () => Box(new Row(10, Tile(), Tile())), null),
            (
                "too wide a row",
                () => Box(new Row(10, Tile(), Tile(), Tile(), Tile())),
                "Image[3] leaves Page/Box/Row at the right by 50"
            ),
            ("off the screen", () => new Row(10, Tile()).Shifted(700, 0), "Row[0] leaves Page at the right by 110"),
            (
                "named parts put apart",
                () => new Widget(Tile().Named("A"), Tile().Named("B").Shifted(50, 0)),
                "B overlaps"
            ),
            ("a badge that means it", () => Box(new Widget(Tile(), Tile().Shifted(90, 0).Overlapping())), null),
            ("a label on its picture", () => new Widget(Tile().Named("A"), Kit.Number("1").Named("B")), null),
            ("a hand of cards", () => Box(new Row(-30, Tile(), Tile())), null),
            ("neighbours in a turned row", () => Box(new Row(0, Tile().Sized(40), Tile().Sized(40)).Rotated(20)), null),
            (
                "a tag that hangs from its box",
                () => Box(new Widget(new Row(0, Tile())).Shifted(0, -60).Overlapping()),
                null
            ),
            (
                "clipped in a scroll view",
                () => Box(Kit.Scroll(Axis.Vertical, new Column(10, Tile(), Tile(), Tile()))),
                null
            ),
        ];

        // A null fault demands an empty report. Otherwise exactly one reported fault must contain
        // the text, and further faults are tolerated.
        foreach (var (name, build, fault) in cases)
        {
            using var game = Player.Bare();
            Canvas.Create("Page", 0).Root.With(build());
            // The step comes first because the widgets were only just added and need a frame to be
            // laid out.
            var faults = game.Step().LayoutFaults().Select(found => $"{found}").ToList();
            if (fault is null)
                Assert.True(faults.Count == 0, $"{name}: {string.Join(" ", faults)}");
            else
                Assert.True(faults.Count(found => found.Contains(fault)) == 1, $"{name}: {string.Join(" ", faults)}");
        }

        // The name matters, since expected faults spell out the path Page/Box/Row.
        static Widget Box(Widget content) => new Widget(content.Stretch()).Named("Box").Sized(330, 100);
        static Image Tile() => new Image(Picture.White).Sized(100);
    }

    /// <summary>
    /// The class name gives the file prefix one-label, and each shot name the rest, so renaming
    /// either breaks the file check above.
    /// </summary>
    sealed class OneLabelPage(string text, float width) : GalleryPage
    {
        public override void Draw(Studio studio)
        {
            var game = studio.Bare();
            Canvas.Create("Page", 0).Root.With(Kit.Number(text).Wide(width));
            game.Step();
            studio.Shot("label");
            studio.Shot("after");
        }
    }
}
