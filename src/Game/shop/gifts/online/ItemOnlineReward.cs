/*
 * Holds one online gift and pays it when it is ready. OnCollect claims a timed gift and moves the
 * saved counter; OnCollectVideo claims a twin, whose preference is set only after the video, in
 * OnVideoWatched. Both ways end in Pay. The state is whatever Show was last given, so the dialog
 * has to keep it current.
 */
namespace AethraClash.Game;

/// <summary>One online gift, or its video twin, with the arrow that leads to it.</summary>
public sealed partial class ItemOnlineReward : Row
{
    public const int SecondsPerGift = 240;

    const string Location = nameof(ItemOnlineReward);

    readonly OnlineGift gift;
    readonly int ID;
    readonly string twinKey;

    public ItemOnlineReward(OnlineGift gift, int id, bool isTwin)
        : base(0)
    {
        (this.gift, ID, twinKey) = (gift, id, DailyKeys.OnlineGift(id));
        Build(isTwin);
    }

    public enum ItemState
    {
        COLLECTED = 0,

        /// <summary>The next gift, whose time is running.</summary>
        TIMER_COUNTDOWN = 1,
        WAIT_COLLECT = 2,

        /// <summary>A later gift, whose time has not begun.</summary>
        WAIT_COUNTDOWN = 3,
    }

    /// <summary>The time still to play for the next gift.</summary>
    public static int SecondsLeft => SecondsPerGift - TrueTime.main.time_get_online_reward;

    public ItemState itemState { get; private set; }

    public bool IsTwinCollected => Preferences.Current.GetInt(twinKey) == 1;

    public void OnCollect()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (itemState != ItemState.WAIT_COLLECT)
            return;

        // Stores the gift's ID, not a number of gifts: the first one stores 0.
        DataManager.I.saveData.get_online_reward_counter = ID;
        TrueTime.main.OnResetTimeGetRewardOnline();
        Pay(isX2: gift.currencyType != CurrencyType.KEY_EPIC);
    }

    public void OnCollectVideo()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (itemState == ItemState.WAIT_COLLECT)
            AdsManager.WatchVideo(Location, OnVideoWatched);
    }

    void OnVideoWatched()
    {
        // Tested again, as Show may have changed the state between the click and the end of the
        // video.
        if (itemState != ItemState.WAIT_COLLECT)
            return;

        DataManager.I.saveData.get_online_reward_counter_video++;
        Preferences.Current.SetInt(twinKey, 1);
        Pay(isX2: false);
    }

    void Pay(bool isX2)
    {
        // Marked as collected before the claim, so that another click ahead of the next refresh
        // finds nothing to collect.
        Show(ItemState.COLLECTED);
        GiftTable.Draw(gift.currencyType, gift.Value).Claim(Location, isX2);
        DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.ONLINE_GIFT, 1);
    }
}
