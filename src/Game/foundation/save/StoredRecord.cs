using System.Text.Json;

namespace AethraClash.Game;

/// <summary>A saved record that can tell whether what was read into it is usable.</summary>
public interface IStoredRecord
{
    /// <summary>False for a shape that the game never writes, such as a list of the wrong length.</summary>
    bool IsSound();
}

/// <summary>Keeps records as JSON in the preference store, and sets aside those that cannot be read back.</summary>
public static class StoredRecord
{
    public const string DamagedSuffix = ".damaged";

    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <summary>The record under the key, or null when the caller must start a new one.</summary>
    public static T? Load<T>(string key)
        where T : class
    {
        var text = Preferences.Current.GetString(key);
        if (text.Length == 0)
            return null;

        try
        {
            var record = Parse<T>(text);
            if (record is not null && (record as IStoredRecord)?.IsSound() != false)
                return record;
            SetAside(key, "it has an impossible shape");
        }
        catch (JsonException error)
        {
            SetAside(key, error.Message);
        }
        return null;
    }

    /// <summary>Sets the key; flushing is up to the caller.</summary>
    public static void Save<T>(string key, T record) => Preferences.Current.SetString(key, ToJson(record));

    public static void SaveAndFlush<T>(string key, T record)
    {
        Save(key, record);
        Preferences.Current.Flush();
    }

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T? Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Moves a key's text out of the way, where it can still be rescued by hand.</summary>
    public static void SetAside(string key, string reason)
    {
        Log.Warning(
            $"The saved \"{key}\" is damaged and starts afresh; its text is kept as \"{key}{DamagedSuffix}\": {reason}"
        );
        Preferences.Current.SetString(key + DamagedSuffix, Preferences.Current.GetString(key));
        Preferences.Current.Delete(key);
        Preferences.Current.Flush();
    }
}
