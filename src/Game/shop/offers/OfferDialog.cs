namespace AethraClash.Game;

/// <summary>A dialog that puts one pack before the player, outside the shop.</summary>
public abstract class OfferDialog(MenuSoundIndex closeSound) : BaseDialog
{
    public void OnBack() => DialogManager.Hide(closeSound);

    /// <summary>Takes a showing off one of the counters that the daily reset refills.</summary>
    protected static void CountShowing(string counter, int full, int step = 1) =>
        Preferences.Current.SetInt(counter, Preferences.Current.GetInt(counter, full) - step);

    protected static void PlayChoose() => AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);

    protected static Widget OverScrim(params ReadOnlySpan<Widget?> content) =>
        new Widget([Kit.Scrim(), .. content]).Stretch();
}
