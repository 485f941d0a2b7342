/*
 * Ties each shop dialog's index to its class, so that other code can open one by index alone, as
 * TabPacks does with PopupRemoveAds.
 */
namespace AethraClash.Game;

sealed class ShopTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.Dialog<PopupIAP>(DialogIndex.PopupIAP);
        UITemplates.Dialog<PopupCombo>(DialogIndex.PackCombo);
        UITemplates.Dialog<PopupRemoveAds>(DialogIndex.PopupRemoveAds);
        UITemplates.Dialog<PopupPackMoney>(DialogIndex.PopupPackMoney);
        UITemplates.Dialog<PopupPackChap1>(DialogIndex.PopupPackChap1);
        UITemplates.Dialog<PopupCardHeroSale>(DialogIndex.PopupCardHeroSale);
        UITemplates.Dialog<PopupPiggybank>(DialogIndex.DialogBigBank);
    }
}
