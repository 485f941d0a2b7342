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
            var folder = Directory.CreateTempSubdirectory();
            try
            {
                Assert.Equal(passes, new OneLabelPage(text, width).TryDraw(new(), folder.FullName));
                Assert.True(File.Exists(Path.Combine(folder.FullName, "one-label-after.png")), text);
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }
    }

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
