namespace AethraClash.Game;

/// <summary>The settings as a screen of their own: it holds the settings dialog open, and goes back when that closes.</summary>
public sealed class SettingsScreen : View
{
    BaseDialog? settings;

    public override void WalkedIn()
    {
        settings = DialogManager.Show(DialogIndex.SettingView);
        settings?.onClose += OnBack;
    }

    public override void WalkedOut() => settings?.Node.Active = false;

    public override void OnBack()
    {
        if (!ViewManager.I.IsSwitching)
            ViewManager.SwitchPrevious();
    }

    protected override Widget Build() => new Backdrop(Backdrops.Plain);
}
