/*
 * Setup pays the reward at once, shows it as a prize and decides whether a video may multiply it.
 * If the player earns the video, OnVideoClosed pays only the difference and shows the new total.
 * The daily allowance limits how many videos are used, while the shared counter decides which
 * offers are triple. The exit button is held back by a routine that each Setup restarts.
 */
namespace AethraClash.Game;

/// <summary>Presents and credits one reward, and may offer it once or twice more for a video.</summary>
public sealed partial class BuyAurelDialog : BaseDialog
{
    const int OffersPerTriple = 6;
    const float ExitDelay = 2;

    static readonly DailyAllowance Multipliers = new(DailyKeys.Multipliers, 7);

    Reward reward = Reward.Coins(0);
    string location = nameof(BuyAurelDialog);
    /// <summary>
    /// The total factor after a video, not the extra part; fixed in Setup so that the caption and
    /// the payment agree.
    /// </summary>
    int multiplier;

    /// <summary>The video offers made since the last triple one.</summary>
    public static int BuyAurelDialogCounter
    {
        get => Runtime.Shared<Offers>().Count;
        set => Runtime.Shared<Offers>().Count = value;
    }

    // Credits here and not in the walk-in, which runs again whenever a dialog above closes.
    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is not ClaimParams claim)
        {
            Node.Active = false;
            return;
        }

        (reward, location) = (claim.Reward, claim.location);
        // This writes into the caller's params: an offer they asked for is dropped once the daily
        // allowance is used up.
        claim.isX2 &= !Multipliers.IsUsedUp;
        objRemaining.Active = claim.isX2;
        ShowOffer(claim.isX2);
        // The counter moves only for offers really shown. Without an offer the 2 merely fills the
        // hidden button's caption.
        multiplier = claim.isX2 ? NextMultiplier() : 2;
        btnVideo.Caption.Text = $"X{multiplier}";
        OnRemaining();
        counters.ShowFor([reward]);

        reward.Fly(prize.Center, location);
        prize.Show(reward);
        prize.TurnUp();
        AudioManager.I.PlaySound(MenuSoundIndex.OPEN_CARD_FREE);
        // Ends the exit timer of an earlier Setup, which could otherwise show the button too soon
        // for this reward.
        StopRoutines();
        StartRoutine(ShowExitLater());
    }

    public override void WalkOut() => Log.Info("get reward");

    public void OnRemaining() => txtRemaining.Text = Multipliers.Text;

    public void OnOK() => DialogManager.Hide(MenuSoundIndex.CLICK);

    public void OnClaim() => OnOK();

    public void OnX2Rward()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        AdsManager.Instance.ShowRewardBasedVideo($"X2_{typeItem}", OnVideoClosed);
    }

    static int NextMultiplier()
    {
        // Counts 1 to 5 give a double; from 5 the next step is 6 % 6 = 0, so each sixth offer is a
        // triple.
        BuyAurelDialogCounter = (BuyAurelDialogCounter + 1) % OffersPerTriple;
        return BuyAurelDialogCounter == 0 ? 3 : 2;
    }

    void OnVideoClosed(bool isEarned)
    {
        // An unearned video costs no allowance and leaves the offer open, but the exit appears
        // without waiting out the delay.
        if (!isEarned)
        {
            btnExit.Active = true;
            return;
        }

        Multipliers.Use();
        OnRemaining();
        ShowOffer(false);
        // Setup has already paid one share. For 100 coins and a multiplier of 3, this pays 200
        // more while the prize shows 300.
        reward.Times(multiplier - 1).Fly(prize.Center, location);
        prize.Show(reward.Times(multiplier));
        prize.TurnUp();
    }

    void ShowOffer(bool isOffered) => (btnVideo.Active, btnClaim.Active) = (isOffered, !isOffered);

    IEnumerable<Wait> ShowExitLater()
    {
        btnExit.Active = false;
        yield return Wait.RealSeconds(ExitDelay);
        btnExit.Active = true;
    }

    sealed class Offers
    {
        public int Count { get; set; }
    }
}
