/*
 * Brings analytics up in a routine and guards the calls made to the service afterwards. OnStartFB
 * waits for the dependency check, opens the gate by setting IsInit, starts the service and then
 * begins the remote fetch. LogEvent and OnSetProperty pass their calls to Send, which drops them
 * while the gate is shut and logs a failure instead of letting it reach the game.
 */
namespace AethraClash.Game;

/// <summary>Starts analytics and the remote configuration, and is the one way by which events are sent.</summary>
public sealed partial class FirebaseAnalyticsManager : SingletonMono<FirebaseAnalyticsManager>
{
    public static FirebaseAnalyticsManager instance => I;

    /// <summary>Until this is set, events are dropped and the remote values are the built-in ones.</summary>
    public bool IsInit { get; private set; }

    public FirebaseRemote remote { get; } = new();

    static IAnalyticsService Service => OutsideServices.Current.Analytics;

    public IEnumerable<Wait> OnStartFB()
    {
        var check = Service.CheckDependencies();
        // Polling once a frame keeps the game running during the check.
        while (!check.IsCompleted)
            yield return Wait.NextFrame;
        // Success is tested first, because reading Result of a failed or cancelled task would
        // throw.
        if (!check.IsCompletedSuccessfully || !check.Result)
        {
            Log.Error($"Analytics stays off, as its dependencies are unavailable ({check.Status}).");
            yield break;
        }

        // Has to precede the property and event calls below, which Send would otherwise drop.
        IsInit = true;
        Service.Start(DeviceIdentity.Id, TimeSpan.FromMinutes(30));
        OnSetProperty("sign_up_method", "Google");
        LogEvent("login");
        StartRoutine(remote.FetchDataAsync());
        OnSetProperty(UserProperty.playDayTotal, DataManager.I.saveData.playedDay);
        OutsideServices.LogStarted("Analytics");
    }

    /// <summary>
    /// The service is called inside the lambda, so that Send's catch covers it.
    /// </summary>
    public void LogEvent(string name, params (string Name, object Value)[] parameters) =>
        Send(() => Service.LogEvent(name, parameters));

    public void OnSetProperty(string key, object value) => Send(() => Service.SetUserProperty(key, $"{value}"));

    public void OnSetProperty(UserProperty property, object value) => OnSetProperty($"{property}", value);

    void Send(Action call)
    {
        try
        {
            if (IsInit)
                call();
        }
        catch (Exception error)
        {
            Log.Warning("The analytics service failed.", error);
        }
    }

    /// <summary>
    /// The member names are sent as the property names, so renaming one changes the reported data.
    /// </summary>
    public enum UserProperty
    {
        playDayTotal,
        skill_user,
        storyLevel,
        stars,
        Coin,
        vipDays,
        playTimeTotal,
        lastNotPlayTimeTotal,
        lastNotPlayDayTotal,
        BombStartBooster,
        RocketStartBooster,
        FlowerStartBooster,
        BreakCrossLineBooster,
        BreakNChips,
        BreakSquareBooster,
        RandomPaintBooster,
        RandFragBooster,
        unusedLife,
        totalWatchedVideoAds,
    }
}
