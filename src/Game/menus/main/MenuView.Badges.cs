namespace AethraClash.Game;

// The red marks on the features that have something for the player.
public sealed partial class MenuView
{
    static IReadOnlyList<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;
    static ConfigUpgradeHeroRecord Prices => ConfigDataManager.HeroPrices;

    public void OnRefreshItem()
    {
        var user = CurrentUser.main;
        objChestNote.Active = !user._CommonChestSchedule.IsCounDown() || Data.commonkey > 0 || Data.epickey > 0;
        objOnlineRewardNote.Active = IsGiftBadgeDue() && OnlineAndFreeDialog.WaitingTab is not null;
        objSpinNote.Active = !user._FreeSpinVideoSchedule.IsCounDown();
        objTalentNote.Active = Data.CanUpgradeTalent;
        objUpgradeHeroNote.Active = Enumerable.Range(0, Heroes.Count).Any(CanImprove);
        CheckNotePiggybank();
    }

    /// <summary>
    /// The gift badge's own rule: time enough online for a gift, free gifts within their day's videos, or either calendar
    /// flag. It can hold when nothing is left to collect (both calendar flags are set once the next day's gift has been
    /// taken early), so the badge asks the gift dialog as well.
    /// </summary>
    static bool IsGiftBadgeDue()
    {
        const int OnlineGiftsCounted = 10;
        int[] freeVideosAtMost = [4, 2, 4, 4];
        var isOnlineDue =
            TrueTime.main.time_get_online_reward >= ItemOnlineReward.SecondsPerGift
            && Data.get_online_reward_counter < OnlineGiftsCounted;
        var isFreeDue = true;
        for (int gift = 0; gift < freeVideosAtMost.Length; gift++)
            isFreeDue &= Store.GetInt(DailyKeys.FreeGiftVideos(gift)) <= freeVideosAtMost[gift];
        return isOnlineDue || isFreeDue || Data.isCollectNextDailyGiftByAds || Data.isCollectDailyGift;
    }

    public void CheckNotePiggybank()
    {
        notePiggyBank.Active = !Data.isBuyPiggy && Data.PiggybankData.IsFull();
        imgpiggy.Grey = Data.isBuyPiggy || TotalLevel <= PiggyBankLevel;
    }

    /// <summary>Whether the coins and gems held would pay for some hero's next level, or reach its gem-unlock price.</summary>
    public static bool isTutorialShop() => Enumerable.Range(0, Heroes.Count).Any(CanPayFor);

    static bool CanImprove(int id)
    {
        if (Heroes[id].getUnlocked())
            return Prices.IsUpgradeReady(id);
        var price = Prices.GetFragmentUnlock(id);
        return CanPayFor(id) || (Data.GetFragment(id) >= price.value && price.IsReached());
    }

    static bool CanPayFor(int id) =>
        Heroes[id].getUnlocked() ? Prices.GetCostUpgrade(id).GetCoin().IsAffordable() : Prices.IsGemUnlockHeld(id);
}
