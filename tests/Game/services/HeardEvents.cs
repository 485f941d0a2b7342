namespace AethraClash.Game.Tests;

/// <summary>Stands in for the analytics service, and keeps each event as its name and parameter values.</summary>
sealed class HeardEvents : IAnalyticsService
{
    public List<string> Events { get; } = [];

    public Task<bool> CheckDependencies() => Task.FromResult(true);

    public void Start(string userId, TimeSpan inactivityTimeout) { }

    public void SetUserProperty(string name, string value) { }

    public void LogEvent(string name, ReadOnlySpan<(string Name, object Value)> parameters) =>
        Events.Add(string.Join(' ', [name, .. parameters.ToArray().Select(pair => pair.Value)]).Trim());
}
