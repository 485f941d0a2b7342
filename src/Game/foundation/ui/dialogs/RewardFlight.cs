namespace AethraClash.Game;

/// <summary>An amount on its way to a counter, split over up to ten icons of which the last takes the remainder.</summary>
sealed class RewardFlight(int value, Action<int> credit, Action? oneDone, Action? allDone)
{
    const int MostIcons = 10;

    int arrived;
    int credited;

    public int IconCount => Math.Clamp(value, 0, MostIcons);
    public bool IsOver => arrived >= IconCount;

    public void Arrive()
    {
        if (IsOver)
            return;

        arrived++;
        Credit(IsOver ? value - credited : value / IconCount);
        try
        {
            AudioManager.I.PlaySound(MenuSoundIndex.COIN);
            oneDone?.Invoke();
            if (IsOver)
                allDone?.Invoke();
        }
        catch (Exception exception)
        {
            // Whoever launched the claim may be gone by now, which must not cost the player anything.
            Log.Warning("A reward's arrival could not be shown.", exception);
        }
    }

    /// <summary>Credits all that is still in the air, without show.</summary>
    public void CreditRest()
    {
        if (IsOver)
            return;

        arrived = IconCount;
        Credit(value - credited);
    }

    void Credit(int share)
    {
        credited += share;
        credit(share);
    }
}
