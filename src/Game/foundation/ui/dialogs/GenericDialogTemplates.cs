/*
 * Ties each general dialog's class to the DialogIndex by whose template name DialogManager.Open
 * spawns it.
 */
namespace AethraClash.Game;

sealed class GenericDialogTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.Dialog<MessageDialog>(DialogIndex.MessageDialog);
        UITemplates.Dialog<MessageWithOptionDialog>(DialogIndex.MessageWithOptionDialog);
        UITemplates.Dialog<YesNoDialog>(DialogIndex.YesNoDialog);
        UITemplates.Dialog<MessageShopViewDialog>(DialogIndex.MessageShopViewDialog);
        UITemplates.Dialog<ExitGameDialog>(DialogIndex.ExitGameDialog);
        UITemplates.Dialog<RatingDialog>(DialogIndex.RatingDialog);
        // These two derive from UIPage, not BaseDialog, so they go by template names and never
        // enter the dialog stack.
        UITemplates.Page<ToolTip>(DialogManager.ToolTipTemplate);
        UITemplates.Page<WarningDialog>(DialogManager.WarningTemplate);
    }
}
