namespace AethraClash.Playtest;

public enum AdOutcome
{
    Pay,
    CloseEarly,
    FailToDisplay,

    /// <summary>The ad stays on screen until <see cref="ScriptedAds.Finish"/>.</summary>
    Stay,
}

/// <summary>An ad service that fails, delays and pays on demand. Left alone, every ad is over at once and pays.</summary>
public sealed class ScriptedAds : IAdService
{
    readonly HashSet<AdFormat> loaded = [];

    public event Action<AdEvent>? Notified;
    public event Action<AdRevenue>? RevenuePaid;

    public AdOutcome Outcome { get; set; }

    /// <summary>While false, no ad is ready and every load fails.</summary>
    public bool Available { get; set; } = true;

    public bool IsShowing { get; private set; }

    public List<(AdFormat Format, string Placement)> Shown { get; } = [];
    public List<(AdFormat Format, double Time)> Loads { get; } = [];

    public void Initialize(Action initialized) => initialized();

    public void Load(AdFormat format, string unitId)
    {
        Loads.Add((format, Time.Now));
        if (Available)
            loaded.Add(format);
        Notified?.Invoke(new(format, Available ? AdEventKind.Loaded : AdEventKind.LoadFailed, "NoFill"));
    }

    public bool IsReady(AdFormat format) => Available && loaded.Contains(format);

    public void Show(AdFormat format, string placement)
    {
        loaded.Remove(format);
        Shown.Add((format, placement));
        if (Outcome == AdOutcome.FailToDisplay)
        {
            Notified?.Invoke(new(format, AdEventKind.DisplayFailed, "Scripted"));
            return;
        }
        IsShowing = true;
        Notified?.Invoke(new(format, AdEventKind.Displayed));
        RevenuePaid?.Invoke(new("Playtest", "Scripted", "unit", $"{format}", 0.01));
        if (Outcome != AdOutcome.Stay)
            Finish(pay: Outcome == AdOutcome.Pay);
    }

    /// <summary>Closes the ad that was shown last.</summary>
    public void Finish(bool pay)
    {
        var format = Shown[^1].Format;
        IsShowing = false;
        if (pay && format == AdFormat.Rewarded)
            Notified?.Invoke(new(format, AdEventKind.RewardReceived));
        Notified?.Invoke(new(format, AdEventKind.Hidden));
    }
}
