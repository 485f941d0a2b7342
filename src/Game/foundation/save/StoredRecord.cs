using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace AethraClash.Game;

/// <summary>A saved record that can tell whether what was read into it is usable.</summary>
public interface IStoredRecord
{
    /// <summary>False for a shape that the game never writes, such as a list of the wrong length.</summary>
    bool IsSound();
}

/// <summary>A saved record that is worth keeping even when a field of it is bad, since it holds the player's balances.</summary>
public interface IRepairedRecord
{
    /// <summary>Puts each field that the game never writes back to its new value, and names those it changed.</summary>
    IReadOnlyList<string> Repair();
}

/// <summary>Keeps records as JSON in the preference store, and sets aside those that cannot be read back.</summary>
public static class StoredRecord
{
    public const string DamagedSuffix = ".damaged";

    // Any other type, such as what a SaveGameManager client hands in, is read by reflection.
    internal static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(StoredRecordTypes.Default, new DefaultJsonTypeInfoResolver()),
    };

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

    /// <summary>
    /// The record under the key, in which each member that cannot be read is left as a new record has it; null when there
    /// is none, or when the text is not a record at all. The text of a repaired record is kept aside too.
    /// </summary>
    public static T? LoadRepairing<T>(string key)
        where T : class, IRepairedRecord
    {
        var text = Preferences.Current.GetString(key);
        if (text.Length == 0)
            return null;

        List<string> dropped = [];
        var record = ParseOrNull<T>(text) ?? ParseMemberwise<T>(text, dropped);
        if (record is null)
        {
            SetAside(key, "it is not a record");
            return null;
        }

        var repaired = dropped.Concat(record.Repair()).ToList();
        if (repaired.Count > 0)
        {
            Log.Warning(
                $"The saved \"{key}\" had {string.Join(", ", repaired)} that could not be, now as a new player has them; "
                    + $"the rest is kept, and the text as it was is kept as \"{key}{DamagedSuffix}\""
            );
            Preferences.Current.SetString(key + DamagedSuffix, text);
        }
        return record;
    }

    /// <summary>Sets the key; flushing is up to the caller.</summary>
    public static void Save<T>(string key, T record) => Preferences.Current.SetString(key, ToJson(record));

    public static void SaveAndFlush<T>(string key, T record)
    {
        Save(key, record);
        Preferences.Current.Flush();
    }

    /// <summary>
    /// Writes and reads back the records that are first saved in the middle of play, on any thread, so that their
    /// first save in a frame finds the code for their members compiled.
    /// </summary>
    public static void Rehearse()
    {
        ToJson(Parse<OwedGoods>("""{"goods":[{"number":1,"kind":1,"amount":1,"item":0,"location":""}]}"""));
        ToJson(Parse<WinCache>("""{"isStars":[true,false,true]}"""));
        // A new day's reset saves the main record in the menu's first frame. Making one reads the game's clock, which
        // this thread has none of, so its members are prepared without one, and its dates and daily tasks written alone.
        _ = Options.GetTypeInfo(typeof(GameSaveData));
        ToJson(new Dictionary<int, DailyTaskData> { [0] = new() });
        ToJson(DateTime.UnixEpoch);
    }

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T? Parse<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    static T? ParseOrNull<T>(string json)
        where T : class
    {
        try
        {
            return Parse<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Reads an object member by member, and leaves out each member that does not read on its own.</summary>
    static T? ParseMemberwise<T>(string json, List<string> dropped)
        where T : class
    {
        JsonObject? members;
        try
        {
            members = JsonNode.Parse(json) as JsonObject;
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            // Not JSON, or an object that names a member twice.
            return null;
        }

        foreach (var (name, value) in members?.ToList() ?? [])
        {
            if (ParseOrNull<T>(new JsonObject { [name] = value?.DeepClone() }.ToJsonString()) is not null)
                continue;
            members!.Remove(name);
            dropped.Add(name);
        }
        return members is null ? null : ParseOrNull<T>(members.ToJsonString());
    }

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
