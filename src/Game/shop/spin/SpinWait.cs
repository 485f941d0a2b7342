namespace AethraClash.Game;

/// <summary>A clock that stands in for a spin button until its timer has run out.</summary>
sealed class SpinWait : Widget
{
    readonly Label time = Kit.Number();
    int shownSeconds;

    public SpinWait() => this.StretchX().With(Kit.Pill(Kit.Icon(Icons.Clock, 34), time).StretchX(8));

    /// <summary>Without a timer it hides. May be called every frame.</summary>
    public void Show(CountdownSchedule? timer)
    {
        if (timer is not null && (!Active || timer.SecondsLeft != shownSeconds))
            (shownSeconds, time.Text) = (timer.SecondsLeft, timer.GetTimer());
        Active = timer is not null;
    }
}
