namespace AethraClash.Game;

public enum FetchStatus
{
    Pending,
    Success,
    Failure,
    Throttled,
}

/// <param name="Time">When the values were fetched, or when the throttling ends.</param>
public readonly record struct FetchInfo(FetchStatus Status, DateTime Time = default);

/// <summary>Whatever supplies values that can be changed after release.</summary>
public interface IRemoteConfigService
{
    FetchInfo LastFetch { get; }

    /// <summary>Fetches afresh. The values in use stay as they are until <see cref="Activate"/>.</summary>
    Task Fetch();

    void Activate();

    /// <summary>The active value of a key as text, or null when there is none.</summary>
    string? Read(string key);
}
