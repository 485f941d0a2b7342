/*
 * Takes the price or allowance of each kind of spin and brings it to its prize. The coin, daily
 * and video spins meet in RequestSpin, which draws the slot, stores the prize as owed and starts
 * CRGetReward to turn the wheel and open the claim dialog. Ten draws for gems skip the wheel and
 * go straight to a dialog of cards.
 */
namespace AethraClash.Game;

// The four ways to play. None starts while another runs.
public sealed partial class CasinoView
{
    const int GemDraws = 10;

    /// <summary>The spin for coins.</summary>
    public void FreeSpin()
    {
        if (IsBusy)
            return;
        if (DataManager.I.TrySpendAurel(CoinSpin, Location))
            RequestSpin();
        else
            OnShowCoinPacks();
    }

    /// <summary>The day's free spin.</summary>
    public void FreeSpin2()
    {
        if (IsBusy || FreeSpins.IsUsedUp)
            return;

        // Used up before the spin starts, so a second press finds the allowance gone.
        FreeSpins.Use();
        RequestSpin();
    }

    public void AdsSpin()
    {
        if (IsBusy || !IsVideoSpinDue)
            return;

        // Set before the video is asked for, and cleared by OnVideoClosed.
        isWatchingVideo = true;
        AdsManager.Instance.ShowRewardBasedVideo("Casino", OnVideoClosed);
    }

    /// <summary>Ten draws at once, which are revealed as cards.</summary>
    public void SpinByGem()
    {
        if (IsBusy)
            return;
        if (!DataManager.I.TrySpendDiamond(LuckySpinTable.Current.gemsPerTenDraws, Location))
        {
            OnShowGemPacks();
            return;
        }

        DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.CASINO, GemDraws);
        // Ten independent draws, so the same slot can come up more than once.
        var cards = Enumerable.Range(0, GemDraws).Select(_ => sConfigReward[GetID_Reward()].ToCard());
        DialogManager.Show(DialogIndex.PopupShowReward, new RewardParams { listData = [.. cards] });
    }

    public void RequestSpin()
    {
        isSpinning = true;
        var slot = GetID_Reward();
        // The slot is drawn and its prize owed before the wheel moves, so the animation only
        // reveals a settled result, and leaving the page midway still pays it.
        StartRoutine(CRGetReward(slot, owed.Add(sConfigReward[slot].ToCard().Reward, Location)));
        DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.CASINO, 1);
        DataManager.I.RaiseAchievement(ConfigDailyMissionRecord.TypeMission.CASINO);
        DataManager.I.SaveGameData();
    }

    /// <summary>Pays a prize of coins with a plain message, in place of the claim dialog.</summary>
    public static void GetCasinoReward(CasinoRewardType type, int amount)
    {
        if (type != CasinoRewardType.AURELE)
            return;

        Reward.Coins(amount).Credit(Location);
        DialogManager.ShowMessage(Localization.Get("Spin.Won", amount));
    }

    void OnVideoClosed(bool isEarned)
    {
        // Cleared ahead of the early return, so that a video closed without a reward does not
        // leave it set. Such a video uses up no spin.
        isWatchingVideo = false;
        if (!isEarned)
            return;

        VideoWait.OnResetTimer();
        VideoSpins.Use();
        OnRemaining();
        RequestSpin();
    }

    IEnumerable<Wait> CRGetReward(int slot, OwedReward prize)
    {
        yield return Wait.For(wheel.SpinTo(slot));
        // Claim does nothing if the prize was already paid on leaving the page. Tickets are
        // offered without doubling, coins and gems with it.
        prize.Claim(isX2: prize.Reward.Kind != RewardKind.Tickets);
        isSpinning = false;
    }
}
