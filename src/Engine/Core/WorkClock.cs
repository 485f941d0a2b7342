using System.Diagnostics;

namespace AethraClash.Engine;

/// <summary>Kinds of work that can make a frame late, each timed where it is done.</summary>
public enum Work
{
    /// <summary>Turning characters into outlines, the first time that a face shows them.</summary>
    Shaping,

    /// <summary>Reading and parsing the game's files.</summary>
    Reading,

    /// <summary>Handing painted pixels to the graphics device.</summary>
    Uploading,

    /// <summary>Standing still until a painter has finished a picture that the frame needs.</summary>
    WaitingForPainters,
}

/// <summary>How long this thread has spent on each kind of work, so that a long frame can tell what it waited for.</summary>
public static class WorkClock
{
    [ThreadStatic]
    static long[]? ticks;

    /// <summary>Starts timing; the time counts when the result is disposed of.</summary>
    public static Timing Time(Work work) => new(work, Stopwatch.GetTimestamp());

    /// <summary>All the time that this thread has spent on the work so far.</summary>
    public static TimeSpan Spent(Work work) =>
        ticks is { } spent ? Stopwatch.GetElapsedTime(0, spent[(int)work]) : TimeSpan.Zero;

    public readonly struct Timing(Work work, long start) : IDisposable
    {
        public void Dispose() =>
            (ticks ??= new long[Enum.GetValues<Work>().Length])[(int)work] += Stopwatch.GetTimestamp() - start;
    }
}
