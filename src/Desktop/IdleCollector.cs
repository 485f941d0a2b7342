using System.Diagnostics;

namespace AethraClash.Desktop;

/// <summary>
/// Collects the young objects in the time that a frame leaves before the next step, once the nursery is half full. Left
/// to itself, a collection comes when an allocation finds the nursery full, in whatever frame that is: most often the
/// first frames of a dialog, which allocate most, and there it took 9 to 14 ms of a frame. Collected while the game
/// would sleep, it makes no frame late.
/// </summary>
/// <remarks>
/// Both young generations are collected, not just the nursery. The collector takes the older of the two along whenever
/// enough has been promoted into it, and such a collection was the longest of all, 14 to 16 ms; collected only here,
/// the older young generation never fills up in a frame, and what was left to come by itself in a frame was the nursery
/// alone. A tour did about as many collections of the old objects either way.
/// </remarks>
sealed class IdleCollector
{
    /// <summary>Half of the nursery that <c>Tuning.props</c> gives the collector.</summary>
    const long Due = 2 << 20;

    long allocatedSince;
    int collections = -1;

    /// <summary>What the last collection here took: the next is done only where twice as much is left.</summary>
    TimeSpan lastTook = TimeSpan.FromMilliseconds(4);

    public void CollectIfDue(TimeSpan time)
    {
        long allocated = GC.GetTotalAllocatedBytes();
        // One that came by itself meanwhile emptied the nursery at some point since the last look, at the latest now.
        if (GC.CollectionCount(0) != collections)
            (collections, allocatedSince) = (GC.CollectionCount(0), allocated);
        if (allocated - allocatedSince < Due || time < 2 * lastTook)
            return;
        long start = Stopwatch.GetTimestamp();
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        lastTook = Stopwatch.GetElapsedTime(start);
        (collections, allocatedSince) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
    }
}
