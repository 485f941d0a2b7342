using System.Diagnostics;

namespace AethraClash.Desktop;

/// <summary>
/// Gives free native memory back to the system in the time that a frame leaves, once a second. The painters, the text
/// shaper and the software renderer free blocks among ones that they keep, and the pages of those stay the game's: a
/// tour peaked some fifteen megabytes higher for them. A trim walks the whole heap, most often in 1 to 3 ms, and what
/// the renderer takes and frees in every frame it takes again at once, so it is not done in every frame.
/// </summary>
sealed class IdleTrimmer
{
    static readonly TimeSpan Every = TimeSpan.FromSeconds(1);

    long last = Stopwatch.GetTimestamp();

    /// <summary>What the last trim took: the next is done only where twice as much is left.</summary>
    TimeSpan lastTook = TimeSpan.FromMilliseconds(2);

    public void TrimIfDue(TimeSpan time)
    {
        if (Stopwatch.GetElapsedTime(last) < Every || time < 2 * lastTook)
            return;
        long start = Stopwatch.GetTimestamp();
        NativeHeap.GiveBack();
        last = Stopwatch.GetTimestamp();
        lastTook = Stopwatch.GetElapsedTime(start, last);
    }
}
