namespace AethraClash.Game;

/// <summary>The rules of progress through the campaign's maps and levels.</summary>
public static class Campaign
{
    public const int Easy = 0;
    public const int Hard = 1;
    public const int LastLevel = GameConfig.LEVELS_PER_MAP - 1;
    public const int LastMap = GameConfig.MAP_COUNT - 1;
    public const int StarsPerMap = 2 * GameConfig.LEVELS_PER_MAP * GameConfig.STARS_PER_LEVEL;

    /// <summary>What each of a level's stars is given for.</summary>
    public static readonly IReadOnlyList<string> GoalKeys = ["Result.GoalWin", "Result.GoalTime", "Result.GoalTeam"];

    static DataManager Data => DataManager.I;
    static IEnumerable<int> Levels => Enumerable.Range(0, GameConfig.LEVELS_PER_MAP);

    /// <summary>A level as the player knows it: "Level 2-5".</summary>
    public static string TitleOf(int map, int level) => $"{Localization.Get("Heroes.Level")} {map + 1}-{level + 1}";

    public static bool IsOpen(int level, int dif, int map) => Data.OnGetUnlockLevel(level, dif, map) == 1;

    public static int OpenLevels(int map, int dif) => Levels.Count(level => IsOpen(level, dif, map));

    public static int WonLevels(int map, int dif) => Levels.Count(level => Data.GetCompletedLevel(level, dif, map));

    /// <summary>The stars earned on a map, on both difficulties.</summary>
    public static int StarsOf(int map) =>
        Levels.Sum(level =>
            Enumerable
                .Range(0, GameConfig.STARS_PER_LEVEL)
                .Sum(star => Data.GetStarLevel(level, Easy, map, star) + Data.GetStarLevel(level, Hard, map, star))
        );

    /// <summary>The level that follows one; the very last follows itself.</summary>
    public static (int Map, int Level) After(int map, int level) =>
        level < LastLevel ? (map, level + 1)
        : map < LastMap ? (map + 1, 0)
        : (map, level);

    /// <summary>Opens a level, and moves the frontier of its difficulty there unless it is already further on.</summary>
    public static void Reach(int level, int dif, int map)
    {
        if (dif == Easy && (map, level).CompareTo((Data.MapCurrent, Data.LevelCurrent)) > 0)
            (Data.MapCurrent, Data.LevelCurrent) = (map, level);
        if (dif == Hard && (map, level).CompareTo((Data.MapHardCurrent, Data.LevelHardCurrent)) > 0)
            (Data.MapHardCurrent, Data.LevelHardCurrent) = (map, level);
        Data.OnUnlockedLevel(level, dif, map);
    }

    /// <summary>Marks a level as won with these stars, and tells how many of them are new.</summary>
    public static int Complete(int level, int dif, int map, bool[] stars)
    {
        var added = 0;
        for (var star = 0; star < stars.Length; star++)
        {
            if (!stars[star] || Data.GetStarLevel(level, dif, map, star) == 1)
                continue;
            Data.SetStarLevel(level, dif, map, star);
            added++;
        }

        Data.SetCompletedLevel(level, dif, map);
        return added;
    }

    /// <summary>Settles a win whose popup was closed, with the game, before it had stored the result.</summary>
    public static void SettleCachedWin()
    {
        if (Data.GetCacheLevelWin() is not { isWin: true } win)
            return;

        Data.StarReward += Complete(win.level, win.dif, win.map, win.isStars);
        var next = After(win.map, win.level);
        Reach(next.Level, win.dif, next.Map);
        Data.ClearCacheLevelWin();
    }
}
