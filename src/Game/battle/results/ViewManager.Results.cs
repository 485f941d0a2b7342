/*
 * Brings the popup for a won or lost fight forward and starts it.
 */
namespace AethraClash.Game;

public sealed partial class ViewManager
{
    public void ShowWin() => popups.Front<PopupWin>(PopupWin.Template).Show();

    public void ShowLose() => popups.Front<PopupLose>(PopupLose.Template).Show();
}
