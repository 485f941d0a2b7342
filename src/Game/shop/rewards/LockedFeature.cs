namespace AethraClash.Game;

/// <summary>The answer of a button whose feature the campaign has not unlocked yet.</summary>
public static class LockedFeature
{
    /// <param name="levels">How many levels of the first chapter it takes.</param>
    /// <param name="feature">The feature's name, already translated.</param>
    public static string Text(int levels, string feature) =>
        Localization.Get("Other.WarningFeature", levels, "1", feature);

    /// <param name="go">Replaces the usual way on, which is through the curtain to the campaign map.</param>
    public static void Show(int levels, string feature, Action? go = null) =>
        DialogManager.ShowOption(Text(levels, feature), "Menu.Go", go ?? GoToCampaign);

    static void GoToCampaign() => ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView);
}
