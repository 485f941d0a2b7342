/*
 * Registers the campaign's two views, its booster dialog and its win and lose pages, each under
 * its own index or template.
 */
namespace AethraClash.Game;

sealed class CampaignTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.View<ArenaView>(ViewIndex.ArenaView);
        UITemplates.View<SelectMapView>(ViewIndex.SelectMapView);
        UITemplates.Dialog<BoosterDialog>(DialogIndex.BoosterDialog);
        UITemplates.Page<PopupWin>(PopupWin.Template);
        UITemplates.Page<PopupLose>(PopupLose.Template);
    }
}
