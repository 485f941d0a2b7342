/*
 * Keeps one star track per campaign map, each stored under its own key. LoadDataRewardStar has to
 * run first, because rewardStar is empty until then and the other methods index into it.
 * CheckRewardStar turns stars into unlocked cells, while RewardStar sets the claim flags on these
 * same objects and calls SaveRewardStar to store them.
 */
namespace AethraClash.Game;

public sealed partial class DataManager
{
    /// <summary>By map number.</summary>
    public RewardStarData[] rewardStar { get; private set; } = [];

    public RewardStarData[] RewardStarData => rewardStar;

    public void LoadDataRewardStar()
    {
        rewardStar = new RewardStarData[GameConfig.MAP_COUNT];
        var changed = false;
        for (var map = 0; map < rewardStar.Length; map++)
        {
            rewardStar[map] = StoredRecord.Load<RewardStarData>(StarTrackKey(map)) ?? new();

            // This also serves a stored track whose row in the table has grown since.
            var cells = rewardStar[map].lstCell;
            // Only missing cells are added, numbered on from the last: a track of 3 cells against
            // 5 rows gains cells 3 and 4. The older cells keep their flags, and surplus ones are
            // not cut.
            while (cells.Count < ConfigDataManager.configStarReward.MapId[map].Reward.Length)
            {
                cells.Add(new(cells.Count, map));
                changed = true;
            }
        }
        if (changed)
            SaveRewardStar();
    }

    public void SaveRewardStar()
    {
        // Before loading there is nothing to write, and the stored tracks are left as they are.
        if (rewardStar.Length == 0)
        {
            Log.Warning("No RewardStarData to save.");
            return;
        }

        for (var map = 0; map < rewardStar.Length; map++)
            StoredRecord.Save(StarTrackKey(map), rewardStar[map]);
        Preferences.Current.Flush();
        Log.Info("RewardStarData saved.");
    }

    /// <summary>Unlocks the cells of a map's track for which the player has the stars.</summary>
    public void CheckRewardStar(int map)
    {
        var stars = Campaign.StarsOf(map);
        var (cells, rows) = (rewardStar[map].lstCell, ConfigDataManager.configStarReward.MapId[map].Reward);
        var reached = false;
        // The stored track and the table may differ in length, so only cells that have a row are
        // looked at.
        for (var cell = 0; cell < Math.Min(cells.Count, rows.Length); cell++)
        {
            // Having exactly the stars asked for is enough. An unlocked cell is skipped, so it
            // stays unlocked even if the star count were lower later.
            if (cells[cell].isUnlock || stars < rows[cell].starUnlock)
                continue;
            cells[cell].isUnlock = true;
            reached = true;
        }
        if (reached)
            SaveRewardStar();
    }

    /// <summary>Adds a cell beyond the end of a map's track.</summary>
    public void OnDataRewardStar(int cell, int map)
    {
        if (rewardStar.Get(map) is not { } track)
        {
            Log.Error($"Invalid idmap: {map}");
        }
        else if (cell >= track.lstCell.Count)
        {
            track.lstCell.Add(new(cell, map));
            StoredRecord.SaveAndFlush(StarTrackKey(map), track);
        }
    }

    static string StarTrackKey(int map) => $"com.rewardstar.data_{map}";
}
