namespace AethraClash.Engine;

/// <summary>The key-value store of integers and strings. It is held in memory; a flush makes the changes last.</summary>
public sealed class Preferences(IPreferenceStorage storage)
{
    readonly Dictionary<string, object> values = new(storage.Load());
    readonly Dictionary<string, object?> changes = [];

    /// <summary>The running game's store.</summary>
    public static Preferences Current => Runtime.Current.Preferences;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (values.Remove(key))
            changes[key] = null;
    }

    public void DeleteAll() => values.Keys.ToList().ForEach(Delete);

    /// <summary>Stores what has changed. When that fails the changes are kept for the next flush.</summary>
    public void Flush()
    {
        if (changes.Count == 0)
            return;
        try
        {
            storage.Save(changes);
            changes.Clear();
        }
        catch (Exception exception)
        {
            Log.Error("The game could not be saved; it will try again.", exception);
        }
    }

    void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            changes[key] = values[key] = value;
    }
}
