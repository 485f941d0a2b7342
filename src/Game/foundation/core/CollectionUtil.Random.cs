namespace AethraClash.Game;

public static partial class CollectionUtil
{
    public static int RandomInt(int minNum, int maxNum) => Rng.Range(minNum, maxNum);

    /// <summary>One element at random; the default value when there is none.</summary>
    public static T? GetRandom<T>(this IEnumerable<T>? collection)
    {
        var items = Indexable(collection);
        return items.Count == 0 ? default : items[RandomInt(0, items.Count)];
    }

    /// <summary>Distinct elements at random, in the collection's order; all of them when there are too few.</summary>
    public static List<T> GetRandom<T>(this IEnumerable<T>? collection, int count)
    {
        var items = Indexable(collection);
        if (count >= items.Count)
            return [.. items];

        var picked = new SortedSet<int>();
        while (picked.Count < count)
            picked.Add(RandomInt(0, items.Count));
        return [.. picked.Select(index => items[index])];
    }

    /// <summary>A reordered copy in which no element keeps its place.</summary>
    public static List<T>? Unsort<T>(this IEnumerable<T>? collection)
    {
        if (collection is null)
            return null;

        List<T> items = [.. collection];
        for (var i = items.Count - 1; i > 0; i--)
            Exchange(items, i, RandomInt(0, i));
        return items;
    }

    public static Dictionary<TKey, TValue>? Unsort<TKey, TValue>(this IDictionary<TKey, TValue>? dictionary)
        where TKey : notnull => (dictionary?.AsEnumerable()).Unsort()?.ToDictionary();

    public static IList<T> Shuffle<T>(this IList<T> ts)
    {
        for (var i = 0; i < ts.Count - 1; i++)
            Exchange(ts, i, RandomInt(i, ts.Count));
        return ts;
    }

    static IReadOnlyList<T> Indexable<T>(IEnumerable<T>? sequence) =>
        sequence as IReadOnlyList<T> ?? [.. sequence ?? []];

    static void Exchange<T>(IList<T> items, int a, int b) => (items[a], items[b]) = (items[b], items[a]);
}
