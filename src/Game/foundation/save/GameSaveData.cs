using System.Text.Json.Serialization;

namespace AethraClash.Game;

/// <summary>The main save record: balances, daily counters and a few dates. Member names are the stored names.</summary>
public sealed class GameSaveData : IRepairedRecord
{
    public int playedDay_ { get; set; }

    [JsonPropertyName("cv")]
    public int codeVersion { get; set; }
    public int stone_0 { get; set; }
    public int stone_1 { get; set; }
    public int stone_2 { get; set; }
    public int stone_3 { get; set; }
    public int stone_4 { get; set; }
    public int stone_5 { get; set; }
    public int stone_6 { get; set; }
    public bool isGetFreeVideoReward { get; set; }
    public bool isUnlockAds { get; set; }

    /// <summary>The last online reward collected today; -1 for none.</summary>
    public int get_online_reward_counter { get; set; } = -1;
    public int get_online_reward_counter_video { get; set; } = -1;
    public int freeRevival { get; set; }
    public int commonkey { get; set; }
    public int epickey { get; set; }
    public int ticket_spin { get; set; }

    /// <summary>Coins.</summary>
    public int aurel { get; set; }

    /// <summary>Gems.</summary>
    public int diamond { get; set; }
    public bool buffgold { get; set; }
    public int dayLogin { get; set; }

    public int playedDay
    {
        get => playedDay_;
        set => playedDay_ = value;
    }

    /// <summary>The week of the gift calendar, whose last week repeats.</summary>
    public int Week => Math.Min(playedDay / 7, 3);
    public int DailyGiftDay => Week * 7 + playedDay % 7;
    public int ratingCounter { get; set; }
    public int rewardVideoView { get; set; }
    public bool doubleDailyTaskReward { get; set; }
    public bool refreshDailyTaskReward { get; set; }
    public int dailyDiamondRemain { get; set; }
    public int krayvoAdsWatched { get; set; }
    public int futureAdsWatched { get; set; }
    public int krayvo3AdsWatched { get; set; }
    public int blueBrontarAdsWatched { get; set; }
    public int totalAdsWatched { get; set; }
    public int totalIapPurchased { get; set; }

    /// <summary>Today's progress, by the number of the mission type.</summary>
    [JsonPropertyName("dt")]
    public Dictionary<int, DailyTaskData> dailyTask { get; set; } = [];
    public int lastHeroChoose { get; set; }
    public DateTime lastLogin { get; set; }
    public DateTime lastFreeCasino { get; set; } = DateTimeHelper.GetTimeNow().AddYears(-1);
    public DateTime starterPackTime { get; set; } = DateTimeHelper.GetTimeNow();

    /// <summary>Puts the balances and dates back to those of a new player.</summary>
    public void InitData()
    {
        stone_0 = stone_1 = stone_2 = stone_3 = stone_4 = stone_5 = stone_6 = 0;
        freeRevival = commonkey = epickey = ticket_spin = aurel = diamond = 0;
        dayLogin = rewardVideoView = lastHeroChoose = playedDay = 0;
        isGetFreeVideoReward = false;
        get_online_reward_counter = get_online_reward_counter_video = -1;
        starterPackTime = DateTimeHelper.GetTimeNow();
        lastFreeCasino = starterPackTime.AddYears(-1);
    }

    public IReadOnlyList<string> Repair()
    {
        List<string> repaired = [];
        if (playedDay < 0)
        {
            playedDay = 0;
            repaired.Add(nameof(playedDay));
        }

        // A missing task counts from nothing, as on a new day.
        foreach (var type in dailyTask.Where(entry => entry.Value is null).Select(entry => entry.Key).ToList())
        {
            dailyTask.Remove(type);
            repaired.Add($"dt.{type}");
        }
        return repaired;
    }
}
