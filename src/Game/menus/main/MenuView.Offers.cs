namespace AethraClash.Game;

// The offers, whose buttons go once they have been bought.
public sealed partial class MenuView
{
    const int HeroPack = 5;
    const int StarterPack = 8;

    static readonly string[] PackKeys = [.. Enumerable.Range(0, 11).Select(pack => $"combo.pack{pack}")];

    public void OnShowSaleHero() => Open(DialogIndex.PackCombo);

    public void OnShowStarterPack() => ShowPack(StarterPack);

    public void OnShowRemoveAds() => Open(DialogIndex.PopupRemoveAds)?.onClose += OnRefreshObjPack;

    public void OnRefreshObjPack()
    {
        objPackRemoveAds.Active = Store.GetInt(AdsManager.RemoveAdsKey) != 1;
        objPackStarter.Active = !IsBought(PackKeys[StarterPack]);
    }

    void ShowPack(int pack)
    {
        if (!IsBought(PackKeys[pack]))
            Open(DialogIndex.PackCombo, new PopupComboParams { id = pack })?.onClose += OnRefreshObjPack;
    }

    void ShowComboOffers()
    {
        objStarterPack.Active = !IsBought(PackKeys[HeroPack]);
        objSaleHero.Active = !Array.TrueForAll(PackKeys, IsBought);
    }

    void OfferSaleOnce()
    {
        if (BootGameManager.isFirstOpen || TotalLevel <= 1)
            return;
        BootGameManager.isFirstOpen = true;
        var sale = Game.RandomSalePack() == 0 ? DialogIndex.PopupRemoveAds : DialogIndex.PackCombo;
        if (IsRegistered(sale))
            DialogManager.Show(sale)?.onClose += OnRefreshObjPack;
    }

    static bool IsBought(string packKey) => Store.GetInt(packKey) == 1;
}
