/*
 * Gets the tournament-win popup from popups by its template and shows it.
 */
namespace AethraClash.Game;

public sealed partial class DialogManager
{
    public void ShowPopupWinTournament() => popups.Front<PopupWinTournament>(PopupWinTournament.Template).Show();
}
