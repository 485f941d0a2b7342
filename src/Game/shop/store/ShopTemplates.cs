namespace AethraClash.Game;

sealed class ShopTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.Dialog<PopupIAP>(DialogIndex.PopupIAP);
    }
}
