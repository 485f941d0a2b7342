/*
 * Registers the unlock dialog by its index and the hero offer by its template name.
 */
namespace AethraClash.Game;

sealed class UnlockTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.Dialog<PopupUnlock>(DialogIndex.PopupUnlock);
        UITemplates.Page<PopupUnlockHeroByAds>(PopupUnlockHeroByAds.Template);
    }
}
