namespace AethraClash.Playtest;

/// <summary>A remote configuration that has the given values at once.</summary>
public sealed class FixedRemote(Dictionary<string, string> values) : IRemoteConfigService
{
    public FetchInfo LastFetch => new(FetchStatus.Success);

    public Task Fetch() => Task.CompletedTask;

    public void Activate() { }

    public string? Read(string key) => values.GetValueOrDefault(key);
}
