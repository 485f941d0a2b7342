namespace AethraClash.Game;

/// <summary>The balances at the top of a screen. Each opens the place where more can be had, and rewards fly to it.</summary>
public sealed partial class TopUIMenu : Component
{
    public void OnRefreshItem()
    {
        var data = DataManager.I;
        objX2.Active = GameManager.I.isHasX2Gem();
        coins.Text.Set(data.aurel, "N0");
        gems.Text.Set(data.diamond, "N0");
        lives.Text.Set($"{CurrentUser.main.lifeSystem.LifeCurrent}/{LifeSystemTask.MaxLife}");
        tickets?.Text.Set(data.ticket_spin, "N0");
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
