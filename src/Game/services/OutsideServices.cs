namespace AethraClash.Game;

/// <summary>What the game uses from outside itself. Each has a default that needs no account; set another before boot.</summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => Runtime.Shared<OutsideServices>();

    public ServiceSettings Settings
    {
        get => field ??= ServiceSettings.Read(DataDirectory);
        set;
    }

    public IAdService Ads
    {
        get => field ??= new PromoAds();
        set;
    }

    public IAnalyticsService Analytics
    {
        get => field ??= new AnalyticsFile(DataDirectory);
        set;
    }

    public IRemoteConfigService RemoteConfig
    {
        get => field ??= new JsonRemoteConfig(Settings.RemoteConfig, DataDirectory);
        set;
    }

    static string? DataDirectory => Runtime.Current.Options.DataDirectory;

    /// <summary>Creates the services' managers, which last from the boot scene on.</summary>
    public static void StartManagers() =>
        Scenes.Keep(
            new Node("Services").With(
                new AdsManager(),
                new FirebaseAnalyticsManager(),
                new FlagManager(),
                new FLeaderBoardManager()
            )
        );

    internal static void LogStarted(string service) =>
        Log.Info($"---------------- {service} Init success ---------------");
}
