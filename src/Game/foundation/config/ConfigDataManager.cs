namespace AethraClash.Game;

/// <summary>The ten tables. They never change, so each is read once for the whole process.</summary>
public sealed class ConfigDataManager : SingletonMono<ConfigDataManager>
{
    /// <summary>Seconds before the change-hero button can be used again.</summary>
    public const float DelayButtonChangeHero = 5;

    public static ConfigBattleMap configBattleMap => Content.Json<ConfigBattleMap>(TableFiles.BattleMap);
    public static ConfigFighter configFighterNPC => Content.Json<ConfigFighter>(TableFiles.Fighters);
    public static ConfigHeroData configHeroData => Content.Json<ConfigHeroData>(TableFiles.Heroes);
    public static ConfigUpgradeHero configHeroUpgrade => Content.Json<ConfigUpgradeHero>(TableFiles.HeroPrices);

    /// <summary>The one row of the hero-upgrade table.</summary>
    public static ConfigUpgradeHeroRecord HeroPrices => configHeroUpgrade.records[0];
    public static ConfigAI configAI => Content.Json<ConfigAI>(TableFiles.AI);
    public static ConfigGameMode configGameMode => Content.Json<ConfigGameMode>(TableFiles.GameModes);
    public static ConfigDailyMission configDailyMission => Content.Json<ConfigDailyMission>(TableFiles.DailyTasks);
    public static ConfigTalentData configTalentData => Content.Json<ConfigTalentData>(TableFiles.Talents);
    public static ConfigAchivement configAchivement => Content.Json<ConfigAchivement>(TableFiles.Achievements);
    public static ConfigStarReward configStarReward => Content.Json<ConfigStarReward>(TableFiles.StarRewards);

    /// <summary>What <see cref="Init"/> reads, in order.</summary>
    public IReadOnlyList<Func<object>> Tables { get; init; } =
    [
        () => configBattleMap,
        () => configFighterNPC,
        () => configHeroData,
        () => configHeroUpgrade,
        () => configAI,
        () => configGameMode,
        () => configDailyMission,
        () => configTalentData,
        () => configAchivement,
        () => configStarReward,
    ];

    /// <summary>Reads every table and calls back. The game cannot go on without one, so a failure ends it.</summary>
    public void Init(Action? callBack = null)
    {
        try
        {
            Tables.ForEach(read => read());
        }
        catch (ContentException error)
        {
            Runtime.Current.Fail(error.Message);
            return;
        }
        callBack?.Invoke();
    }
}
