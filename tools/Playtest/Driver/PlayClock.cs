namespace AethraClash.Playtest;

/// <summary>A wall clock that moves only when the driver moves it.</summary>
public sealed class PlayClock(DateTimeOffset start) : TimeProvider
{
    double elapsedSeconds;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => start.AddSeconds(elapsedSeconds);

    public void Advance(double seconds) => elapsedSeconds += seconds;
}
