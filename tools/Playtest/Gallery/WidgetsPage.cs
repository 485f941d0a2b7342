/*
 * Builds one canvas of three rows and photographs it at each window size. Draw makes a bare game
 * for a size, hangs the rows from Languages, Fills and Controls on a new canvas, lets the game run
 * for a moment and takes the shot. The rows are built anew for each size, so no widget is shared
 * between the two pictures, though the current language is global and is changed along the way.
 */
namespace AethraClash.Playtest;

/// <summary>The engine's widgets and text in all five languages, at two window sizes.</summary>
sealed class WidgetsPage : GalleryPage
{
    static readonly Color Well = Color.Hex(0x2E2984);
    static readonly Color Cyan = Color.Hex(0x2FD8F5);
    static readonly TextStyle Body = new(Font.Body, 20);
    static readonly TextStyle Title = new(Font.Display, 34)
    {
        Color = Color.Hex(0xFFF2A8),
        GradientTo = Color.Hex(0xFF9A1F),
        Outline = 3.5f,
        OutlineColor = Color.Hex(0x120C2B),
        Shadow = 3,
        Uppercase = true,
    };

    public override void Draw(Studio studio)
    {
        foreach (var height in new[] { 720, 1440 })
        {
            // Multiplying before dividing keeps the whole-number width exact: 720 * 16 / 9 is 1280
            // and 1440 gives 2560, while 16 / 9 taken first would be 1.
            var game = studio.Bare(height * 16 / 9, height);
            Canvas
                .Create("Widgets", 0)
                .Root.With(new Image(Color.Hex(0x181348)).Stretch(), new Column(24, Languages(), Fills(), Controls()));
            game.Wait(0.5);
            studio.Shot($"{height}");
        }
    }

    static Row Languages() =>
        new Row(12) { Align = Alignment.Start }.With(
            Setup.Languages.Keys.Select(language =>
            {
                // The language must be set before the two lookups below, since they read it; each
                // column keeps the strings it was given when the next language takes over.
                Localization.Language = language;
                var (title, sentence) = (Localization.Get("Other.TapToPlay"), Localization.Get("Tutorial.UpdateGame"));
                var tagged = $"{sentence} <b>{title}</b> <color=#2FD8F5><size=30>+25%</size></color>";
                return new Image(Well)
                    .Wide(236)
                    .Pad(12)
                    .With(new Column(6, new Label(Title, title), new Label(Body, tagged).Wrapped()));
            })
        );

    static Row Fills() =>
        new Row(20)
            .With(
                Enum.GetValues<FillMode>()
                    .Select(mode => new Image(Icons.Coin) { Fill = 0.65f, FillMode = mode }.Sized(96))
            )
            .With(
                new Image(Icons.Gem).Sized(96).Greyed(),
                new Image(Icons.Gem) { Additive = true }.Sized(96),
                new Image(Icons.Gem) { Fit = ImageFit.Cover }.Sized(160, 60)
            );

    static Row Controls()
    {
        // The count is assigned before the scroll offset, so the list already has its fifty rows
        // when it is moved down.
        var list = new RecyclingList<Label>(36, () => new Label(Body), (row, index) => row.Set($"Row {index}"));
        (list.Count, list.Scroll) = (50, 1000);
        var carousel = new Carousel(120, [.. Enumerable.Range(0, 5).Select(_ => new Image(Icons.Life).Sized(120))]);
        carousel.SideScale = 0.6f;
        // Index 2 is the middle of the five pictures, which leaves two on either side to show the
        // smaller scale.
        carousel.JumpTo(2);
        var slider = new Slider(new Image(Well).Tall(10), new Image(Cyan).Tall(10), new Image(Icons.Coin).Sized(36));
        slider.Value = 0.6f;
        var field = new TextField(Body, new Image(Well).Stretch()) { Text = "<b>Kivano</b>" };
        field.Focus();
        return new Row(
            30,
            new Image(Well).With(list.Sized(180, 190)),
            new Image(Well).With(carousel.Sized(460, 190)),
            new Column(30, slider.Sized(220, 40), field.Sized(220, 48)),
            new Polyline { Points = [new(-100, -60), new(-30, 50), new(30, -20), new(100, 70)], Color = Cyan }.Sized(
                220,
                190
            )
        );
    }
}
