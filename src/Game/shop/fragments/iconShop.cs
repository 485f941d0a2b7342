/*
 * ModuleShop calls OnShow to give the cell a slot, an offer and a kind of price. A press on the
 * button goes through OnClaim, which plays a video or spends currency, and both ways end in Grant.
 * Grant reports the sale to the page and then opens the claim. Hero, prices and goods are all
 * worked out from the hero on the card, so OnShow has to come first.
 */
namespace AethraClash.Game;

/// <summary>One offer of the fragment shop: a hero's card over its price.</summary>
public sealed class iconShop : Widget
{
    const int CoinsPerRank = 2500;
    const int GemsPerRank = 25;
    const string ClaimLocation = "PopupConvert";

    readonly PopupIAP shop;
    readonly Action<int> onBuy;
    readonly CardHero card = new(158);
    readonly Label txtNumberCard = Kit.Number();
    readonly Image objArrUpgrade = Kit.Icon(Icons.ArrowUp, 40).Bobbing(4, 0.8f);
    readonly SoldOutCover soudOut = new(24);
    readonly PlateButton button;
    /// <summary>
    /// The slot in the page's offers, handed back through onBuy.
    /// </summary>
    int shopId;
    PriceKind setcell;

    public iconShop(PopupIAP shop, Action<int> onBuy)
    {
        (this.shop, this.onBuy) = (shop, onBuy);
        // The zero price and the gem are only a start; Setupshop sets the real ones.
        button = Kit.PriceButton("Buy", Icons.Gem, 0, OnClaim).Sized(190, 54);
        card.With(
            Kit.Tag(txtNumberCard).Rotated(8).At(Anchor.TopRight, 18, 2).Floating(),
            objArrUpgrade.At(Anchor.BottomRight, 26, 4).Floating()
        );
        this.Sized(220, (PopupIAP.PanelHeight - Theme.Gap) / 2)
            .With(Kit.Surface(UiArt.Panel), new Column(6, card, button), soudOut);
    }

    public enum PriceKind
    {
        Video = 0,
        Coins = 1,
        Gems = 2,
    }

    bool isADs => setcell == PriceKind.Video;
    HeroDataRecord Hero => ConfigDataManager.configHeroData.records[card.index_fighter];
    /// <summary>
    /// Grows with the hero's rank: rank value 3 costs 3 * 2500 = 7500 coins, or 75 gems.
    /// </summary>
    int priceGold => (int)Hero.getRank() * CoinsPerRank;
    int priceDiamo => (int)Hero.getRank() * GemsPerRank;

    /// <summary>
    /// A video earns two fragments, a purchase one. The label and the claim both read this, so they
    /// can't differ.
    /// </summary>
    Reward Goods => Reward.Fragments(card.index_fighter, isADs ? 2 : 1);

    public void OnShow(int slot, ShopFragmentNote offer, PriceKind kind)
    {
        (shopId, setcell) = (slot, kind);
        // Comes before the lines below, since Goods and Hero look up the hero through the card.
        card.OnShow(offer.heroId);
        txtNumberCard.Text = Goods.AmountText;
        // The arrow shows when the fragments already owned meet the hero's requirement; those on
        // offer are not counted.
        objArrUpgrade.Active = DataManager.I.GetFragment(offer.heroId) >= Hero.ValueStoneRequire;
        (card.Grey, soudOut.Active, button.Interactable) = (offer.isBuy, offer.isBuy, !offer.isBuy);

        Setupshop();
        button.Icon.Active = !offer.isBuy;
    }

    /// <summary>
    /// Only the two currency paths can fail for lack of funds. The video path hands Grant over as a
    /// callback, so nothing is granted at the press itself.
    /// </summary>
    public void OnClaim()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        if (isADs)
            AdsManager.WatchVideo("ShopFragment", Grant);
        else if (setcell == PriceKind.Coins)
            Buy(priceGold, DataManager.I.TrySpendAurel, PopupIapParams.TypePopup.COINS);
        else
            Buy(priceDiamo, DataManager.I.TrySpendDiamond, PopupIapParams.TypePopup.GEMS);
    }

    void Setupshop()
    {
        button.Tone = isADs ? Tone.Violet : Tone.Green;
        if (isADs)
            (button.Icon.Picture, button.Caption.Text) = (Icons.Video, Localization.Get("Dialog.Free"));
        else if (setcell == PriceKind.Coins)
            button.ShowPrice(Icons.Coin, priceGold);
        else
            button.ShowPrice(Icons.Gem, priceDiamo);
    }

    /// <summary>
    /// Spends and grants in one step, or grants nothing and opens the tab where the missing
    /// currency is sold.
    /// </summary>
    void Buy(int price, Func<int, string, bool> trySpend, PopupIapParams.TypePopup tabForMore)
    {
        if (trySpend(price, nameof(iconShop)))
            Grant();
        else
            shop.GoToPanel(tabForMore);
    }

    void Grant()
    {
        // Marks the offer as taken and saves it before the claim opens, so the cell is already
        // sold out behind the dialog. The redraw keeps the same hero, which Goods reads next.
        onBuy(shopId);
        Goods.Claim(ClaimLocation, isX2: true);
    }
}
