namespace AethraClash.Game;

/// <summary>Every control of a fight, with its key and its gamepad button.</summary>
public sealed partial class HelpView : View
{
    public override void OnBack() => OnClose();

    public void OnClose()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        ViewManager.SwitchPrevious();
    }
}
