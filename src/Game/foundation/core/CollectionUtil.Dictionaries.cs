namespace AethraClash.Game;

public static partial class CollectionUtil
{
    public static void Set<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    public static TValue? Get<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key) =>
        dictionary.TryGetValue(key, out var value) ? value : default;

    /// <summary>The value under the key; a new one is added when there is none.</summary>
    public static TValue GetAndAdd<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key)
        where TValue : new() => dictionary.TryGetValue(key, out var value) ? value : dictionary[key] = new TValue();

    /// <summary>A copy without the pairs that meet the condition.</summary>
    public static Dictionary<TKey, TValue>? RemoveAll<TKey, TValue>(
        this IDictionary<TKey, TValue>? dictionary,
        Func<KeyValuePair<TKey, TValue>, bool> condition
    )
        where TKey : notnull => dictionary?.Where(pair => !condition(pair)).ToDictionary();

    public static void AddPairs<TKey, TValue>(this IDictionary<TKey, TValue> original, IDictionary<TKey, TValue> source)
    {
        foreach (var (key, value) in source)
            original[key] = value;
    }

    // Not an extension: it would clash with the framework's own.
    public static Dictionary<TKey, TValue> ToDictionary<TKey, TValue>(
        IEnumerable<KeyValuePair<TKey, TValue>> collection
    )
        where TKey : notnull => new(collection);
}
