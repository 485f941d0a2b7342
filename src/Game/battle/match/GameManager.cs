namespace AethraClash.Game;

/// <summary>Carries a fight from the main scene into the battle scene and back.</summary>
public sealed partial class GameManager : SingletonMono<GameManager>
{
    const string PlayerKey = "player.current";
    const string Player2Key = "player.current2";
    const string Player3Key = "player.current3";
    const string PlayerCacheKey = "player.cache";
    const string DifficultyKey = "dif.current";
    const string BoostPowerKey = "booster.power";
    const string BoostHpKey = "booster.hp";
    const string BoostKiKey = "booster.ki";

    /// <summary>Parked for a slot that was empty, since -1 says that nothing is parked.</summary>
    const int ParkedVacancy = -2;

    /// <summary>The hero in the first team slot; -1 is an empty slot.</summary>
    public int player
    {
        get => Preferences.Current.GetInt(PlayerKey);
        set
        {
            Preferences.Current.SetInt(PlayerKey, value);
            Preferences.Current.Flush();
        }
    }

    public int player2
    {
        get => Preferences.Current.GetInt(Player2Key, 7);
        set => Preferences.Current.SetInt(Player2Key, value);
    }

    public int player3
    {
        get => Preferences.Current.GetInt(Player3Key, 10);
        set => Preferences.Current.SetInt(Player3Key, value);
    }

    /// <summary>All three slots at once.</summary>
    public int[] Team
    {
        get => [player, player2, player3];
        // The first slot goes last, because storing it also writes the other two to disk.
        set => (player3, player2, player) = (value[2], value[1], value[0]);
    }

    /// <summary>The hero of the first slot that has one; with none, the first of all heroes.</summary>
    public int LeadHero => Team.FirstOrDefault(id => id >= 0);

    /// <summary>The first slot's own hero while a trial or a ladder fight borrows the slot; otherwise -1.</summary>
    public int playerCache
    {
        get => Preferences.Current.GetInt(PlayerCacheKey, -1);
        set
        {
            Preferences.Current.SetInt(PlayerCacheKey, value);
            Preferences.Current.Flush();
        }
    }

    /// <summary>The campaign difficulty: 0 easy, 1 hard.</summary>
    public int dif
    {
        get => Preferences.Current.GetInt(DifficultyKey);
        set => Preferences.Current.SetInt(DifficultyKey, value);
    }

    /// <summary>The enemy team, as rows of the fighter table; -1 is an empty slot.</summary>
    public int npc { get; set; }
    public int npc2 { get; set; }
    public int npc3 { get; set; }

    public GameMode gameMode { get; set; }
    public GameDifficult gameDifficult { get; set; }
    public bool isWin { get; set; }
    public bool isPrefectWin { get; set; }
    public int totalBonus { get; set; }

    /// <summary>Boosters wait here until a fight uses them up; they are stored, as what was paid for them is.</summary>
    public bool BoostPower
    {
        get => Preferences.Current.GetInt(BoostPowerKey) == 1;
        set => StoreBooster(BoostPowerKey, value);
    }

    public bool BoostHp
    {
        get => Preferences.Current.GetInt(BoostHpKey) == 1;
        set => StoreBooster(BoostHpKey, value);
    }

    public bool BoostKi
    {
        get => Preferences.Current.GetInt(BoostKiKey) == 1;
        set => StoreBooster(BoostKiKey, value);
    }

    static void StoreBooster(string key, bool isTaken)
    {
        Preferences.Current.SetInt(key, isTaken ? 1 : 0);
        Preferences.Current.Flush();
    }

    /// <summary>The rank of the hero on trial.</summary>
    public int rankPlayerTest { get; set; }

    /// <summary>Puts a hero in the first slot for one fight, and parks what was there.</summary>
    public void LendFirstSlot(int hero)
    {
        RestoreParkedPlayer();
        (playerCache, player) = (player < 0 ? ParkedVacancy : player, hero);
    }

    /// <summary>Gives a borrowed first slot back to its own hero.</summary>
    public void RestoreParkedPlayer()
    {
        if (playerCache is >= 0 or ParkedVacancy)
            (player, playerCache) = (Math.Max(playerCache, -1), -1);
    }

    /// <summary>What the level features reached add to a stat: the hero's own, and those any hero shares with all.</summary>
    public float GetValueBonus(int idHero, float baseValue, HeroDataRecord.Option my_option)
    {
        var heroes = ConfigDataManager.configHeroData.records;
        var shared = 0f;
        for (var id = 0; id < heroes.Count; id++)
            shared += heroes[id].ReachedBonus(my_option, forAllHeroes: true);
        return heroes[idHero].ReachedBonus(my_option, forAllHeroes: false) * baseValue + shared * baseValue;
    }

    public bool isHasX2Gem() =>
        Enumerable.Range(0, 5).Any(pack => Preferences.Current.GetInt(TabGems.DoubleKey + pack) == 1);

    public bool isWeekend() => DateTimeHelper.GetTimeNow().DayOfWeek is DayOfWeek.Saturday or DayOfWeek.Sunday;

    public bool IsNewHero(int idHero) =>
        idHero is >= 11 and <= 14
        && Preferences.Current.GetInt(NewHeroSeenKey(idHero)) == 0
        && !ConfigDataManager.configHeroData.records[idHero].getUnlocked();

    public void OnDoneShowNewHero(int idHero)
    {
        Preferences.Current.SetInt(NewHeroSeenKey(idHero), 1);
        Preferences.Current.Flush();
    }

    public void RateAndReview()
    {
        if (!ExternalLinks.LaunchReview())
            DirectlyOpen();
    }

    /// <summary>Opens the game's own store page.</summary>
    public void DirectlyOpen() =>
        ExternalLinks.OpenStorePage(FirebaseAnalyticsManager.instance.remote.app_id_android());

    protected override void OnCreate() => Scenes.Keep(Node);

    static string NewHeroSeenKey(int idHero) => $"com.drassik.newhero.{idHero}";
}
