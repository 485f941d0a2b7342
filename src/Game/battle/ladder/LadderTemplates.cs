namespace AethraClash.Game;

/// <summary>The ladder's screen and the popup after a won ladder fight.</summary>
sealed class LadderTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.View<PvpView>(ViewIndex.PvpView);
        UITemplates.Page<PopupWinPVP>(PopupWinPVP.Template);
    }
}
