/*
 * Fetches the remote values without blocking the game and answers typed lookups by key.
 * FetchDataAsync must be stepped by its caller; it polls the fetch and then hands it to
 * FetchComplete, which activates new values and sets IsInit. The lookups go through Read, and a
 * null or unreadable text gives the fallback.
 */
using System.Globalization;

namespace AethraClash.Game;

/// <summary>The values that can be tuned after release. Each falls back on a built-in one, so offline play is the same.</summary>
public sealed partial class FirebaseRemote
{
    /// <summary>Whether the first fetch is over, however it ended.</summary>
    public bool IsInit { get; private set; }

    static IRemoteConfigService Service => OutsideServices.Current.RemoteConfig;

    public IEnumerable<Wait> FetchDataAsync()
    {
        var fetch = Service.Fetch();
        // Polling does not rethrow a failed fetch, so FetchComplete runs and sets IsInit in that
        // case too.
        while (!fetch.IsCompleted)
            yield return Wait.NextFrame;
        FetchComplete(fetch);
    }

    public string GetStringValue(string key, string valueDefault) => Read(key) ?? valueDefault;

    public long GetLongValue(string key, long valueDefault) =>
        long.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) ? value : valueDefault;

    /// <summary>
    /// Accepts "true" and "false" in any letter case; "1" is not read as true and gives the
    /// default.
    /// </summary>
    public bool GetBooleanValue(string key, bool valueDefault) =>
        bool.TryParse(Read(key), out var value) ? value : valueDefault;

    /// <summary>The key's value, or 0 when it has none that can be read.</summary>
    public double GetDoubleValue(string key) =>
        double.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) && double.IsFinite(value) ? value : 0;

    static string? Read(string key) => FirebaseAnalyticsManager.instance.IsInit ? Service.Read(key) : null;

    void FetchComplete(Task fetch)
    {
        Log.Info(
            fetch.IsCanceled ? "Fetch canceled."
            : fetch.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!"
        );
        if (fetch.Exception?.InnerException is { } cause)
            Log.Warning($"The remote configuration could not be read: {cause.Message}");

        // The service's own status decides on activation, so after a failure the values already in
        // use stay.
        var (status, time) = Service.LastFetch;
        if (status == FetchStatus.Success)
            Service.Activate();
        Log.Info(
            status switch
            {
                FetchStatus.Success => $"Remote data loaded and ready (last fetch time {time:s}).",
                FetchStatus.Throttled => $"Fetch throttled until {time:s}",
                FetchStatus.Failure => "Fetch failed for unknown reason",
                _ => "Latest Fetch call still pending.",
            }
        );
        // Set after Activate, so that code waiting for it reads the new values.
        IsInit = true;
        OutsideServices.LogStarted("Remote configuration");
    }
}
