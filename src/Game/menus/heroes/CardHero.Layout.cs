namespace AethraClash.Game;

public sealed partial class CardHero
{
    CardFrame imgBackground = null!;
    Image imgAvatar = null!;
    RankBadge imgRank = null!;
    StarRow forms = null!;
    Label txtName = null!;
    Label level = null!;
    ProgressBar img_progressFragment = null!;
    Label txt_progress = null!;
    Widget objSelect = null!;

    Widget Build(float width)
    {
        TextStyle Type(float share) => Theme.Inked(Math.Max(14, MathF.Round(width * share)));

        imgAvatar = Kit.Icon(null, width * 1.08f).At(Anchor.Top).Floating();
        txtName = new Label(Type(0.135f) with { Uppercase = true }).Aligned(Anchor.Left).Grow();
        level = new Label(Type(0.095f) with { Color = Theme.Energy }) { Active = false };
        var names = new Row(2, txtName, width >= 140 ? level : null).StretchX();
        var fragments = new Row(
            2,
            Kit.Icon(Icons.Fragment, width * 0.17f),
            img_progressFragment = Kit.Bar(Tone.Violet, Math.Max(18, width * 0.135f)).AtLeast(0, 0).Grow(),
            txt_progress = new Label(Type(0.15f))
        ).StretchX();
        var foot = new Widget(
            new Image(Picture.Svg("art/ui/hero-card-foot")) { Fit = ImageFit.Stretch }
                .Stretch()
                .Floating(),
            (forms = Kit.Stars(0, HeroDataRecord.FormCount, width * 0.125f))
                .At(Anchor.TopLeft, 4, width * 0.03f)
                .Floating(),
            new Column(0, names, fragments).StretchX(width * 0.04f).At(Anchor.Bottom, 0, width * 0.03f)
        );
        objSelect = new Image(Theme.Ink.WithAlpha(0.6f)).With(Kit.Icon(Icons.Tick, width * 0.5f));

        imgBackground = new CardFrame(
            imgAvatar,
            foot.Tall(width * 0.48f).StretchX().At(Anchor.Bottom),
            objSelect.Named("Selected").Stretch().Blocking().Hidden()
        );
        imgRank = Kit.Rank(size: width * 0.29f).At(Anchor.TopLeft, -width * 0.06f, width * 0.04f).Floating();
        return imgBackground.Stretch().With(imgRank);
    }
}
