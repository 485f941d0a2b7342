namespace AethraClash.Game;

/// <summary>Tells the player what there is too little of, and leads to where more can be had.</summary>
public static class Shortage
{
    public static string Text(CurrencyType missing) =>
        Localization.Get("Heroes.NotiValue", Localization.Get(NameKey(missing))).WithLineBreaks();

    /// <param name="go">Replaces the usual way to more: the item's tab of the shop, or the lucky spin for tickets.</param>
    public static void Show(CurrencyType missing, Action? go = null, string optionKey = "Heroes.Go") =>
        DialogManager.ShowOption(Text(missing), optionKey, go ?? (() => GoForMore(missing)), "Other.Cancel");

    public static void ShowFragments(int held, int target) =>
        DialogManager.Show(
            DialogIndex.MessageShopViewDialog,
            new MessageShopViewDialogParams(held, target, Text(CurrencyType.FRAGMENT))
        );

    static string NameKey(CurrencyType missing) =>
        missing switch
        {
            CurrencyType.AURELE => "Heroes.Coin",
            CurrencyType.GEM => "Heroes.Gem",
            CurrencyType.TICKET_SPIN => "Heroes.TicketSpin",
            CurrencyType.FRAGMENT => "Heroes.Fragment",
            _ => throw new ArgumentOutOfRangeException(nameof(missing), missing, "No price is counted in it."),
        };

    static void GoForMore(CurrencyType missing)
    {
        if (missing == CurrencyType.TICKET_SPIN)
            LeaveForLuckySpin();
        else
            DialogManager.ShowShop(
                missing == CurrencyType.GEM ? PopupIapParams.TypePopup.GEMS : PopupIapParams.TypePopup.COINS
            );
    }

    // An open dialog, such as the shop, would cover the wheel.
    static void LeaveForLuckySpin()
    {
        foreach (var dialog in DialogManager.I.dialogStack.Reverse().ToArray())
            dialog.Node.Active = false;

        if (Scenes.Current != SceneIndex.MainScene)
            InGameManager.I.LeaveFor(ViewIndex.CasinoView);
        else if (ViewManager.I.currentViewIndex != ViewIndex.CasinoView)
            ViewManager.SwitchBehindCurtain(ViewIndex.CasinoView);
    }
}
