/*
 * Fronts the revive popup and calls OnShow, which restarts its countdown.
 */
namespace AethraClash.Game;

public sealed partial class ViewManager
{
    public void ShowRevive() => popups.Front<PopupRevive>(PopupRevive.Path).OnShow();
}
