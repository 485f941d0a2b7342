/*
 * Formats a remaining time as text through pure functions, each keeping a different set of its
 * parts.
 */
namespace AethraClash.Game;

/// <summary>The ways a remaining time is written.</summary>
static class TimerText
{
    public const string Unset = "...";
    public const string TimeUp = "Timeup";

    public static string TotalHours(TimeSpan left) => $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}";

    /// <summary>
    /// Hours is only the 0 to 23 part, so 26 hours read 02:00:00 here but 26:00:00 in TotalHours.
    /// </summary>
    public static string Clock(TimeSpan left) => $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";

    public static string ShortClock(TimeSpan left) => $"{left.Hours:00}:{left.Minutes:00}";

    public static string Days(TimeSpan left) => $"{left.Days:0}D {left.Hours:00}H {left.Minutes:00}M";

    public static string Units(TimeSpan left) => $"{left.Hours:00}H {left.Minutes:00}M {left.Seconds:00}S";
}
