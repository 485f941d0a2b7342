/*
 * Runs the champion's panel, which TournamentChecking opens through IEShowWin when a completed
 * bracket is still unpaid. The player takes the plain reward through OnNoThank or the double one
 * through OnX2Reward, and both end in PayChampion, whose playerWin flag stops a second payment.
 */
namespace AethraClash.Game;

// The champion's reward. It is offered on every visit until it is taken, and paid once for each bracket.
public sealed partial class TounamentView
{
    const string Location = "TournamentView";
    const int ChampionGems = 200;
    const float NoThanksDelay = 2;
    const float ClosingDelay = 1;

    public void OnNoThank()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        PayChampion(ChampionGems);
        OnDisableWin();
    }

    public void OnX2Reward()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        championOffer.Video.Interactable = false;
        AdsManager.Instance.ShowRewardBasedVideo(
            Location,
            isEarned =>
            {
                championOffer.Video.Interactable = true;
                // Without the reward the offer stays open, so the player can try again or decline.
                if (!isEarned)
                    return;

                championOffer.Active = false;
                PayChampion(2 * ChampionGems);
                // The doubled amount stays in view for a second. A back key in that time calls
                // OnNoThank, which then pays nothing more.
                After(ClosingDelay, OnDisableWin);
            }
        );
    }

    IEnumerable<Wait> IEShowWin()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.UNLOCK);
        objWin.Active = true;
        championOffer.Open();
        imgGemReward.Amount.Text = $"x{ChampionGems}";
        yield return Wait.Seconds(NoThanksDelay);
        championOffer.ShowNoThank();
    }

    void OnDisableWin() => objWin.Active = false;

    void PayChampion(int gems)
    {
        if (Tournament.playerWin)
            return;

        // The flag is set and saved before the gems fly.
        Tournament.playerWin = true;
        Data.SaveTournamentData();
        imgGemReward.Amount.Text = $"x{gems}";
        Reward.Gems(gems).Fly(imgGemReward.Center, Location);
    }
}
