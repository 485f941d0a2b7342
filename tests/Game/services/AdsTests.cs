/*
 * Tests when the ads manager shows, refuses, reloads and pays for ads. Start installs a service
 * and starts the managers, after which Play moves time on and the scripted service records loads
 * and shown ads. Anything the managers should meet at their start, such as an unavailable ad, has
 * to be set before Start.
 */
namespace AethraClash.Game.Tests;

public sealed class AdsTests : SaveTest
{
    readonly ScriptedAds service = new();
    readonly List<bool> answers = [];

    static AdsManager Ads => AdsManager.Instance;

    [Theory]
    [InlineData(true, AdOutcome.Pay, true)]
    [InlineData(true, AdOutcome.CloseEarly, false)]
    [InlineData(true, AdOutcome.FailToDisplay, false)]
    [InlineData(false, AdOutcome.Pay, false)]
    public void A_video_is_answered_once_and_counts_only_when_earned(bool available, AdOutcome outcome, bool earned)
    {
        (service.Available, service.Outcome) = (available, outcome);
        Start(service);

        // Answers are collected in a list, so a callback that ran twice would show up as a second
        // entry.
        Ads.ShowRewardBasedVideo("PopupLife", answers.Add);
        Play(1);

        Assert.Equal([earned], answers);
        Assert.Equal(earned ? 1 : 0, Data.totalAdsWatched);
    }

    [Fact]
    public void Interstitials_wait_for_the_first_win_and_the_cool_down_and_end_with_the_offer()
    {
        Start(service);
        Ads.ShowIS("new player");
        PassFirstLevel();
        Ads.ShowIS("first");
        // 59 seconds is just inside the cool-down, and the 2 more make 61, just past it. The last
        // wait of 61 rules out the cool-down as the reason why "removed" is not shown.
        Play(59);
        Ads.ShowIS("too soon");
        Play(2);
        Ads.ShowIS("second");
        Play(61);
        Store.SetInt(AdsManager.RemoveAdsKey, 1);
        Ads.ShowIS("removed");

        Assert.Equal(["first", "second"], service.Shown.Select(ad => ad.Placement));
    }

    [Fact]
    public void Restoring_the_window_shows_an_ad_at_most_every_fifteen_seconds_and_never_over_a_video()
    {
        Start(service);
        PassFirstLevel();
        // The first return to the window shows an ad, and the one 14 seconds later comes too soon.
        // By the third, 16 seconds have passed, so the video still on screen is what holds the ad
        // back.
        Runtime.Current.NotifyPause(false);
        Play(14);
        Runtime.Current.NotifyPause(false);
        Play(2);
        service.Outcome = AdOutcome.Stay;
        Ads.ShowRewardBasedVideo("Casino", answers.Add);
        Runtime.Current.NotifyPause(false);

        Assert.Equal([AdFormat.AppOpen, AdFormat.Rewarded], service.Shown.Select(ad => ad.Format));
    }

    /// <summary>
    /// The waits double from 2 to 64 seconds: 0, 2, 6, 14, 30, 62, 126. Rewarded ads then load
    /// again after another 64, at 190, while interstitials make no further attempt within the 200
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, new[] { 0, 2, 6, 14, 30, 62, 126 })]
    [InlineData(AdFormat.Rewarded, new[] { 0, 2, 6, 14, 30, 62, 126, 190 })]
    public void Failed_loads_back_off(AdFormat format, int[] seconds)
    {
        service.Available = false;
        Start(service);
        Play(200);

        Assert.Equal(seconds, service.Loads.Where(load => load.Format == format).Select(load => (int)load.Time));
    }

    [Theory]
    [InlineData(2.5, false)]
    [InlineData(3.1, true)]
    public void A_promo_card_stops_the_game_and_pays_after_three_seconds(double watched, bool earned)
    {
        Start(new PromoAds());
        var gameTime = Time.Now;

        Ads.ShowRewardBasedVideo("Casino", answers.Add);
        Play(watched);
        // Game time must stand still while the card is watched. Escape then closes it, unpaid
        // after 2.5 seconds and paid after 3.1.
        Assert.Equal(gameTime, Time.Now);
        Input.Post(InputEvent.KeyDown(Key.Escape));
        Play(0.1);

        Assert.Equal([earned], answers);
        Assert.True(Ads.IsVideoReady());
    }

    static void PassFirstLevel() => Store.SetInt("campaign.target.level", 1);

    void Start(IAdService ads)
    {
        // Set before the managers start, so that they start with this service. The step afterwards
        // gives them a first frame.
        OutsideServices.Current.Ads = ads;
        OutsideServices.StartManagers();
        Runtime.Current.Step();
    }
}
