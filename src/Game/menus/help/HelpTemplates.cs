namespace AethraClash.Game;

sealed class HelpTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.View<TutorialView>(ViewIndex.TutorialView);
        UITemplates.View<HelpView>(ViewIndex.HelpView);
        UITemplates.View<CreditView>(ViewIndex.CreditView);
    }
}
