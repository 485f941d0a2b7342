namespace AethraClash.Game;

/// <summary>The screens and popups that lead into a fight or interrupt it.</summary>
sealed class HudTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.View<PrepareFightView>(ViewIndex.PrepareFightView);
        UITemplates.View<PauseView>(ViewIndex.PauseView);
        UITemplates.Page<PopupPausePVP>(PopupPausePVP.Path);
        UITemplates.Page<PopupRevive>(PopupRevive.Path);
    }
}
