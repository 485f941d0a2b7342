namespace AethraClash.Playtest;

/// <summary>Sets up what a player has before the menus first show it.</summary>
public sealed class SaveBuilder
{
    static GameSaveData Record => DataManager.I.saveData;

    public SaveBuilder Coins(int count) => With(() => Record.aurel = count);

    public SaveBuilder Gems(int count) => With(() => Record.diamond = count);

    public SaveBuilder SpinTickets(int count) => With(() => Record.ticket_spin = count);

    public SaveBuilder Keys(int common = 0, int epic = 0) =>
        With(() => (Record.commonkey, Record.epickey) = (common, epic));

    public SaveBuilder Lives(int count) =>
        With(() => CurrentUser.main.lifeSystem.AddLife(count - CurrentUser.main.lifeSystem.LifeCurrent));

    public SaveBuilder Fragments(int hero, int count) =>
        With(() => DataManager.I.AddFragment(hero, count - DataManager.I.GetFragment(hero), "cheat"));

    /// <summary>Unlocks a hero and raises it to a level and a form.</summary>
    public SaveBuilder Hero(int hero, int level = 0, int form = 0)
    {
        var record = ConfigDataManager.configHeroData.records[hero];
        record.setUnlocked();
        while (record.getLevel() < level)
            record.AddLevel();
        for (var reached = record.getRank_Upped(); reached < form; reached++)
            record.OnUpRank();
        return this;
    }

    /// <summary>Clears the first so many levels of the easy campaign, and opens the next.</summary>
    public SaveBuilder Cleared(int levels, int stars = 3)
    {
        const int Easy = 0;
        var data = DataManager.I;
        for (var i = 0; i <= Math.Min(levels, GameConfig.MAP_COUNT * GameConfig.LEVELS_PER_MAP - 1); i++)
        {
            var (map, level) = Math.DivRem(i, GameConfig.LEVELS_PER_MAP);
            data.OnUnlockedLevel(level, Easy, map);
            (data.MapCurrent, data.LevelCurrent) = (map, level);
            if (i == levels)
                break;

            data.SetCompletedLevel(level, Easy, map);
            for (var star = 0; star < stars; star++)
                data.SetStarLevel(level, Easy, map, star);
        }
        return this;
    }

    public SaveBuilder Preference(string key, int value) => With(() => Preferences.Current.SetInt(key, value));

    /// <summary>Any other change, made through the game's own managers.</summary>
    public SaveBuilder With(Action change)
    {
        change();
        return this;
    }
}
