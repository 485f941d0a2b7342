/*
 * Pairs the view classes of the hero selects, mode and level choice and result with the ViewIndex
 * values by which ViewManager calls open them.
 */
namespace AethraClash.Game;

sealed class LegacyModeTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.View<ArcadeView>(ViewIndex.ArcadeView);
        UITemplates.View<VersusView>(ViewIndex.VersusView);
        UITemplates.View<SelectModeView>(ViewIndex.SelectModeView);
        UITemplates.View<RewardView>(ViewIndex.RewardView);
        UITemplates.View<SelectLevelView>(ViewIndex.SelectLevelView);
        UITemplates.View<StoryModeView>(ViewIndex.StoryModeView);
    }
}
