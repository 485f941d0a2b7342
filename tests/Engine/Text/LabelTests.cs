/*
 * Checks how labels wrap, shrink, colour and report their text, and how a text table is read. Most
 * tests show a label on the fixture's canvas, let a step lay it out, and compare its size or the
 * quads that Drawn collects, one for each visible character. Quad positions count from the left
 * edge, so the canvas centre lies at x = 640.
 */
namespace AethraClash.Engine.Tests;

public sealed class LabelTests : WidgetTest
{
    static readonly TextStyle Body = new(Font.Body, 20);

    [Theory]
    [InlineData("The quick brown fox jumps over the lazy dog")]
    [InlineData("嵐の戦士は、空の遺跡で最後の戦いに挑みます。")]
    public void A_wrapped_text_takes_its_parents_width_and_makes_it_taller(string text)
    {
        var label = new Label(Body, text).Wrapped();
        var panel = Show(new Column(0, label).Wide(170));

        Assert.InRange(label.LineCount, 2, 4);
        // A line of size 20 is 25 high, so three lines, for example, make the panel 75 high.
        Assert.Equal(label.LineCount * 25, panel.Size.Y);
        Assert.All(Drawn(), quad => Assert.InRange(quad.B.Position.X, 640 - 85, 640 + 87));
    }

    [Fact]
    public void Centred_lines_are_balanced_instead_of_leaving_a_word_alone()
    {
        var label = new Label(Body, "one one one one one one").Wrapped();
        var oneLine = Show(new Label(Body, label.Text)).Size.X;
        Show(new Column(0, label).Wide(oneLine * 0.9f));

        Assert.Equal(2, label.LineCount);
        // Six words at nine tenths of their width could break as five and one. Balanced, they
        // break as three and three, and each line is a little under half the width because the
        // space at the break is gone.
        Assert.InRange(label.Size.X, oneLine * 0.45f, oneLine * 0.5f);
    }

    [Theory]
    [InlineData(150, false)]
    [InlineData(90, true)]
    public void A_caption_shrinks_into_its_button_and_tells_when_that_is_too_small(float width, bool overflows)
    {
        var label = new Label(Body, "Mejorar el héroe");
        Show(new Button(null, new Row(0, new Widget().Sized(30), label)).Sized(width, 40));

        Assert.Equal(overflows, label.Overflows);
        // The widget beside the caption takes 30, so a button 150 wide leaves 120 for the text and
        // one 90 wide leaves 60. The glyphs stay inside even when the label reports an overflow.
        Assert.All(Drawn(), quad => Assert.InRange(quad.B.Position.X, 640 - width / 2 + 30, 640 + width / 2 + 2));
    }

    [Fact]
    public void Tags_style_the_text_unless_the_label_is_plain()
    {
        var label = Show(new Label(Body, "a<color=#FF0000><size=40>b</size></color><c>"));
        // The quads are a, b and the three characters of <c>, which is no known tag and is drawn
        // as text.
        Assert.Equal(
            [Color.White, new(1, 0, 0), Color.White, Color.White, Color.White],
            Drawn().Select(quad => quad.A.Color)
        );
        // The largest size in the line sets its height: 40 gives 50, as 20 gives 25.
        Assert.Equal(50, label.Size.Y);

        label.Plain();
        // The text has no spaces, so once the tags count as text each character gives one quad.
        Assert.Equal(label.Text.Length, Drawn().Length);
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported()
    {
        Assert.False(new Label(Body, "Tiếng Việt\n¿ação?").MissesGlyphs);
        Assert.True(new Label(Body, "\U000FFFF0").MissesGlyphs);
    }

    [Fact]
    public void A_changing_number_allocates_nothing()
    {
        var label = Show(new Label(Body with { Outline = 2, Shadow = 2, GradientTo = Color.Black }));
        var list = new DrawList();

        // The first round fills caches and grows buffers, so that only the lasting cost is
        // measured in the second.
        Count();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Count();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Count()
        {
            for (var i = 0; i < 100; i++)
            {
                // Set has to take the interpolation without a string being built, as that alone
                // would allocate.
                label.Set($"{i}/{100}");
                Step();
                Game.Draw(list);
            }
        }
    }

    [Fact]
    public void A_text_table_reads_quoted_cells_and_has_nothing_for_empty_ones()
    {
        var table = new TextTable();
        table.Read("Key,English,Japan\nA.B,\"One, \"\"two\"\"\",\n");

        // A doubled quote inside a quoted cell stands for one quote, and an empty cell is found as
        // null, not as an empty string.
        Assert.Equal(("One, \"two\"", null), (table.Find("A.B", "English"), table.Find("A.B", "Japan")));
    }
}
