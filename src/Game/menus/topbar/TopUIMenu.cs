namespace AethraClash.Game;

/// <summary>The balances at the top of a screen. Each opens the place where more can be had, and rewards fly to it.</summary>
public sealed partial class TopUIMenu : Component
{
    public void OnRefreshItem()
    {
        var (data, air) = (DataManager.I, DialogManager.I);
        objX2.Active = GameManager.I.isHasX2Gem();
        // What is still flying here is the player's already, and shows as it lands.
        coins.Text.Set(data.aurel - air.InTheAir(RewardKind.Coins), "N0");
        gems.Text.Set(data.diamond - air.InTheAir(RewardKind.Gems), "N0");
        var lifeCount = CurrentUser.main.lifeSystem.LifeCurrent - air.InTheAir(RewardKind.Lives);
        lives.Text.Set($"{lifeCount}/{LifeSystemTask.MaxLife}");
        tickets?.Text.Set(data.ticket_spin - air.InTheAir(RewardKind.Tickets), "N0");
    }

    public void OnShowCoinPacks() => OpenShop(PopupIapParams.TypePopup.COINS);

    public void OnShowGemPacks() => OpenShop(PopupIapParams.TypePopup.GEMS);

    public void OnShowTicket() => Open(DialogIndex.PopupLife);

    public void OnShowTicketSpin() => Open(DialogIndex.PopupTicketSpin);

    protected override void OnEnable()
    {
        OnRefreshItem();
        DataManager.I.WatchItems(this, OnRefreshItem);
    }

    // Every frame, because the counters move when the window is resized or a bar over this one closes.
    protected override void Update()
    {
        var dialogs = DialogManager.I;
        dialogs.vtTargetCoin = coins.Icon.Center;
        dialogs.vtTargetDiamond = gems.Icon.Center;
        dialogs.vtTargetDogtag = lives.Icon.Center;
        if (tickets is not null)
            dialogs.vtTargetTicketSpin = tickets.Icon.Center;
    }

    static void OpenShop(PopupIapParams.TypePopup tab)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.ShowShop(tab);
    }

    static void Open(DialogIndex dialog)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Show(dialog);
    }
}
