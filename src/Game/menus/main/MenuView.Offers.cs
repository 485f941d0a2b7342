/*
 * Opens the offers and keeps their buttons current by two routes. OnRefreshObjPack runs on Refresh
 * and when certain offer dialogs close, while ShowComboOffers runs each frame from Update.
 * OfferSaleOnce, called from WalkedIn, puts up an offer unasked.
 */
namespace AethraClash.Game;

// The offers, whose buttons go once they have been bought.
public sealed partial class MenuView
{
    const int HeroPack = 8;

    public void OnShowSaleHero() => Open(DialogIndex.PackCombo);

    public void OnShowStarterPack() => ShowPack(HeroPack);

    public void OnShowRemoveAds() => Open(DialogIndex.PopupRemoveAds)?.onClose += OnRefreshObjPack;

    public void OnRefreshObjPack()
    {
        objPackRemoveAds.Active = !Packs.AreAdsRemoved;
        objPackStarter.Active = !ComboPage.All[HeroPack].IsTaken();
    }

    void ShowPack(int pack)
    {
        if (!ComboPage.All[pack].IsTaken())
            Open(DialogIndex.PackCombo, PopupCombo.At(pack))?.onClose += OnRefreshObjPack;
    }

    void ShowComboOffers()
    {
        objStarterPack.Active = !ComboPage.All[ComboPage.StarterId].IsTaken();
        objSaleHero.Active = Array.Exists(ComboPage.All, page => !page.IsTaken());
    }

    void OfferSaleOnce()
    {
        // Whatever its name suggests, isFirstOpen is true once the offer has been made. At level 1
        // or below it is left alone, so a later visit can still offer.
        if (BootGameManager.isFirstOpen || TotalLevel <= 1)
            return;
        BootGameManager.isFirstOpen = true;
        var sale = Game.RandomSalePack() == 0 ? DialogIndex.PopupRemoveAds : DialogIndex.PackCombo;
        DialogManager.Show(sale)?.onClose += OnRefreshObjPack;
    }
}
