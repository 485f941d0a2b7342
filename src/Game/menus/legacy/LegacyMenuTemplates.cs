/*
 * Ties the settings and shop screens to their view indexes.
 */
namespace AethraClash.Game;

sealed class LegacyMenuTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.View<SettingsScreen>(ViewIndex.SettingView);
        UITemplates.View<IAPShopView>(ViewIndex.IAPShopView);
    }
}
