/*
 * Registers PopupTalent as the dialog that belongs to DialogIndex.popupTalent.
 */
namespace AethraClash.Game;

sealed class TalentTemplates : ITemplateSet
{
    public void Register() => UITemplates.Dialog<PopupTalent>(DialogIndex.popupTalent);
}
