/*
 * Lets the player leave a ladder match without ever stopping time, so refusing only has to destroy
 * the popup, while agreeing restores the team and leaves for the ladder view.
 */
namespace AethraClash.Game;

/// <summary>Asks whether to give up a ladder match, which goes on meanwhile.</summary>
public sealed class PopupPausePVP : UIPage
{
    public const string Path = "ui/Popup/PopupPausePvp";

    public void OnYes()
    {
        // Gives the first slot back to its own hero; with nothing parked this changes nothing.
        GameManager.I.RestoreParkedPlayer();
        AdsManager.Instance.ShowIS("PauseViewPvP");
        InGameManager.I.LeaveFor(ViewIndex.PvpView);
    }

    public void OnNo() => Node.Destroy();

    protected override Widget Build() =>
        Kit.Dialog(
            "Battle.LeaveMatch",
            onClose: null,
            Kit.Well(Kit.Icon(Icons.Swords, 96), Kit.Body("Battle.LeaveMatchHint")).StretchX(),
            Kit.Row(Kit.Button("Yes", "Dialog.Yes", Tone.Red, OnYes), Kit.PrimaryButton("No", "Dialog.No", OnNo))
        );
}
