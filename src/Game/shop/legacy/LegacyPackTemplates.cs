/*
 * Ties two of the older pack dialogs to their dialog indexes.
 */
namespace AethraClash.Game;

sealed class LegacyPackTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.Dialog<NoelPackDialog>(DialogIndex.NoelPackDialog);
        UITemplates.Dialog<BuyStarterPackDialog>(DialogIndex.BuyStarterPackDialog);
    }
}
