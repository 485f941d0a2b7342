namespace AethraClash.Game;

/// <summary>The game's key art: its logo between two champions who face each other above the clouds.</summary>
public sealed class TitleArt : Widget
{
    const float FigureZoom = 11;

    public TitleArt() =>
        this.Stretch()
            .Blocking()
            .With(
                new Backdrop(Backdrops.Title),
                Champion(heroId: 0, "kivano_3").Shifted(-425, -165),
                Champion(heroId: 5, "draveth_3").Shifted(425, -165).Scaled(-1, 1),
                Logo().Shifted(0, 105)
            );

    static Widget Champion(int heroId, string skin)
    {
        var skeleton = new Skeleton(FighterSkeletons.Hero(heroId), skin);
        skeleton.Play(AnimationIndex.IDLE, loop: true);
        // The champion stands on the pedestal and towers above it.
        return Kit.Pedestal(300).With(new VisualWidget(skeleton) { Zoom = FigureZoom }.Overlapping());
    }

    static Column Logo() =>
        new(
            -34,
            new Image(UiArt.LogoMark).Sized(380, 245),
            new Label(Theme.Icy(112), "AETHRA").Shifted(0, 6),
            new Label(Theme.Golden(146), "CLASH").With(Kit.Sparkle(44).At(Anchor.TopRight, 12, -14))
        );
}
