namespace AethraClash.Game;

/// <summary>
/// An amount on its way to a counter, split over up to ten icons of which the last takes the remainder. The whole
/// amount is credited as it sets off, in the step that paid for it; only the counter waits for the icons.
/// </summary>
sealed class RewardFlight(RewardKind kind, int value, Action? oneDone, Action? allDone)
{
    const int MostIcons = 10;

    /// <summary>Longer than any icon takes, so that icons lost on the way cannot hold their counter back for good.</summary>
    const double LongestFlight = 4;

    readonly double launched = Time.UnscaledNow;
    int arrived;
    int landed;

    public RewardKind Kind => kind;
    public int IconCount => Math.Clamp(value, 0, MostIcons);
    public bool IsOver => arrived >= IconCount || Time.UnscaledNow > launched + LongestFlight;

    /// <summary>What its counter does not show yet.</summary>
    public int InTheAir => value - landed;

    public void Arrive()
    {
        if (arrived >= IconCount)
            return;

        arrived++;
        landed += arrived == IconCount ? value - landed : value / IconCount;
        try
        {
            DataManager.I.RaiseItemChange();
            AudioManager.I.PlaySound(MenuSoundIndex.COIN);
            oneDone?.Invoke();
            if (arrived == IconCount)
                allDone?.Invoke();
        }
        catch (Exception exception)
        {
            // Whoever launched the claim may be gone by now, which must not cost the player anything.
            Log.Warning("A reward's arrival could not be shown.", exception);
        }
    }
}
