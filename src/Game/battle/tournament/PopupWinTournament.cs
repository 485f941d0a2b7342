/*
 * Shows the gems won in a tournament round and pays them at once, then offers the same sum again
 * for a video. Show picks the round's reward and starts the screen with the offer open and the
 * plain Next button hidden. OnX2 swaps the two after the video, and OnNext returns to the bracket
 * from either state. coinReward is set in Show and read by both payments, so Show has to run
 * before the buttons are used.
 */
namespace AethraClash.Game;

/// <summary>Pays the gems of a won tournament round, and offers them once more for a video.</summary>
public sealed class PopupWinTournament : ContestWinPopup
{
    public const string Template = "ui/Popup/PopupWinTournament";

    const float NoThanksDelay = 2;

    /// <summary>The gems for winning each round.</summary>
    public static readonly IReadOnlyList<int> rewards = [20, 40, 60, 80];

    int coinReward;
    Label txtRound = null!;
    ItemCard gemCard = null!;
    VideoOffer objX2 = null!;
    Widget objNext = null!;

    public void Show()
    {
        // Winning has already moved roundCurrent on, so the round just won is one lower: after the
        // first win it is 1, which gives index 0 and 20 gems. The clamp keeps the index inside
        // rewards.
        var wonRound = Math.Clamp(DataManager.I.tournamentData.roundCurrent - 1, 0, rewards.Count - 1);
        coinReward = rewards[wonRound];
        txtRound.Localized(TounamentView.nameRound[wonRound]);
        objX2.Open();
        objNext.Active = false;
        Celebrate();
        ShowReward(total: coinReward);
        After(NoThanksDelay, objX2.ShowNoThank);
    }

    public void OnX2()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        AdsManager.WatchVideo(
            "X2_WinTournament",
            () =>
            {
                (objX2.Active, objNext.Active) = (false, true);
                ShowReward(total: 2 * coinReward);
                gemCard.Punch();
            }
        );
    }

    public void OnNext()
    {
        Leave(ViewIndex.TournamentView, new TournamentViewParams { isWin = true });
        AdsManager.Instance.ShowIS(nameof(PopupWinTournament));
    }

    protected override Widget Build() =>
        Frame(
            Icons.Trophy,
            txtRound = Kit.Heading().Colored(Theme.Energy),
            Kit.Well(gemCard = Kit.Card(Icons.Gem, "0", Tone.Violet, width: 150).Named("GemReward")).StretchX(),
            new Widget(
                objX2 = new("Tournament.Double", OnX2, OnNext),
                objNext = Kit.PrimaryButton("Next", "Result.Next", OnNext).Sized(300, 86).PoppingIn()
            ).Tall(140)
        );

    /// <summary>
    /// The card shows the total while the payment is one coinReward per call. For 40 gems, Show
    /// pays 40 and the video pays 40 more as the card turns to 80.
    /// </summary>
    void ShowReward(int total)
    {
        gemCard.Amount.Set(total);
        Reward.Gems(coinReward).Fly(gemCard.Center, nameof(PopupWinTournament));
    }
}
