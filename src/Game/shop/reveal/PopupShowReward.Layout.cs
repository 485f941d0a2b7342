/*
 * Lays out the reveal: a chest or deck at the lower left, the big card in the middle, the buttons
 * for the extra card, and a summary for the end. Build assigns the widgets that the rest of the
 * class switches on and off, so they are null until it has run. The opening clip is registered
 * here too, and it is this clip that starts the dealing.
 */
namespace AethraClash.Game;

public sealed partial class PopupShowReward
{
    const int CellsInRow = 6;

    static readonly Vector2 CardPlace = new(0, 100);
    /// <summary>
    /// The card's starting point is counted from its own place, so Build passes the difference of
    /// the two: (-410, -150) - (0, 100) = (-410, -250).
    /// </summary>
    static readonly Vector2 SourcePlace = new(-410, -150);

    /// <summary>
    /// Two rows of six cells, which also caps the summary at twelve cards. The PoppingIn argument
    /// grows by 0.05 per cell, from 0 to 0.55.
    /// </summary>
    readonly CardItem2[] cardsItem2 =
    [
        .. Enumerable.Range(0, 2 * CellsInRow).Select(i => new CardItem2(150).PoppingIn(0.05f * i)),
    ];
    readonly ChestArt chest = new(300);
    readonly Image deck = Kit.Icon(Icons.Cards, 230);
    readonly Effect sourceBurst = Kit.Burst();
    CardItem cardItem = null!;
    Widget source = null!;
    Widget objItemsRemaining = null!;
    Widget objAllReward = null!;
    Widget cells = null!;
    Widget secondRow = null!;
    Label txtItemsRemaining = null!;
    Label txtTapTap = null!;
    Button btnNextCard = null!;
    PlateButton btnVideoAds = null!;
    PlateButton btnNoThanks = null!;

    protected override Widget Build() =>
        new Widget(
            PrizeDisplay.Scrim(),
            objItemsRemaining = Source().Shifted(SourcePlace.X, SourcePlace.Y),
            cardItem = new CardItem(SourcePlace - CardPlace).Shifted(CardPlace.X, CardPlace.Y),
            txtTapTap = Kit.Heading("Reward.TapToContinue").Shifted(0, -280).Pulsing(0.04f),
            btnNextCard = Kit.TapArea("Next", OnNextCard),
            btnVideoAds = Kit.VideoButton("Video", OnVideo, "Reward.OneMore")
                .Wide(340)
                .Shifted(0, -215)
                .PoppingIn(0.2f),
            btnNoThanks = Kit.DeclineButton(OnNoThanks).Shifted(0, -295).FadingIn(),
            objAllReward = Summary()
        ).Stretch();

    Widget Source()
    {
        // Chest and deck share one parent, so the same clip shakes whichever of them is active. It
        // has to be assigned before the clip below, which takes it as its target.
        source = new Widget(chest, deck);
        // The clip's event at 0.4 seconds, where shaking and scaling end, calls OpenSource and so
        // deals the first card. Without it the reveal would stop at a shut chest.
        anim.Add(
            nameof(OpenSource),
            new Clip()
                .Rotation(source, (0, 0), (0.08f, -6), (0.16f, 7), (0.24f, -9), (0.32f, 9), (0.4f, 0))
                .Scale(source, (0, 0.8f), (0.34f, 1.15f), (0.4f, 1))
                .Event(0.4f, OpenSource)
        );
        return new Widget(
            Kit.Glow(380, Theme.Gold.WithAlpha(0.45f)),
            source,
            new VisualWidget(sourceBurst) { Zoom = 1.5f },
            Kit.Pill(Kit.Icon(Icons.Cards, 38), txtItemsRemaining = Kit.Number().Named("Remaining"))
                .At(Anchor.Bottom, 0, -44)
                .Floating()
        );
    }

    /// <summary>
    /// A null kind means that the cards come from the deck, which has no open or shut state to set.
    /// </summary>
    void ShowSource(ChestKind? kind)
    {
        (chest.Active, deck.Active) = (kind is not null, kind is null);
        if (kind is not null)
            chest.Show(kind.Value);
        anim.Play(nameof(OpenSource));
    }

    /// <summary>
    /// The cells are split by index, 0 to 5 and 6 to 11, so that OpenAllReward can fill them in
    /// order and hide the second row when it is not needed.
    /// </summary>
    Widget Summary() =>
        new Widget(
            Kit.Rays(820, Theme.Gold.WithAlpha(0.3f)),
            cells = Kit.Column(
                Kit.Row(cardsItem2.AsSpan(..CellsInRow)),
                secondRow = Kit.Row(cardsItem2.AsSpan(CellsInRow..))
            ),
            Kit.Ribbon("Reward.YouGot").Shifted(0, 260).PoppingIn(),
            Kit.PrimaryButton("Close", "Dialog.Continue", OnClose).Wide(260).Shifted(0, -260).PoppingIn(0.2f)
        )
            .Named("Summary")
            .Stretch();
}
