namespace AethraClash.Playtest;

/// <summary>Widgets, text in every language and particles, at two window sizes.</summary>
sealed class EnginePage : GalleryPage
{
    public override void Draw(Studio studio)
    {
        var game = studio.Bare();
        var style = new TextStyle(Font.Display, 40) { Outline = 4 };
        Canvas
            .Create("Engine", 0)
            .Root.With(
                new Image(Color.Hex(0x302070)).Stretch(),
                new Image(Picture.Svg("art/effects/burst-1")).Sized(1400).Rotated(10).Faded(0.4f),
                new Column(
                    10,
                    new Label(style, "Aethra Clash ゲーム"),
                    new Label(new TextStyle(Font.Body, 18), "The quick brown fox jumps over"),
                    new VisualWidget(new Effect("ui/rays")).Sized(300)
                )
            );
        game.Wait(0.5);
        studio.Shot();
    }
}
