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
        objOnlineRewardNote.Active = OnlineAndFreeDialog.WaitingTab is not null;
        objSpinNote.Active = !user._FreeSpinVideoSchedule.IsCounDown();
        objTalentNote.Active = Data.CanUpgradeTalent;
        objUpgradeHeroNote.Active = Enumerable.Range(0, Heroes.Count).Any(CanImprove);
        CheckNotePiggybank();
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
