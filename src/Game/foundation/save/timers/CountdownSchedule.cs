using System.Xml.Linq;

namespace AethraClash.Game;

/// <summary>A countdown of the profile. It stores only its end, so it runs on while the game is closed.</summary>
public abstract class CountdownSchedule : ScheduledTask
{
    readonly CurrentUser user;
    readonly Starts starts;
    DateTime? lapsedEnd;

    protected CountdownSchedule(CurrentUser user, TimeSpan delay, Starts starts = Starts.WhenReset)
    {
        (this.user, this.delay, this.starts) = (user, delay, starts);
        uniqueID = GetType().Name;
    }

    /// <summary>What sets a countdown going, besides <see cref="OnResetTimer"/>.</summary>
    protected enum Starts
    {
        WhenReset,

        /// <summary>Only for a new profile: once it has run out, its reward waits however often the game restarts.</summary>
        WithProfile,

        /// <summary>At every start of the game that finds it unset.</summary>
        WithGame,
    }

    public TimeSpan delay { get; }

    public DateTime? ExpiredTime { get; set; }

    /// <summary>Changes exactly when the text does, so a label need not be rebuilt every frame.</summary>
    public int SecondsLeft => Left is { } left ? (int)Math.Floor(left.TotalSeconds) : int.MinValue;

    TimeSpan? Left => TrueTime.IsKnown ? ExpiredTime - TrueTime.Now : null;

    public bool IsCounDown() => Left >= TimeSpan.Zero;

    /// <summary>Restarts the countdown unless it is running.</summary>
    public virtual void OnResetTimer()
    {
        if (IsCounDown())
            return;

        ExpiredTime = TrueTime.Now + delay;
        user.Save();
    }

    public virtual string GetTimer() => TextUntilTimeUp(TimerText.TotalHours);

    public override NextCall? OnStart(DateTime time)
    {
        if (ExpiredTime is { } end)
            return new NextCall(Update, end);

        if (starts != Starts.WhenReset && lapsedEnd is null)
            ExpiredTime = time + delay;
        user.Save();
        return null;
    }

    public void Update()
    {
        if (ExpiredTime <= TrueTime.Now)
            (lapsedEnd, ExpiredTime) = (starts == Starts.WithProfile ? ExpiredTime : null, null);
        TrueTime.Unschedule(this);
    }

    public override void Serialize(XElement xml) => xml.SetTime("time", ExpiredTime ?? lapsedEnd);

    public override void Deserialize(XElement xml) => ExpiredTime = xml.GetTime("time");

    protected string Text(Func<TimeSpan, string> form) => Left is { } left ? form(left) : TimerText.Unset;

    protected string TextUntilTimeUp(Func<TimeSpan, string> form) =>
        Left < TimeSpan.Zero ? TimerText.TimeUp : Text(form);
}
