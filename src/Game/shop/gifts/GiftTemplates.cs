/*
 * Registers the gift dialogs under the DialogIndex values by which they are opened.
 */
namespace AethraClash.Game;

sealed class GiftTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.Dialog<OnlineAndFreeDialog>(DialogIndex.OnlineAndFreeDialog);
        UITemplates.Dialog<AchievementDialog>(DialogIndex.AchievementDialog);
    }
}
