/*
 * Copies the stored settings into the dialog's controls and writes the player's changes back to
 * DataManager. Setup fills the switches, the version and the language button, while WalkIn ends
 * the loading view and shows the balances. OnEnable has the balances watched, so that
 * OnChangeMoney can redraw them while the dialog is open. The switch handlers get no argument and
 * take the new value from the switch itself.
 */
namespace AethraClash.Game;

/// <summary>The settings dialog: four switches, the language, the balances and the way to the game's social page.</summary>
public sealed partial class SettingView : BaseDialog
{
    public override void Setup(DialogParams? dialogParams)
    {
        var data = DataManager.I;
        txtVersion.Text = "v." + AethraGame.Version;
        OnResetBgSelect();
        (btnSound.IsOn, btnMusic.IsOn) = (data.isSoundOn, data.isMusicOn);
        (btnVibrate.IsOn, btnNotification.IsOn) = (data.isVibrateOn, data.isNotification);
    }

    public override void WalkIn()
    {
        base.WalkIn();
        GlobalGUI.I.loadUIView.EndLoadView();
        OnChangeMoney();
    }

    /// <summary>
    /// Both balances are read afresh whichever one changed, since the callback carries no amount.
    /// </summary>
    public void OnChangeMoney() => (coins.Value, gems.Value) = (DataManager.I.aurel, DataManager.I.diamond);

    // The click comes after the change, so that it is heard only when sound has just been turned on.
    public void OnSoundChange()
    {
        DataManager.I.isSoundOn = btnSound.IsOn;
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
    }

    public void OnMusicChange()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        DataManager.I.isMusicOn = btnMusic.IsOn;
        // The track is started or stopped here as well as the flag being stored, so that the
        // switch is heard at once.
        if (btnMusic.IsOn)
            AudioManager.I.PlayMusic(MusicIndex.MENU);
        else
            AudioManager.I.StopMusic();
    }

    public void OnVibrateChange()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        DataManager.I.isVibrateOn = btnVibrate.IsOn;
    }

    public void OnNotificationChange()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        DataManager.I.isNotification = btnNotification.IsOn;
    }

    /// <summary>
    /// OnResetBgSelect goes along as the callback, to put the chosen flag and name on the language
    /// button.
    /// </summary>
    public void OnShowTableLang() => DialogManager.I.ShowPopupLanguage(OnResetBgSelect);

    public void OnSelectLang(int row)
    {
        // OnResetBgSelect reads LanguageChoice.Current, so the choice has to be made before it.
        LanguageChoice.Choose(row);
        OnResetBgSelect();
    }

    public void OnShowIAP()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        ViewManager.SwitchBehindCurtain(ViewIndex.IAPShopView);
    }

    public void OnFB()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        ExternalLinks.OpenSocialPage();
    }

    public void OnClose() => DialogManager.Hide(MenuSoundIndex.BACK);

    protected override void OnEnable() => DataManager.I.WatchItems(this, OnChangeMoney);

    void OnResetBgSelect() =>
        (btnLanguage.Icon.Picture, btnLanguage.Caption.Text) = (
            LanguageChoice.Current.Flag,
            LanguageChoice.Current.Name
        );
}
