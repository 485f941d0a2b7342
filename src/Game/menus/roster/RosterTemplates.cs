/*
 * Registers ShopView and PopupRankup under the indexes by which they are opened.
 */
namespace AethraClash.Game;

sealed class RosterTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.View<ShopView>(ViewIndex.ShopView);
        UITemplates.Dialog<PopupRankup>(DialogIndex.PopupRankup);
    }
}
