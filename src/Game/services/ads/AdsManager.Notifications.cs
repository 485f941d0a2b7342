/*
 * Connects AdsManager to the ad service and turns its notices into loads, flags and video results.
 * Start subscribes and initializes, OnInitialized requests the first ads, and OnNotified then
 * routes each notice to the slot of its format. Rewarded videos take a longer path: notices set
 * isRewarded, closing schedules SettleVideo, and ReportVideo hands the outcome to the waiting
 * screen.
 */
namespace AethraClash.Game;

public sealed partial class AdsManager
{
    protected override void Start()
    {
        var service = OutsideServices.Current.Ads;
        // Subscribing must come before Initialize: PromoAds calls back at once and reports Loaded
        // from inside Load, so later handlers would miss those notices.
        service.Notified += OnNotified;
        service.RevenuePaid += Analytics.ad_impression;
        service.Initialize(OnInitialized);
        Log.Info("AdsManager init");
    }

    void OnInitialized()
    {
        interstitial.Request();
        rewarded.Request();
        if (!AdsAreRemoved)
            appOpen.Request();
        isInitSdk = true;
    }

    void OnNotified(AdEvent ad)
    {
        var slot = ad.Format switch
        {
            AdFormat.Rewarded => rewarded,
            AdFormat.Interstitial => interstitial,
            _ => appOpen,
        };
        // The order of cases matters. Loaded and LoadFailed are taken for any format first,
        // otherwise the catch-all for rewarded ads would swallow them and its slot would never
        // reset or retry.
        switch (ad.Format, ad.Kind)
        {
            case (_, AdEventKind.Loaded):
                slot.OnLoaded();
                break;
            case (_, AdEventKind.LoadFailed):
                if (ad.Format == AdFormat.AppOpen)
                    Log.Warning($"App Open ad failed to load with error: {ad.Error}");
                slot.OnLoadFailed();
                break;
            case (AdFormat.Rewarded, _):
                OnVideoNotified(ad);
                break;
            case (AdFormat.Interstitial, AdEventKind.Displayed):
                isInterShowing = true;
                break;
            case (AdFormat.Interstitial, AdEventKind.Hidden):
                isInterShowing = false;
                slot.RequestAfter(2);
                break;
            case (AdFormat.Interstitial, AdEventKind.DisplayFailed):
                Log.Warning($"Interstitial failed to display with error code: {ad.Error}");
                slot.Request();
                break;
            case (AdFormat.AppOpen, AdEventKind.Hidden):
                slot.Request();
                break;
        }
    }

    void OnVideoNotified(AdEvent ad)
    {
        switch (ad.Kind)
        {
            case AdEventKind.Displayed:
                isRewardShowing = true;
                break;
            // A click counts as earning the reward, just as the reward notice does.
            case AdEventKind.Clicked or AdEventKind.RewardReceived:
                isRewarded = true;
                break;
            case AdEventKind.DisplayFailed:
                Log.Warning($"Rewarded ad failed to display with error code: {ad.Error}");
                rewarded.Request();
                ReportVideo(earned: false);
                AudioManager.I.PlayMusic();
                break;
            case AdEventKind.Hidden:
                isRewardShowing = false;
                rewarded.Request();
                AudioManager.I.PlayMusic();
                // Next step, not this one: a service may report the reward just after the closing.
                After(0, SettleVideo);
                break;
        }
    }

    void SettleVideo()
    {
        // ReportVideo clears the callback, so null means the video has been answered already.
        // Without this test a repeated Hidden would grant the mission step and the ad reward
        // again.
        if (isRewarded && OnVideoClosed is not null)
        {
            DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.VIDEOADS, 1);
            DataManager.I.AddAdReward();
            OnResetTimer();
        }
        ReportVideo(isRewarded);
    }

    void ReportVideo(bool earned)
    {
        // The field is emptied before the call because the callback may request another video.
        // Clearing it afterwards would erase that new request's callback.
        var callback = OnVideoClosed;
        OnVideoClosed = null;
        callback?.Invoke(earned);
    }
}
