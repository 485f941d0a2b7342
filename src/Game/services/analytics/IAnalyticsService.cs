namespace AethraClash.Game;

/// <summary>Whatever records analytics. Values are texts, integers or decimals.</summary>
public interface IAnalyticsService
{
    /// <summary>Completes with whether everything that the service needs is there.</summary>
    Task<bool> CheckDependencies();

    /// <summary>Switches collection on.</summary>
    void Start(string userId, TimeSpan inactivityTimeout);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, ReadOnlySpan<(string Name, object Value)> parameters);
}
