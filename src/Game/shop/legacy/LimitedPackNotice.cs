namespace AethraClash.Game;

/// <summary>A pack that is on offer for some hours from the first start, and counts them down.</summary>
public abstract class LimitedPackNotice(string titleKey, Picture treasure, Picture loose)
    : PackNotice(titleKey, treasure, loose)
{
    /// <summary>How long the offer lasts, and the text around its clock.</summary>
    protected abstract (int Hours, string Key) Limit { get; }

    long SecondsLeft =>
        Limit.Hours * TimeSpan.SecondsPerHour
        - (long)(DateTimeHelper.GetTimeNow() - DataManager.I.saveData.starterPackTime).TotalSeconds;

    public override void WalkIn()
    {
        base.WalkIn();
        StopRoutines();
        txtLimit.Active = SecondsLeft > 0;
        if (txtLimit.Active)
            StartRoutine(CountDown());
        else
            Node.Active = false;
    }

    protected virtual void OnExpired() { }

    IEnumerable<Wait> CountDown()
    {
        for (var left = SecondsLeft; left >= 0; left = SecondsLeft)
        {
            txtLimit.Text = Localization.Get(Limit.Key, TimerText.TotalHours(TimeSpan.FromSeconds(left)));
            yield return Wait.RealSeconds(1);
        }

        txtLimit.Active = false;
        OnExpired();
    }
}
