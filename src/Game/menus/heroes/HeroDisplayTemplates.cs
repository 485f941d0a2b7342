namespace AethraClash.Game;

sealed class HeroDisplayTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.Dialog<InforRankDialog>(DialogIndex.PopupInforRank);
        UITemplates.Page<FeatureUnlockPopup>(FeatureUnlockPopup.Template);
        UITemplates.View<UnlockFighterView>(ViewIndex.UnlockFighterView);
    }
}
