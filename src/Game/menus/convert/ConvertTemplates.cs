/*
 * Ties PopupConvert to its dialog index in UITemplates.
 */
namespace AethraClash.Game;

sealed class ConvertTemplates : ITemplateSet
{
    public void Register() => UITemplates.Dialog<PopupConvert>(DialogIndex.PopupConvert);
}
