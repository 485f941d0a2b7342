namespace AethraClash.Game;

/// <summary>A clock and the time left, as hours:minutes:seconds, or minutes:seconds in the last hour.</summary>
public sealed class Countdown : Row
{
    readonly Func<TimeSpan> remaining;
    /// <summary>
    /// No clamped time equals -1, so the first tick always writes the label.
    /// </summary>
    long shown = -1;

    public Countdown(Func<TimeSpan> remaining, float size)
        : base(size * 0.25f)
    {
        this.remaining = remaining;
        this.With(Kit.Icon(Icons.Clock, size * 1.35f), Label = new(Theme.Inked(size)));
    }

    public Label Label { get; }

    protected override void Tick(float seconds)
    {
        // Rounded up, so 0.2 seconds left still reads 00:01 and zero appears only when time is up;
        // overdue times stay at zero.
        var left = (long)Math.Max(0, Math.Ceiling(remaining().TotalSeconds));
        if (left == shown)
            return;

        shown = left;
        // 3725 seconds give 01:02:05, and 3599 give 59:59.
        if (left >= 3600)
            Label.Set($"{left / 3600:00}:{left / 60 % 60:00}:{left % 60:00}");
        else
            Label.Set($"{left / 60:00}:{left % 60:00}");
    }
}
