/*
 * Pays out a won ladder fight and leads back to the ladder. Show reads the reward, adds the
 * points, grants the gems and offers the coins for a video. Watching the video grants the coins,
 * and both the video and a refusal end in OnNothank, which swaps the offer for the home button.
 * Grants go through one OwedRewards, which Build attaches to this page's node.
 */
namespace AethraClash.Game;

/// <summary>Settles a won ladder fight: the points and the gems at once, the coins for a video.</summary>
public sealed class PopupWinPVP : ContestWinPopup
{
    public const string Template = "ui/Popup/PopupWinPVP";

    const float ClaimDelay = 0.2f;
    const float NoThanksDelay = 1;

    readonly OwedRewards owed = new();
    int _coin;
    int _gem;
    Label txtPVPPoin = null!;
    ItemCard objGem = null!;
    ItemCard objCoin = null!;
    VideoOffer objGetCoin = null!;
    Widget objGroupButton = null!;

    /// <summary>
    /// Call it once per won fight, as each call adds the score and owes the gems anew.
    /// </summary>
    public void Show()
    {
        var reward = GameManager.I.GetPvpWinReward();
        // A currency may fill several rows, which are summed: gem rows of 5 and 3 give 8, and no
        // row at all gives 0.
        int AmountOf(CurrencyType type) =>
            reward.listRewards.Where(row => row.rewardType == type).Sum(row => row.value);

        txtPVPPoin.Text = Localization.Get("Pvp.ScoreGained", reward.pvpWinScore);
        FLeaderBoardManager.I.AddPlayerScore(reward.pvpWinScore);
        (_coin, _gem) = (AmountOf(CurrencyType.AURELE), AmountOf(CurrencyType.GEM));
        objGetCoin.Video.Caption.Set($"+{_coin:N0}");
        objGetCoin.Open();
        Celebrate();
        // Reads _gem, so it must follow the assignment above.
        ClaimGem();
        After(NoThanksDelay, objGetCoin.ShowNoThank);
        GameManager.I.RestoreParkedPlayer();
    }

    public void OnGetCoin()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        AdsManager.WatchVideo(
            "X2_Win_3ve3",
            () =>
            {
                // The coins are granted nowhere else, so a player who declines the video goes
                // without them.
                ClaimCoin();
                OnNothank();
            }
        );
    }

    public void OnNothank() => (objGetCoin.Active, objGroupButton.Active) = (false, true);

    public void OnHome()
    {
        AdsManager.Instance.ShowIS("PopupWinPvP");
        Leave(ViewIndex.PvpView);
    }

    protected override Widget Build()
    {
        Node.Attach(owed);
        objGetCoin = new(key: null, OnGetCoin, OnNothank);
        objGetCoin.Video.With(Kit.Icon(Icons.Coins, 76).At(Anchor.TopRight, 22, 20).Floating());
        return Frame(
            Icons.Medal,
            txtPVPPoin = new Label(Theme.Inked(38)).Named("Points"),
            Kit.Well(
                    Kit.Row(
                        objGem = Kit.Card(Icons.Gem, "0", Tone.Violet, width: 150).Named("GemReward").Hidden(),
                        objCoin = Kit.Card(Icons.Coin, "0", Tone.Blue, width: 150).Named("CoinReward").Hidden()
                    )
                )
                .StretchX(),
            new Widget(
                objGetCoin,
                objGroupButton = Kit.PrimaryButton("Home", "Result.Home", OnHome, Icons.Home)
                    .Sized(300, 86)
                    .Hidden()
                    .PoppingIn()
            ).Tall(140)
        );
    }

    void ClaimGem() => Grant(Reward.Gems(_gem), objGem);

    void ClaimCoin() => Grant(Reward.Coins(_coin), objCoin);

    void Grant(Reward reward, ItemCard card)
    {
        // The reward is owed before its animation is scheduled; the flight starts 0.2 seconds
        // later from the centre of the card made visible here.
        var promise = owed.Add(reward, nameof(PopupWinPVP));
        card.Active = true;
        card.Amount.Set(reward.Amount, "N0");
        After(ClaimDelay, () => promise.Fly(card.Center));
    }
}
