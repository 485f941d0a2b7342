/*
 * Ties MenuView to its view index.
 */
namespace AethraClash.Game;

sealed class MainMenuTemplates : ITemplateSet
{
    public void Register() => UITemplates.View<MenuView>(ViewIndex.MenuView);
}
