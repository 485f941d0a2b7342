namespace AethraClash.Game;

/// <summary>The device's local clock. Timers use <see cref="TrueTime"/> instead, which the player cannot wind.</summary>
public static class DateTimeHelper
{
    public static DateTime GetTimeNow() => DateTime.SpecifyKind(Time.WallClock, DateTimeKind.Local);

    public static DateTime GetTimeNow(long ticks) => new(ticks);

    /// <summary>Whole seconds until today's last millisecond.</summary>
    public static int TimeEndOfDay()
    {
        var now = GetTimeNow();
        return (int)(now.Date.AddDays(1).AddMilliseconds(-1) - now).TotalSeconds;
    }
}
