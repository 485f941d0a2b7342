/*
 * Reads a flat set of settings from a JSON object and serves them as text. Fetch loads and parses
 * in the background, Activate then swaps the result in and stores it, and Read sees only the
 * active set. Without a source, the set is empty and a fetch succeeds at once.
 */
using System.Text.Json;

namespace AethraClash.Game;

/// <summary>Remote values from one JSON object at an address or in a file. The last good ones outlast a restart.</summary>
public sealed class JsonRemoteConfig(string? source, string? dataDirectory) : IRemoteConfigService
{
    const string ActiveKey = "remote.active";

    Dictionary<string, string> active = source is null
        ? []
        : StoredRecord.Load<Dictionary<string, string>>(ActiveKey) ?? [];
    Task<Dictionary<string, string>>? fetch;
    DateTime fetchTime;

    public FetchInfo LastFetch =>
        fetch switch
        {
            { IsCompletedSuccessfully: true } => new(FetchStatus.Success, fetchTime),
            { IsCompleted: true } => new(FetchStatus.Failure),
            _ => new(FetchStatus.Pending),
        };

    public Task Fetch()
    {
        fetchTime = Time.WallClock;
        // The work runs inside the task, so a read or parse error marks the fetch as failed
        // instead of being thrown at the caller.
        return fetch = source is null ? Task.FromResult(active) : Task.Run(async () => Parse(await ReadSource(source)));
    }

    public void Activate()
    {
        if (source is not null && fetch is { IsCompletedSuccessfully: true })
            StoredRecord.Save(ActiveKey, active = fetch.Result);
    }

    public string? Read(string key) => active.GetValueOrDefault(key);

    static Dictionary<string, string> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        // A root that is no object, or a name given twice, throws and fails the whole fetch. The
        // number 60 becomes "60" and true becomes "True".
        return document
            .RootElement.EnumerateObject()
            .ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
    }

    /// <summary>
    /// An absolute file path ignores dataDirectory, as Path.Combine then returns the path alone.
    /// </summary>
    Task<string> ReadSource(string place) =>
        Uri.TryCreate(place, UriKind.Absolute, out var address) && WebText.IsWebAddress(address)
            ? WebText.Get(address)
            : File.ReadAllTextAsync(Path.Combine(dataDirectory ?? "", place));
}
