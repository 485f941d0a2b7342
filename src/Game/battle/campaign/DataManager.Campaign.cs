/*
 * Stores campaign progress as separate preference entries: a frontier of map and level for each
 * difficulty, and a flag for each fact about a level or star, under a key built from its numbers.
 * Campaign holds the rules and calls these members; nothing here checks ranges or opens the next
 * level after a win. The stored win is the exception to deferred writing, as it is flushed both
 * when saved and when cleared.
 */
namespace AethraClash.Game;

// Campaign progress. A difficulty is 0 for easy and 1 for hard. These keys wait for the next flush.
public sealed partial class DataManager
{
    const string NextMapKey = "campaign.target.map";
    const string NextLevelKey = "campaign.target.level";
    const string HardNextMapKey = "campaign.target.map.hard";
    const string HardNextLevelKey = "campaign.target.level.hard";
    const string StarRewardKey = "campaign.starreward";
    const string WinCacheKey = "cache.win.level";

    /// <summary>With <see cref="LevelCurrent"/>, the next level to play on easy.</summary>
    public int MapCurrent
    {
        get => Preferences.Current.GetInt(NextMapKey);
        set => Preferences.Current.SetInt(NextMapKey, value);
    }

    public int LevelCurrent
    {
        get => Preferences.Current.GetInt(NextLevelKey);
        set => Preferences.Current.SetInt(NextLevelKey, value);
    }

    /// <summary>
    /// The hard frontier moves on its own: Campaign.Reach changes only the pair that belongs to the
    /// difficulty it is given.
    /// </summary>
    public int MapHardCurrent
    {
        get => Preferences.Current.GetInt(HardNextMapKey);
        set => Preferences.Current.SetInt(HardNextMapKey, value);
    }

    public int LevelHardCurrent
    {
        get => Preferences.Current.GetInt(HardNextLevelKey);
        set => Preferences.Current.SetInt(HardNextLevelKey, value);
    }

    /// <summary>Stars granted by settling stored wins.</summary>
    public int StarReward
    {
        get => Preferences.Current.GetInt(StarRewardKey);
        set => Preferences.Current.SetInt(StarRewardKey, value);
    }

    public void OnUnlockedLevel(int level, int dif, int map) => SetFlag(LevelKey("storymode", level, dif, map), true);

    /// <summary>
    /// Returns the raw number; Campaign.IsOpen takes 1 as open.
    /// </summary>
    public int OnGetUnlockLevel(int level, int dif, int map) =>
        Preferences.Current.GetInt(LevelKey("storymode", level, dif, map));

    public void SetCompletedLevel(int level, int dif, int map) =>
        SetFlag(LevelKey("campaign.complete", level, dif, map), true);

    public bool GetCompletedLevel(int level, int dif, int map) =>
        GetFlag(LevelKey("campaign.complete", level, dif, map));

    public void SetStarLevel(int level, int dif, int map, int star) => SetFlag(StarKey(level, dif, map, star), true);

    public int GetStarLevel(int level, int dif, int map, int star) =>
        Preferences.Current.GetInt(StarKey(level, dif, map, star));

    public void CacheLevelWin(WinCache result) => StoredRecord.SaveAndFlush(WinCacheKey, result);

    /// <summary>
    /// Never null: when nothing loads, the caller gets a new WinCache.
    /// </summary>
    public WinCache GetCacheLevelWin() => StoredRecord.Load<WinCache>(WinCacheKey) ?? new();

    public void ClearCacheLevelWin()
    {
        Preferences.Current.SetString(WinCacheKey, "");
        // Written out at once, so that a win already settled is not found again at the next start.
        Preferences.Current.Flush();
    }

    /// <summary>
    /// Level 4 of map 2 on hard gives "storymode.level.4.dif.1.map2", all counted from zero. Saved
    /// progress is found only through these exact strings, so changing the format would lose it.
    /// </summary>
    static string LevelKey(string fact, int level, int dif, int map) => $"{fact}.level.{level}.dif.{dif}.map{map}";

    static string StarKey(int level, int dif, int map, int star) =>
        $"{LevelKey("campaign.star", level, dif, map)}.st{star}";
}
