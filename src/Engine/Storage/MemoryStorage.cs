namespace AethraClash.Engine;

/// <summary>Storage that lasts as long as this object, which is long enough to restart a game over it.</summary>
public sealed class MemoryStorage : IPreferenceStorage
{
    readonly Dictionary<string, object> values = [];

    public IEnumerable<KeyValuePair<string, object>> Load() => values;

    public void Save(IReadOnlyDictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value == null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }
}
