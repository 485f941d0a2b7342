namespace AethraClash.Game;

public sealed partial class DataManager
{
    static readonly (string Key, int Value)[] DailyAllowances =
    [
        .. Numbered("mission.complete.id", count: 5, value: 0),
        ("mission.all", 0),
        ("counter.removeads", 3),
        ("counter.money", 3),
        .. Numbered("counter.chapter.", count: GameConfig.MAP_COUNT, value: 3),
        ("counter.supersale", 50),
        ("counter.combopack", 30),
        ("remaining.spin", 0),
        ("remaining.x2", 0),
        ("remaining.freespin", 0),
        ("remaining.gempack", 5),
        ("remaining.coinpack", 5),
        .. Numbered("remaining.rankup.hero.", count: GameConfig.MAX_HEROES, value: 10),
        .. Numbered("freegift_", count: 4, value: 0),
        .. Numbered("daily_freegift_", count: 4, value: 0),
        ("casinoview.free.today", 0),
        ("remainning.life", 0),
        .. Numbered("onlinereward.itemonline", count: 5, value: 0),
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
        saveData.get_online_reward_counter = saveData.get_online_reward_counter_video = -1;
        saveData.playedDay++;
        TrueTime.main.OnResetTimeGetRewardOnline();
        ResetDailyTask(newday: true);
        OnNewDataShopFragment();

        // The restarted timer's flush carries the new day's record with it.
        StoredRecord.Save(SaveKey, saveData);
        day.OnResetTimer();

        TournamentTicket = GameConfig.MAX_TOURNAMENT_TICKET;
        PvPTicket = GameConfig.MAX_PVP_TICKET;
        totalVideoConvertTodays = GameConfig.MAX_VIDEO_CONVERT_TODAY;
        LoadDalyPiggyBank();
        OnDailyQuestUpdate?.Invoke();
    }

    static IEnumerable<(string, int)> Numbered(string prefix, int count, int value) =>
        Enumerable.Range(0, count).Select(index => (prefix + index, value));
}
