namespace AethraClash.Game;

public enum AdFormat
{
    Rewarded,
    Interstitial,
    AppOpen,
}

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RewardReceived,
    Hidden,
}

/// <param name="Error">The service's name for what went wrong, on a failure.</param>
public readonly record struct AdEvent(AdFormat Format, AdEventKind Kind, string Error = "");

public sealed record AdRevenue(string Platform, string Network, string UnitId, string FormatName, double Dollars);

/// <summary>Whatever supplies ads. It keeps one of each format loaded and reports on the main thread.</summary>
public interface IAdService
{
    event Action<AdEvent>? Notified;
    event Action<AdRevenue>? RevenuePaid;

    void Initialize(Action initialized);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format);

    void Show(AdFormat format, string placement);
}
