using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace AethraClash.Playtest;

/// <summary>What one frame spent its time on, in milliseconds, as far as the game's thread can tell.</summary>
/// <param name="Logic">From the end of the frame before to the drawing: the steps, and what the tour had them do.</param>
/// <param name="Sound">Keeping the sound device up to date.</param>
/// <param name="Listing">Filling the draw list.</param>
/// <param name="Rendering">Cutting, batching and sending, with the waits and uploads that it did itself.</param>
/// <param name="Finishing">Waiting for the device to finish the frame before, which it drew while this one was made.</param>
sealed record FrameCost(
    string Stop,
    bool IsLoading,
    double Total,
    double Logic,
    double Sound,
    double Listing,
    double Rendering,
    double Finishing,
    FrameCost.Tally Spent
)
{
    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Total:0.0} ms{(IsLoading ? " loading" : "")} at {Stop}: logic {Logic:0.0}, sound {Sound:0.0}, list {Listing:0.0}, "
                + $"render {Rendering:0.0}, finish {Finishing:0.0}; {Spent}"
        );

    /// <summary>The running totals of this thread's and the process's costs that a frame may wait for.</summary>
    public readonly record struct Tally(
        double Painters,
        double Uploads,
        double Shaping,
        double Reading,
        double Compiling,
        int Compiled,
        double Paused,
        int Gen0,
        int Gen1,
        int Gen2
    )
    {
        public static Tally Now() =>
            new(
                WorkClock.Spent(Work.WaitingForPainters).TotalMilliseconds,
                WorkClock.Spent(Work.Uploading).TotalMilliseconds,
                WorkClock.Spent(Work.Shaping).TotalMilliseconds,
                WorkClock.Spent(Work.Reading).TotalMilliseconds,
                JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds,
                (int)JitInfo.GetCompiledMethodCount(currentThread: true),
                GC.GetTotalPauseDuration().TotalMilliseconds,
                GC.CollectionCount(0),
                GC.CollectionCount(1),
                GC.CollectionCount(2)
            );

        public static Tally operator -(Tally a, Tally b) =>
            new(
                a.Painters - b.Painters,
                a.Uploads - b.Uploads,
                a.Shaping - b.Shaping,
                a.Reading - b.Reading,
                a.Compiling - b.Compiling,
                a.Compiled - b.Compiled,
                a.Paused - b.Paused,
                a.Gen0 - b.Gen0,
                a.Gen1 - b.Gen1,
                a.Gen2 - b.Gen2
            );

        public override string ToString() =>
            string.Create(
                CultureInfo.InvariantCulture,
                $"waiting for painters {Painters:0.0}, uploads {Uploads:0.0}, shaping {Shaping:0.0}, "
                    + $"reading {Reading:0.0}, compiling {Compiling:0.0} ({Compiled} methods), "
                    + $"collections {Gen0}/{Gen1}/{Gen2} pausing {Paused:0.0}"
            );
    }

    /// <summary>Times the phases of a frame as it goes.</summary>
    public sealed class Meter
    {
        readonly Stopwatch watch = new();

        // The steps, the sound, the list, the cutting, the wait for the frame before and the sending.
        readonly double[] marks = new double[6];
        int laps;
        Tally start;
        TimeSpan waitedBefore;

        public TimeSpan Elapsed => watch.Elapsed + waitedBefore;
        public bool IsRunning => watch.IsRunning;

        /// <param name="waited">What this frame has already waited for the device, before the watch ran.</param>
        public void Restart(TimeSpan waited = default)
        {
            (start, laps, waitedBefore) = (Tally.Now(), 0, waited);
            watch.Restart();
        }

        /// <summary>Notes that the next phase, in the order of the record, has ended.</summary>
        public void Lap() => marks[laps++] = watch.Elapsed.TotalMilliseconds;

        public FrameCost Read(string stop, bool isLoading)
        {
            double waited = waitedBefore.TotalMilliseconds;
            return new(
                stop,
                isLoading,
                watch.Elapsed.TotalMilliseconds + waited,
                marks[0],
                marks[1] - marks[0],
                marks[2] - marks[1],
                marks[3] - marks[2] + (marks[5] - marks[4]),
                marks[4] - marks[3] + waited,
                Tally.Now() - start
            );
        }
    }
}
