/*
 * Resets everything that is counted by the day once the day's timer has run out. CheckResetNewDay
 * rewrites the preference keys, then the daily fields of the save record, then restarts the timer,
 * refills the tickets and finally tells listeners. It can be called often, since it returns at
 * once while the timer is running.
 */
namespace AethraClash.Game;

public sealed partial class DataManager
{
    /// <summary>
    /// The starting value of each key. The spreads expand families of keys once, when the class is
    /// initialised.
    /// </summary>
    static readonly (string Key, int Value)[] DailyAllowances =
    [
        .. Numbered(DailyKeys.TaskChest, count: 5, value: 0),
        (DailyKeys.CollectedTasks, 0),
        (DailyKeys.NoAdsOffer, 3),
        (DailyKeys.MoneyOffer, 3),
        .. Numbered(DailyKeys.ChapterOffer, count: GameConfig.MAP_COUNT, value: 3),
        (DailyKeys.SuperOffer, 50),
        (DailyKeys.ComboOffer, 30),
        (DailyKeys.VideoWheelSpins, 0),
        (DailyKeys.Multipliers, 0),
        (DailyKeys.SpinsAfterLoss, 0),
        (DailyKeys.GemVideos, 5),
        (DailyKeys.CoinVideos, 5),
        .. Numbered(DailyKeys.RankUpVideos, count: GameConfig.MAX_HEROES, value: 10),
        .. Numbered(DailyKeys.FreeGiftProgress, count: 4, value: 0),
        .. Numbered(DailyKeys.FreeGiftVideos, count: 4, value: 0),
        (DailyKeys.FreeWheelSpins, 0),
        (DailyKeys.LifeVideos, 0),
        .. Numbered(DailyKeys.OnlineGift, count: 5, value: 0),
    ];

    /// <summary>Starts a new game day once 24 hours have passed since the last; days away count as one.</summary>
    public void CheckResetNewDay()
    {
        var day = CurrentUser.main._OnedaySchedule;
        if (day.IsCountDown())
            return;

        foreach (var (key, value) in DailyAllowances)
            Preferences.Current.SetInt(key, value);

        // A gift taken early by video was this day's, so it stays collected.
        if (isCollectNextDailyGiftByAds)
            isCollectNextDailyGiftByAds = false;
        else
            isCollectDailyGift = false;

        saveData.isGetFreeVideoReward = false;
        saveData.totalAdsWatched = 0;
        // Both counters restart at -1, not 0.
        saveData.get_online_reward_counter = saveData.get_online_reward_counter_video = -1;
        saveData.playedDay++;
        TrueTime.main.OnResetTimeGetRewardOnline();
        ResetDailyTask(newday: true);
        OnNewDataShopFragment();

        // The restarted timer's flush carries the new day's record with it.
        StoredRecord.Save(SaveKey, saveData);
        // Restarting the timer also ends the condition tested at the top, so later calls return
        // early until the next day.
        day.OnResetTimer();

        // These three setters each flush by themselves and do not rely on the timer's flush.
        TournamentTicket = GameConfig.MAX_TOURNAMENT_TICKET;
        PvPTicket = GameConfig.MAX_PVP_TICKET;
        totalVideoConvertTodays = GameConfig.MAX_VIDEO_CONVERT_TODAY;
        LoadDalyPiggyBank();
        // Raised last, so listeners read the new day's values.
        OnDailyQuestUpdate?.Invoke();
    }

    /// <summary>
    /// Numbers start at 0: a count of 4 with FreeGiftProgress yields "freegift_0" to "freegift_3".
    /// </summary>
    static IEnumerable<(string, int)> Numbered(Func<int, string> key, int count, int value) =>
        Enumerable.Range(0, count).Select(index => (key(index), value));
}
