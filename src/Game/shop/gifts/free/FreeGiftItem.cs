/*
 * Draws one free gift as a card and runs its video button. A click goes to OnShowReward, which
 * starts a video unless the gift is spent; OnVideoWatched then counts the video, claims a reward
 * if that earned one, and calls Refresh. The constructor sets only the fixed parts, so Refresh
 * must run before the progress, the remaining count and the button's state are right.
 */
namespace AethraClash.Game;

/// <summary>The card of one free gift.</summary>
public sealed class FreeGiftItem : Column
{
    readonly FreeGift gift;
    readonly CardFrame imgBG;
    readonly Widget objAnim = new Widget(Kit.Rays(210, Color.White.WithAlpha(0.5f)), Kit.Sparkle(30).Shifted(66, 52));
    readonly ProgressBar costProgress = Kit.Bar(Tone.Violet, 28);
    readonly Label txtRemaining = new(Theme.Inked(17) with { Color = Theme.Muted, Uppercase = true });
    readonly PlateButton button;

    public FreeGiftItem(FreeGift gift)
        : base(Theme.SmallGap)
    {
        this.gift = gift;
        var reward = Reward.Of(gift.currencyItem, gift.Value);
        var name = new Label(Theme.Caption with { Uppercase = true }).Localized(NameKeyOf(gift.currencyItem));
        imgBG = Kit.Framed(
            new Widget(
                objAnim,
                Kit.Icon(PictureOf(reward), 128),
                name.At(Anchor.Top, 0, -6),
                new Label(Theme.Inked(34), reward.AmountText).At(Anchor.Bottom, 0, 2)
            ),
            gift.currencyItem switch
            {
                CurrencyType.KEY_EPIC => Tone.Gold,
                CurrencyType.STONE => Tone.Green,
                _ => reward.Tone,
            }
        );
        this.Pad(12)
            .With(
                Kit.Surface(UiArt.Well),
                imgBG.Grow().StretchX(),
                new Row(6, Kit.Icon(Icons.Video, 32), costProgress.Named("Cost").Grow()).StretchX(4),
                txtRemaining.Named("Remaining"),
                button = Kit.VideoButton("Video", OnShowReward).Sized(210, 62)
            );
    }

    /// <summary>
    /// The click is tested against the gift itself as well as the button's state, so no video
    /// starts for a gift that is already spent.
    /// </summary>
    public void OnShowReward()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (!gift.IsSpent)
            AdsManager.WatchVideo($"{nameof(FreeGiftItem)}_{gift.currencyItem}", OnVideoWatched);
    }

    public void Refresh()
    {
        imgBG.Grey = gift.IsSpent;
        objAnim.Active = button.Interactable = !gift.IsSpent;
        // The total keeps rising after the cost is met, so it is capped: with a cost of 3 and 5
        // videos counted, the bar shows 3 of 3.
        costProgress.Show(Math.Min(gift.Total, gift.cost), gift.cost);
        txtRemaining.Text = $"{Localization.Get("Other.Remaining")} {gift.Videos.Text}";
    }

    static Picture PictureOf(Reward reward) =>
        reward.Kind switch
        {
            RewardKind.Coins => Icons.CoinBag,
            RewardKind.Gems => Icons.Gems,
            _ => reward.Icon,
        };

    /// <summary>
    /// A currency without a case of its own, stones included, takes the soul label.
    /// </summary>
    static string NameKeyOf(CurrencyType currency) =>
        currency switch
        {
            CurrencyType.AURELE => "Heroes.Coin",
            CurrencyType.GEM => "Heroes.Gem",
            CurrencyType.KEY_EPIC => "Other.EpicKey",
            CurrencyType.KEY_COMMON => "Other.CommonKey",
            _ => "Other.Soul",
        };

    /// <summary>
    /// Refresh comes last and runs whether or not the gift paid, because the video has changed both
    /// counts.
    /// </summary>
    void OnVideoWatched()
    {
        if (gift.CountVideo())
            GiftTable.Draw(gift.currencyItem, gift.Value).Claim(nameof(FreeGiftItem));
        Refresh();
    }
}
