/*
 * Gates interstitial and app-open ads by total level, the stored remove-ads flag and two
 * cooldowns, while a rewarded video only has to be loaded. ShowRewardBasedVideo stores a callback,
 * which ReportVideo answers at once when no video is loaded, or after the video has closed or
 * failed. The showing flags and that callback are shared with the notice handlers in the other
 * half of the class. Update runs the cooldowns down, and OnAppPause uses the flags to choose
 * whether a return to the game may show an ad.
 */
namespace AethraClash.Game;

/// <summary>Decides when an ad may be shown and tells screens whether a video earned its reward.</summary>
public sealed partial class AdsManager : SingletonMono<AdsManager>
{
    public const string RemoveAdsKey = "OnBuyPackRemoveAds";
    const string InterstitialAdUnitId = "interstitial";
    const string RewardedAdUnitId = "rewarded";
    const string AppOpenAdUnitId = "app-open";
    const int maxRetryAttempts = 6;
    const float AppOpenCoolDown = 15;

    readonly AdSlot rewarded;
    readonly AdSlot interstitial;
    readonly AdSlot appOpen;
    /// <summary>
    /// Holds the callback of the video still to be answered, and is null when nobody waits.
    /// </summary>
    Action<bool>? OnVideoClosed;
    bool isRewarded;
    bool isRewardShowing;
    bool isInterShowing;
    float timeShowInter;
    float timeShowAOA;

    public AdsManager()
    {
        // Rewarded and app-open slots keep the default retry limit, in effect endless. Only the
        // interstitial gives up after maxRetryAttempts.
        rewarded = new(this, AdFormat.Rewarded, RewardedAdUnitId);
        interstitial = new(this, AdFormat.Interstitial, InterstitialAdUnitId, maxRetryAttempts);
        appOpen = new(this, AdFormat.AppOpen, AppOpenAdUnitId);
    }

    public static AdsManager Instance => I;

    public bool isInitSdk { get; private set; }
    public bool HasInter => interstitial.IsReady;

    /// <summary>A developer's switch: videos pay at once and no interstitial shows.</summary>
    public bool TestAPK { get; set; }

    /// <summary>A developer's switch: videos pay at once.</summary>
    public bool isCheatVideo { get; set; }

    static bool AdsAreRemoved => Preferences.Current.GetInt(RemoveAdsKey) == 1;
    static FirebaseAnalyticsManager Analytics => FirebaseAnalyticsManager.instance;

    public string IdIS() => InterstitialAdUnitId;

    public string IdRW() => RewardedAdUnitId;

    public string IdAO() => AppOpenAdUnitId;

    public bool IsVideoReady() => rewarded.IsReady;

    /// <param name="onVideoClosed">Called once, with true only if the reward was earned. A new request replaces it.</param>
    public void ShowRewardBasedVideo(string location, Action<bool> onVideoClosed)
    {
        if (TestAPK || isCheatVideo)
        {
            onVideoClosed(true);
            return;
        }

        // Clears the outcome of the previous video, whose isRewarded stays set after it is settled
        // and would otherwise pay for this one.
        isRewarded = isRewardShowing = false;
        // Stored before the readiness test, because ReportVideo answers through this field even
        // when no video is loaded.
        OnVideoClosed = onVideoClosed;
        if (!IsVideoReady())
        {
            Log.Info("No rewarded video is loaded.");
            ReportVideo(earned: false);
            return;
        }

        AudioManager.I.StopMusic();
        Analytics.videoAds(location);
        Analytics.show_video();
        rewarded.Show(location);
    }

    /// <summary>Shows a video, for the many callers that act only when its reward was earned.</summary>
    public static void WatchVideo(string location, Action onEarned) =>
        Instance.ShowRewardBasedVideo(
            location,
            earned =>
            {
                if (earned)
                    onEarned();
            }
        );

    public void ShowIS(string placement)
    {
        if (AdsAreRemoved || TestAPK)
            return;
        // Must be cleared before Show, since the Displayed notice sets it again and PromoAds sends
        // that notice from inside Show.
        isInterShowing = false;
        // The level needed is inclusive: with LevelShowInter at 3, a total of 2 shows nothing and
        // 3 may show an ad, once the cooldown has reached 0.
        if (GameManager.I.GetTotalLevel() < Analytics.remote.LevelShowInter() || timeShowInter > 0)
            return;
        if (!HasInter)
        {
            Log.Info("Ad not ready...");
            return;
        }

        interstitial.Show(placement);
        OnResetTimer();
        Analytics.show_inter();
    }

    public void ShowAppOpenAd()
    {
        if (GameManager.I.GetTotalLevel() <= 0 || timeShowAOA > 0 || AdsAreRemoved)
            return;
        if (!appOpen.IsReady)
        {
            Log.Warning("App Open ad is not ready yet");
            return;
        }

        OnResetTimerAOA();
        appOpen.Show("");
    }

    /// <summary>
    /// SettleVideo calls this too, so an earned video also delays the next interstitial.
    /// </summary>
    public void OnResetTimer() => timeShowInter = Analytics.remote.TimeShowInter();

    public void OnResetTimerAOA() => timeShowAOA = AppOpenCoolDown;

    protected override void Update()
    {
        // Unscaled time keeps the cooldowns independent of the game's time scale, and Max stops
        // them at 0, the value that the gates test for.
        timeShowInter = Math.Max(0, timeShowInter - Time.UnscaledDelta);
        timeShowAOA = Math.Max(0, timeShowAOA - Time.UnscaledDelta);
    }

    protected override void OnAppPause(bool paused)
    {
        // Coming back while a video or interstitial is still up must not put an app-open ad on top
        // of it.
        if (!paused && !isRewardShowing && !isInterShowing)
            ShowAppOpenAd();
    }
}
