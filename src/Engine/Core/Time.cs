namespace AethraClash.Engine;

/// <summary>The running game's time, in seconds.</summary>
public static class Time
{
    static FrameClock Clock => Runtime.Current.Clock;

    /// <summary>How fast scaled time runs, from the next step on; 0 stops it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    public static float Delta => Clock.Delta;
    public static double Now => Clock.Now;
    public static float UnscaledDelta => (float)Clock.UnscaledDelta;

    /// <summary>The exact real time since the start, stalls and suspends included.</summary>
    public static double UnscaledNow => Clock.UnscaledNow;

    public static long Frame => Clock.Frame;

    /// <summary>The device's local wall-clock time.</summary>
    public static DateTime WallClock => Runtime.Current.Options.Clock.GetLocalNow().DateTime;
}
