namespace AethraClash.Engine;

/// <summary>
/// The key-value store of integers and strings. It is held in memory; a flush makes the changes last. A flush asked for
/// during a step is made once, as the step ends, so that all that a step changes lasts together or not at all: a price
/// and what it bought are one write, wherever in the step each was set.
/// </summary>
public sealed class Preferences(IPreferenceStorage storage)
{
    // Ten seconds of play between attempts while the disk refuses: soon enough that a kill loses little.
    const int RetrySteps = 10 * Runtime.StepsPerSecond;

    readonly Dictionary<string, object> values = new(storage.Load());
    readonly Dictionary<string, object?> changes = [];
    int stepsUntilRetry;
    bool isInStep;
    bool isFlushDue;

    /// <summary>The running game's store.</summary>
    public static Preferences Current => Runtime.Current.Preferences;

    /// <summary>Whether some changes are kept only in memory, because the last flush failed.</summary>
    public bool IsBehind { get; private set; }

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

    /// <summary>
    /// Stores what has changed. When that fails the changes are kept, and tried again by the next flush or within ten
    /// seconds, whichever comes first.
    /// </summary>
    public void Flush()
    {
        if (isInStep)
        {
            isFlushDue = true;
            return;
        }
        if (changes.Count == 0)
            return;
        try
        {
            storage.Save(changes);
        }
        catch (Exception exception)
        {
            // Once is news; a full disk would otherwise say the same thing every few seconds until it is cleared.
            if (!IsBehind)
                Log.Error("The game could not be saved; it will try again.", exception);
            (IsBehind, stepsUntilRetry) = (true, RetrySteps);
            return;
        }
        changes.Clear();
        if (IsBehind)
            Log.Info("The game has been saved after all.");
        IsBehind = false;
    }

    internal void BeginStep() => isInStep = true;

    /// <summary>Makes the flush that the step asked for, or tries a failed one again when the game asks for none.</summary>
    internal void EndStep()
    {
        isInStep = false;
        if (isFlushDue || (IsBehind && --stepsUntilRetry == 0))
            Flush();
        isFlushDue = false;
    }

    void Set(string key, object value)
    {
        if (!value.Equals(values.GetValueOrDefault(key)))
            changes[key] = values[key] = value;
    }
}
