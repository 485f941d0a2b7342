/*
 * Keeps the number of lives and grows them over time, driven by calls that it schedules for
 * itself. OnStart picks the first call, and each Update then picks the next: the end of unlimited
 * lives, the moment the next life is due, or a look one second later while lives are full. The
 * count lives in the preference store, while the two times are saved with the profile. Methods
 * that change the count save the profile afterwards, which also flushes the count.
 */
using System.Xml.Linq;

namespace AethraClash.Game;

/// <summary>The lives that fights cost. One grows back every three minutes up to 100; grants may go beyond.</summary>
public sealed partial class LifeSystemTask : ScheduledTask
{
    public const int MaxLife = 100;

    /// <summary>Minutes for one life.</summary>
    public const int TimeLife = 3;

    const string LifeKey = "life";
    const int NewPlayerLives = 150;

    readonly CurrentUser user;
    /// <summary>
    /// One delegate serves every scheduled call, so the look each second does not create another.
    /// </summary>
    readonly Action update;

    public LifeSystemTask(CurrentUser user)
    {
        (this.user, update) = (user, Update);
        uniqueID = "Life";
    }

    public TimeSpan cooldownTime { get; } = TimeSpan.FromMinutes(TimeLife);

    /// <summary>
    /// The moment the next life is due; null while nothing grows.
    /// </summary>
    public DateTime? nextLifeTime { get; set; }

    public int LifeCurrent
    {
        // A player with no stored count starts with 150, above the limit for growth, so nothing
        // grows until the count falls below 100.
        get => Preferences.Current.GetInt(LifeKey, NewPlayerLives);
        set => Preferences.Current.SetInt(LifeKey, value);
    }

    /// <summary>
    /// Null when lives are full, when nothing grows, or when the due time has come but Update has
    /// not yet run. GetLifeProgression then gives 1; with one of the three minutes left it gives
    /// about 0.67.
    /// </summary>
    TimeSpan? UntilNextLife =>
        LifeCurrent < MaxLife && nextLifeTime > TrueTime.Now ? nextLifeTime - TrueTime.Now : null;

    /// <summary>
    /// Also true just after a life is spent from a full count, until the next look starts a period.
    /// </summary>
    public bool IsFull() => nextLifeTime is null || LifeCurrent >= MaxLife;

    public bool HasLife() => GetUnlimitedHours() > 0 || LifeCurrent > 0;

    /// <summary>A negative number spends.</summary>
    public void AddLife(int life)
    {
        // Returns before saving or raising the change event, since nothing has changed.
        if (TrueTime.IsKnown && unlimitedLivesEnd is not null)
            return;

        if (LifeCurrent >= 0)
            LifeCurrent += life;
        user.Save();
        DataManager.I.RaiseItemChange();
        UpdateNotification();
    }

    public string GetTimer()
    {
        if (UnlimitedLeft > TimeSpan.Zero)
            return TimerText.TotalHours(UnlimitedLeft);
        // A due time that has passed shows the full three minutes until Update moves it on.
        return TrueTime.IsKnown && nextLifeTime is not null
            ? TimerText.TotalHours(UntilNextLife ?? cooldownTime)
            : TimerText.Unset;
    }

    /// <summary>How far the next life has grown, from 0 to 1.</summary>
    public float GetLifeProgression() => TrueTime.IsKnown ? 1 - (float)(UntilNextLife / cooldownTime ?? 0) : 0;

    public override NextCall? OnStart(DateTime time)
    {
        // Full lives are checked before unlimited ones here. The look a second later runs Update,
        // which then schedules the end of any unlimited period.
        if (LifeCurrent >= MaxLife)
            return NextLook();
        if (unlimitedLivesEnd is { } end)
            return new NextCall(update, end);

        if (nextLifeTime is null)
        {
            // The new period is saved at once, so that closing the game does not lose its start.
            nextLifeTime = time + cooldownTime;
            user.Save();
        }
        UpdateNotification();
        // The due time may lie in the past after a long absence; Regenerate then credits the lives
        // missed.
        return new NextCall(update, nextLifeTime.Value);
    }

    public void Update()
    {
        // A timer whose profile has been replaced stops itself here, before it can save the old
        // profile over the new one. Unlimited lives come before the check for full ones, because
        // Refuel fills the count and the end would otherwise not be noticed.
        if (user != CurrentUser.main)
            TrueTime.Unschedule(this);
        else if (unlimitedLivesEnd is { } end)
            UpdateUnlimited(end);
        else if (LifeCurrent >= MaxLife)
            (nextLifeTime, nextCall) = (null, NextLook());
        else
            Regenerate();
    }

    public void UpdateNotification() => Log.Info("UpdateNotification");

    public override void Serialize(XElement xml)
    {
        xml.SetTime("time", nextLifeTime);
        xml.SetTime("unlimited", unlimitedLivesEnd);
    }

    public override void Deserialize(XElement xml) =>
        (nextLifeTime, unlimitedLivesEnd) = (xml.GetTime("time"), xml.GetTime("unlimited"));

    /// <summary>While nothing grows, the timer looks once a second whether lives were spent.</summary>
    NextCall NextLook() => new(update, seconds: 1);

    /// <summary>
    /// With 40 lives, a due time of 12:00 and the clock at 12:07, the loop credits 12:00, 12:03 and
    /// 12:06, leaving 43 lives and the next due at 12:09. It stops at 100 lives, however long the
    /// absence.
    /// </summary>
    void Regenerate()
    {
        var wasGrowing = nextLifeTime is not null;
        nextLifeTime ??= TrueTime.Now + cooldownTime;
        // Each period counts from the end of the last, so time away is credited in full.
        for (; nextLifeTime < TrueTime.Now && LifeCurrent < MaxLife; nextLifeTime += cooldownTime)
            LifeCurrent++;
        // Clearing the time means that a life spent later starts a whole new period, and the time
        // spent full earns nothing.
        if (LifeCurrent >= MaxLife)
            nextLifeTime = null;

        nextCall = nextLifeTime is { } due ? new NextCall(update, due) : NextLook();
        user.Save();
        UpdateNotification();
        // A call that only starts the first period has granted nothing, so it raises no change.
        if (wasGrowing)
            DataManager.I.RaiseItemChange();
    }
}
