namespace AethraClash.Playtest;

public sealed partial class Player
{
    public Player ShowShop(PopupIapParams.TypePopup tab) =>
        Show(DialogIndex.PopupIAP, new PopupIapParams { targetPanel = tab });

    /// <summary>Gives templates to the four offers that the game itself never shows.</summary>
    public Player WithSpareOffers()
    {
        UITemplates.Dialog<PopupComboTolk>(DialogIndex.PopupComboTolk);
        UITemplates.Dialog<PopupHeroSale>(DialogIndex.PopupHeroSale);
        UITemplates.Dialog<PopupSaleMirrel>(DialogIndex.PopupMirrel);
        UITemplates.Dialog<PopupSuperOffer>(DialogIndex.PopupSuperSale);
        return this;
    }
}
