namespace AethraClash.Engine;

/// <summary>Where preferences last from one run to the next. Values are integers and strings.</summary>
public interface IPreferenceStorage
{
    IEnumerable<KeyValuePair<string, object>> Load();

    /// <summary>Writes all of the changes, or none of them and throws. A null value deletes its key.</summary>
    void Save(IReadOnlyDictionary<string, object?> changes);
}
