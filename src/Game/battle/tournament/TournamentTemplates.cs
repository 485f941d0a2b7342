namespace AethraClash.Game;

/// <summary>The bracket's screen and the popup after a won round.</summary>
sealed class TournamentTemplates : ITemplateSet
{
    public void Register()
    {
        UITemplates.View<TounamentView>(ViewIndex.TournamentView);
        UITemplates.Page<PopupWinTournament>(PopupWinTournament.Template);
    }
}
