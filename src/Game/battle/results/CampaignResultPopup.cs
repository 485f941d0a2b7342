/*
 * Gives the win and lose popups their shared steps: opening, filling the piggy bank, counting
 * results towards a sale, and opening dialogs or leaving for the menus. A subclass calls Surround
 * while it builds, which creates the gauge, and Begin when it is shown. It then calls
 * OnScorePiggyBank before GetPiggyBank, because the gauge draws what the score has saved. Dialogs
 * opened through Open or OfferSale refresh the no-ads button when they close.
 */
namespace AethraClash.Game;

/// <summary>What the popups after a won and a lost campaign fight have in common.</summary>
public abstract class CampaignResultPopup : ResultPopup
{
    protected static GameManager Game => GameManager.I;
    protected static bool OwnsNoAds => Preferences.Current.GetInt(AdsManager.RemoveAdsKey) == 1;

    /// <summary>
    /// Null until Surround has run, so GetPiggyBank must not be called before the popup is built.
    /// </summary>
    private protected PiggyGauge Piggy { get; private set; } = null!;

    /// <summary>The piggy bank takes part once the player has cleared more levels than this.</summary>
    protected abstract int PiggyAfterLevel { get; }

    bool IsPiggyOpen => Game.gameMode == GameMode.VERSUS && Game.GetTotalLevel() > PiggyAfterLevel;

    public void OnHome() => Leave(ViewIndex.MenuView);

    public void OnUpgrade() => Leave(ViewIndex.ShopView, new ShopViewParams(Game.player));

    public void OnPiggyBank() => Open(DialogIndex.DialogBigBank);

    public void GetPiggyBank() => Piggy.Show(IsPiggyOpen);

    /// <summary>The no-ads offer is taken once, so its button goes as soon as it is owned.</summary>
    protected abstract void ShowNoAdsButton();

    /// <summary>
    /// Buying the bank from its dialog redraws the gauge at once, which hides it.
    /// </summary>
    protected override void OnEnable() => DataManager.I.OnBuyPiggy += GetPiggyBank;

    protected override void OnDisable()
    {
        // The data manager can be gone before the popup is disabled, and then there is nothing to
        // unsubscribe from.
        if (DataManager.IsInstanceValid)
            DataManager.I.OnBuyPiggy -= GetPiggyBank;
    }

    protected void Begin(MenuSoundIndex jingle)
    {
        // The runtime type names the concrete popup, such as PopupWin, and not this base class.
        AdsManager.Instance.ShowIS(GetType().Name);
        Announce(jingle);
        InGameManager.I.isFighting = false;
        ShowNoAdsButton();
    }

    protected void OnScorePiggyBank(IReadOnlyList<(int Min, int Max)> rangeByRank)
    {
        if (IsPiggyOpen)
            PiggyGauge.Score(rangeByRank);
    }

    protected Widget Surround(DialogFrame frame) =>
        Surround(frame, Piggy = new PiggyGauge(OnPiggyBank).Shifted(0, -44), sideX: 490);

    protected void Open(DialogIndex dialog, DialogParams? dialogParams = null)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        // No handler is attached when Show returns null. The refresh on close matters because
        // no-ads may have been bought in the dialog.
        DialogManager.Show(dialog, dialogParams)?.onClose += ShowNoAdsButton;
    }

    protected void OfferFight(BoosterDialogParams road)
    {
        InGameManager.I.ResetPlayer();
        Open(DialogIndex.BoosterDialog, road);
    }

    /// <summary>Counts one more result towards the next sale offer.</summary>
    protected static int CountResult(string counterKey)
    {
        var count = Preferences.Current.GetInt(counterKey) + 1;
        Preferences.Current.SetInt(counterKey, count);
        return count;
    }

    protected void OfferSale(string counterKey)
    {
        // Starting again from zero makes the next offer wait for new results.
        Preferences.Current.SetInt(counterKey, 0);
        var offer = Game.RandomSalePack() switch
        {
            0 => DialogIndex.PopupRemoveAds,
            1 => DialogIndex.PopupPackMoney,
            _ => DialogIndex.PackCombo,
        };
        DialogManager.Show(offer)?.onClose += ShowNoAdsButton;
    }

    /// <summary>
    /// Drives the upgrade notices. A hero's position in the records serves as its id, and the
    /// search stops at the first hero that passes.
    /// </summary>
    protected static bool CanImproveAHero()
    {
        var (data, prices) = (DataManager.I, ConfigDataManager.HeroPrices);

        // Coins and fragments must both exceed the price: 500 coins do not pass a cost of 500.
        bool CanUpgrade(int id) =>
            prices.GetCostUpgrade(id).GetCoin().value < data.aurel
            && prices.GetFragmentUpgrade(id) < data.GetFragment(id);

        // A held gem unlock is enough alone; otherwise the fragments must reach the price and the
        // total level its requirement.
        bool CanUnlock(int id) =>
            prices.IsGemUnlockHeld(id)
            || (
                prices.GetFragmentUnlock(id) is var price
                && price.value <= data.GetFragment(id)
                && Game.GetTotalLevel() >= price.LevelRequire
            );

        return ConfigDataManager
            .configHeroData.records.Index()
            .Any(hero => hero.Item.getUnlocked() ? CanUpgrade(hero.Index) : CanUnlock(hero.Index));
    }
}
