/*
 * Shows the stored offers in six cells and redraws them when the page is enabled, when watched
 * items change, after a purchase and after a paid reset. The cells handle price and payment
 * themselves and report back through OnBuy, which records the sale. The offers live in
 * DataManager; this page keeps none of them.
 */
namespace AethraClash.Game;

/// <summary>The shop's tab with today's hero fragments, which gems can draw anew.</summary>
public sealed class ModuleShop(PopupIAP shop) : UIPage
{
    public const int totalNote = ShopFragmentData.OfferCount;

    const int Shopkeeper = 4;

    readonly HeroUIManager objGirl = new(height: 250, autoAnim: false);
    iconShop[] shopItems = [];

    /// <summary>
    /// Read through DataManager each time, because a new draw replaces the list.
    /// </summary>
    static List<ShopFragmentNote> Offers => DataManager.I.fragmentData.listFragment;
    static int priceReset => StoreTable.Current.priceReset;

    /// <summary>Whether today's first offer is still open.</summary>
    public static bool checkNote() => !Offers[0].isBuy;

    public static void OnBack() => DialogManager.Hide(MenuSoundIndex.BACK);

    /// <summary>
    /// Called by a cell once its price is paid or its video watched. The sale is saved before the
    /// cells are redrawn as sold.
    /// </summary>
    public void OnBuy(int shopId)
    {
        Offers[shopId].isBuy = true;
        DataManager.I.SaveFragmentData();
        ShowIconShop();
    }

    public void OnResetShop()
    {
        // The gems are spent before anything is drawn. If they don't suffice, the offers stay as
        // they are and the shop moves to its gem tab.
        if (!DataManager.I.TrySpendDiamond(priceReset, nameof(ModuleShop)))
        {
            shop.GoToPanel(PopupIapParams.TypePopup.GEMS);
            return;
        }

        AudioManager.I.PlaySound(MenuSoundIndex.OPEN_CARD);
        DataManager.I.OnNewDataShopFragment();
        ShowIconShop();
        foreach (var cell in shopItems)
            cell.Punch(0.08f);
    }

    protected override void OnEnable()
    {
        // Build only creates the cells; this gives them their offers.
        ShowIconShop();
        objGirl.OnShowRank(Shopkeeper, 1);
        // A change in the player's items can alter the upgrade arrows and the balance, so the same
        // redraw serves here.
        DataManager.I.WatchItems(this, ShowIconShop);
    }

    protected override Widget Build()
    {
        // Each cell's position is its shopId, the index into Offers. The pop-in delay grows by
        // 0.03 per cell, reaching 0.15 for the last.
        shopItems =
        [
            .. Enumerable
                .Range(0, totalNote)
                .Select(id => new iconShop(shop, OnBuy).Named($"Offer{id}").PoppingIn(0.03f * id)),
        ];
        var counter = Kit.Well(
            new Column(
                4,
                Kit.Caption("Shop.NewOffersIn").Colored(Theme.Muted),
                Kit.Countdown(() => TimeSpan.FromSeconds(CurrentUser.main._OnedaySchedule.SecondsLeft), 28)
                    .Named("Timer")
            ),
            Kit.Rule(),
            new Column(
                4,
                Kit.Caption("Shop.NewOffersNow").Colored(Theme.Muted),
                Kit.PriceButton("Reset", Icons.Gem, priceReset, OnResetShop).Sized(200, 60)
            )
        );
        var keeper = new Widget(Kit.Pedestal(210).At(Anchor.Bottom, 0, 20), objGirl.At(Anchor.Bottom, 0, 44));
        // Six offers in chunks of 6 / 2 = 3 make two rows of three.
        return Kit.Row(
            Kit.Column([.. shopItems.Chunk(totalNote / 2).Select(row => Kit.Row(row))]),
            new Column(0, keeper.Grow(), counter.StretchX()).Sized(264, PopupIAP.PanelHeight).FadingIn()
        );
    }

    void ShowIconShop()
    {
        // Slots 1 and 2 hold the high-rank draws and cost gems; the other four are free for a
        // video.
        foreach (var (id, cell) in shopItems.Index())
            cell.OnShow(id, Offers[id], id is 1 or 2 ? iconShop.PriceKind.Gems : iconShop.PriceKind.Video);
        shop.ShowCoin();
    }
}
