using System.Collections.Concurrent;
using System.Numerics;

namespace AethraClash.Desktop;

/// <summary>
/// Arrays lent out and given back, by sizes in powers of two, and made among the pinned objects. Rasters kept for
/// reuse were most of the large objects, and a collection that compacted them moved tens of megabytes while the game
/// stood still; pinned ones are never moved.
/// </summary>
sealed class PinnedPool<T>
{
    const int SmallestShift = 4;

    readonly ConcurrentBag<T[]>[] sizes;
    readonly int[] counts;
    readonly int keptPerSize;

    /// <param name="longest">Longer arrays are made for each use and left to the collector.</param>
    public PinnedPool(int longest, int keptPerSize)
    {
        this.keptPerSize = keptPerSize;
        int count = ShiftOf(longest) - SmallestShift + 1;
        sizes = [.. Enumerable.Range(0, count).Select(_ => new ConcurrentBag<T[]>())];
        counts = new int[count];
    }

    /// <summary>An array at least this long, with whatever it held before.</summary>
    public T[] Rent(int length)
    {
        int size = SizeOf(length);
        if (size >= sizes.Length)
            return new T[length];
        if (sizes[size].TryTake(out var array))
        {
            Interlocked.Decrement(ref counts[size]);
            return array;
        }
        return GC.AllocateUninitializedArray<T>(1 << (size + SmallestShift), pinned: true);
    }

    public void Return(T[] array)
    {
        int size = SizeOf(array.Length);
        if (size >= sizes.Length || array.Length != 1 << (size + SmallestShift))
            return;
        if (Interlocked.Increment(ref counts[size]) <= keptPerSize)
            sizes[size].Add(array);
        else
            Interlocked.Decrement(ref counts[size]);
    }

    static int ShiftOf(int length) =>
        Math.Max(SmallestShift, 32 - BitOperations.LeadingZeroCount((uint)Math.Max(length, 1) - 1));

    static int SizeOf(int length) => ShiftOf(length) - SmallestShift;
}
