/*
 * Draws one step of the track and passes presses on its two prizes to the actions given to the
 * constructor. RewardStar calls SetUp with the numbers of a map's row, then ResetUI with the saved
 * note, and ResetUI alone after a claim or unlocking. The cell holds no claim state of its own, so
 * what it shows is only as fresh as the last ResetUI.
 */
namespace AethraClash.Game;

/// <summary>One step of a star track: the stars that it takes, over its free and its premium prize.</summary>
public sealed class CellRewardStar : Column
{
    /// <summary>
    /// RewardStar's layout uses this as the bottom margin of its row names too, which keeps them
    /// level with the prizes.
    /// </summary>
    public const float Rim = 10;
    public const float PrizeHeight = PrizeWidth * 1.1f;

    const float PrizeWidth = 104;

    readonly Image background = Kit.Surface(UiArt.Well);
    readonly Label txtMocStar = Kit.Number();
    readonly Label txtCelll = Kit.Text(null, Theme.Note with { Size = 14 }).Wrapped();
    readonly ProgressBar imgProcess = Kit.Bar(height: 26).StretchX();
    readonly Prize btnFree;
    readonly Prize btnIAP;

    public CellRewardStar(Action onFree, Action onPremium)
        : base(Theme.SmallGap) =>
        this.Wide(128)
            .Pad((6, Rim))
            .With(
                background,
                new Widget(Kit.Icon(Icons.Star, 72), txtMocStar.Shifted(-1, -3)),
                imgProcess,
                txtCelll.Tall(58).StretchX(),
                btnFree = new Prize(Icons.Gem, Tone.Blue, onFree).Named("Free"),
                btnIAP = new Prize(Icons.Gems, Tone.Gold, onPremium).Named("Paid")
            );

    public void SetUp(int stars, reward entry)
    {
        txtMocStar.Set(entry.starUnlock);
        txtCelll.Localized("StarTrack.Goal", null, entry.starUnlock);
        btnFree.Amount.Set(entry.valueGemFree);
        btnIAP.Amount.Set(entry.valueGemIap);
        // Show works out how full the bar should be; that value is kept, the bar emptied, and then
        // filled up to it over half a second.
        var fill = imgProcess.Show(stars, entry.starUnlock).Fill;
        imgProcess.Fill = 0;
        imgProcess.FillTo(fill, 0.5f);
    }

    public void ResetUI(RewardStarNote note, bool isPremiumOpen)
    {
        imgProcess.Tone = note.isUnlock ? Tone.Gold : Tone.Blue;
        background.Picture = note.isUnlock ? UiArt.Row : UiArt.Well;
        btnFree.Show(note.isUnlock, isLocked: !note.isUnlock, note.isclaim);
        // The premium prize needs both the stars and the open row. With the stars alone it is
        // padlocked but can be pressed, and that press reaches OnCollect, which opens the row.
        btnIAP.Show(note.isUnlock, isLocked: !note.isUnlock || !isPremiumOpen, note.isCollect);
    }

    sealed class Prize : Button
    {
        readonly ItemCard card;
        readonly Widget padlock = Kit.Icon(Icons.Lock, 38).Named("Lock").At(Anchor.TopLeft, -6, 6).Floating();
        readonly NoticeDot target = Kit.Dot();

        public Prize(Picture icon, Tone tone, Action onPress)
            : base(onPress)
        {
            // A prize not yet reached is disabled, but it is the 0.6 opacity set in Show that
            // marks it, not greying.
            GreyWhenDisabled = false;
            this.With(card = Kit.Card(icon, "0", tone, PrizeWidth), padlock, target);
        }

        public Label Amount => card.Amount;

        /// <summary>
        /// Whether it can be pressed depends on isReached alone, so a taken prize still sends its
        /// presses; RewardStar's handlers check the note and ignore them.
        /// </summary>
        public void Show(bool isReached, bool isLocked, bool isTaken)
        {
            (Interactable, padlock.Active, card.Claimed) = (isReached, isLocked, isTaken);
            target.Active = isReached && !isTaken;
            card.Opacity = isReached ? 1 : 0.6f;
        }
    }
}
