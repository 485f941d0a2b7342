namespace AethraClash.Game;

/// <summary>Answers a press on a feature that the campaign has not opened yet.</summary>
public static class FeatureGate
{
    /// <summary>Tells which level of the first chapter opens the feature, and offers the way to the map.</summary>
    public static void Explain(int level, string feature)
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        var message = new MessageWithOptionDialogParams
        {
            msg = Localization.Get("Other.WarningFeature", level, 1, feature),
            option = Localization.Get("Menu.Go"),
            OnOptionButton = () => GlobalGUI.I.loadUIView.StartoadView(OpenMap),
        };
        DialogManager.Show(DialogIndex.MessageWithOptionDialog, message);
    }

    static void OpenMap() => ViewManager.SwitchView(ViewIndex.SelectMapView);
}
