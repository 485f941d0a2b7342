/*
 * Sells levels to the selected hero and opens the dialog for its next form. OnUpgradeHero checks,
 * charges, adds the level, saves and replays the effect, in that order. OnRankup leaves the work
 * to the dialog and refreshes when it closes. ShowUpgradeOffers brings the panel in line with the
 * hero on each Refresh.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game;

// Levels and forms.
public sealed partial class ShopView
{
    public void OnUpgradeHero()
    {
        tutorialView.OnNextTutorial();
        // With a cap of 10, a hero at level 9 (shown as 10) gives 9 + 1 >= 10, so the player is
        // sent to evolve before any price is asked.
        if (Hero.getLevel() + 1 >= Hero.getMaxLevel_RankCurrent() && Hero.isShowRankup())
        {
            DialogManager.ShowOption(Localization.Get("Other.WarningEvolve"), "Other.Evolve", OnRankup, "Other.Cancel");
            return;
        }

        var price = Prices.GetCostUpgrade(Selected).GetCoin();
        if (
            !PassesCampaignGate(price, optionKey: "Heroes.Go")
            || !Pay(price.currencyType, price.value, $"ShopView_Upgrade_{Selected}")
        )
            return;

        AudioManager.I.PlaySound(MenuSoundIndex.UPGRADE);
        Hero.AddLevel();
        // Runs after AddLevel, because it compares features with the level just gained.
        OnCheckFeature();
        // This also saves the game, so it follows the new level.
        Data.UpdateDailyMission(TypeMission.UPGRADE_HERO, 1);
        Refresh();
        PlayEffect(UpgradeClip);
    }

    public void OnRankup()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        // If no dialog is returned, nothing is subscribed.
        DialogManager.Show(DialogIndex.PopupRankup, new PopupRankupParams { idHero = Selected })?.onClose += Refresh;
    }

    void OnCheckFeature()
    {
        // Going from level 3 to 4 marks features that require 5, the number the player sees.
        foreach (var (id, feature) in Hero.feature_atlevel.Index())
            if (feature.Level_Require == Hero.getLevel() + 1)
                UnlockStats.MarkReached(Selected, id);
    }

    void ShowUpgradeOffers()
    {
        objStrengthen.Active = Hero.getUnlocked();
        (objUpgrade.Active, objRankup.Active) = (Hero.isShowUpgrade(), Hero.isShowRankup());
        objMastered.Active = !objUpgrade.Active;

        var price = Prices.GetCostUpgrade(Selected).GetCoin();
        OnShowUpgradeCurrency(price);
        // Adding 2 turns the 0-based level into the next one shown: level 0 reads as 1, and its
        // upgrade leads to 2.
        txtNextLevel.Localized("Heroes.ToLevel", null, Hero.getLevel() + 2);

        ShowFragments(barRankup, Hero.ValueStoneRequire);
        // Relies on the fill that ShowFragments has just set.
        objThongBaoRankUp.Active = barRankup.Fill >= 1;
        objRankUpVideo.Active = Hero.isFirstRankUpByVideo && Hero.getRank() == Hero.ranks[0];
    }

    void OnShowUpgradeCurrency(Cost price)
    {
        btnUpgrade.ShowPrice(price.currencyType == CurrencyType.AURELE ? Icons.Coin : Icons.Gem, price.value);
        btnUpgrade.ShowAffordable(price.IsAffordable());
    }
}
