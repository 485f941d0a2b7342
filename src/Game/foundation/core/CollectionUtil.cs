using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace AethraClash.Game;

/// <summary>Operations on sequences, lists and dictionaries. Random ones draw from the game's seeded source.</summary>
public static partial class CollectionUtil
{
    const string MissingCollection = "Collection is null";

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is null || collection.Count == 0;

    // Count, Contains and IndexOf are not extensions, so that they never hide the framework's own.
    public static int Count<T>(IEnumerable<T>? collection, Func<T, bool> filter) => collection?.Count(filter) ?? 0;

    public static bool Contains<T>(IEnumerable<T> source, Func<T, bool> function) => source.Any(function);

    public static int IndexOf<T>(T[]? array, T value) =>
        array.IsNullOrEmpty()
            ? throw new NullReferenceException("Array is null or empty")
            : Array.IndexOf(array, value);

    public static T? GetMin<T>(this IEnumerable<T>? collection, Func<T, int> filter) =>
        FirstBest(collection, filter, int.MaxValue, (value, best) => value < best);

    public static T? GetMin<T>(this IEnumerable<T>? collection, Func<T, float> filter) =>
        FirstBest(collection, filter, float.MaxValue, (value, best) => value < best);

    public static T? GetMax<T>(this IEnumerable<T>? collection, Func<T, int> filter) =>
        FirstBest(collection, filter, int.MinValue, (value, best) => value > best);

    public static T? GetMax<T>(this IEnumerable<T>? collection, Func<T, float> filter) =>
        FirstBest(collection, filter, int.MinValue, (value, best) => value > best);

    public static void ForEach<T>(this IEnumerable<T>? collection, Action<T> function)
    {
        foreach (var item in collection ?? [])
            function(item);
    }

    /// <summary>The element at the index; the default value outside the list.</summary>
    public static T? Get<T>(this IReadOnlyList<T>? collection, int index) =>
        (collection ?? throw new NullReferenceException(MissingCollection)).ElementAtOrDefault(index);

    /// <summary>A copy with two elements exchanged.</summary>
    public static List<T> Swap<T>(this IReadOnlyCollection<T>? collection, int from, int to)
    {
        T[] items = [.. collection ?? throw new NullReferenceException(MissingCollection)];
        (items[from], items[to]) = (items[to], items[from]);
        return [.. items];
    }

    public static string Join(this IEnumerable<string?> values, string separator) => string.Join(separator, values);

    /// <summary>What is left in the enumerator, which is then restarted if it can be.</summary>
    public static List<T> ToList<T>(IEnumerator<T> enumerator)
    {
        List<T> items = [];
        while (enumerator.MoveNext())
            items.Add(enumerator.Current);
        try
        {
            enumerator.Reset();
        }
        catch (NotSupportedException)
        {
            // Iterators cannot restart; the items are all the caller needs.
        }
        return items;
    }

    public static List<T> ToList<T>(Func<IEnumerator<T>> enumeratorFunc) => ToList(enumeratorFunc());

    /// <summary>Every <typeparamref name="T"/> of the enumerator and of the enumerators nested in it.</summary>
    public static IEnumerable<T> Collect<T>(this IEnumerator enumerator)
    {
        while (enumerator.MoveNext())
        {
            if (enumerator.Current is T item)
                yield return item;
            else if (enumerator.Current is IEnumerator nested)
                foreach (var nestedItem in nested.Collect<T>())
                    yield return nestedItem;
        }
    }

    static T? FirstBest<T, TValue>(
        IEnumerable<T>? collection,
        Func<T, TValue> valueOf,
        TValue best,
        Func<TValue, TValue, bool> beats
    )
    {
        T? found = default;
        foreach (var item in collection ?? [])
        {
            var value = valueOf(item);
            if (beats(value, best))
                (found, best) = (item, value);
        }
        return found;
    }
}
