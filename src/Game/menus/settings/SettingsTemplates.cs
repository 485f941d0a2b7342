/*
 * Registers the settings dialog and the language picker, the latter as a page.
 */
namespace AethraClash.Game;

sealed class SettingsTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.Dialog<SettingView>(DialogIndex.SettingView);
        UITemplates.Page<PopupLanguage>(DialogManager.LanguageTemplate);
    }
}
