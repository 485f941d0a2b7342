namespace AethraClash.Game;

/// <summary>The daily tasks, in the order they are listed.</summary>
public sealed class ConfigDailyMission : BNDataTable<ConfigDailyMissionRecord>;

/// <summary>The achievements, in the order they are listed.</summary>
public sealed class ConfigAchivement : BNDataTable<ConfigDailyMissionRecord>;

/// <summary>One daily task or one achievement.</summary>
public sealed class ConfigDailyMissionRecord
{
    /// <summary>The actions that are counted. Saves hold both the numbers and the names.</summary>
    public enum TypeMission
    {
        STORY_MODE_NORMAL = 0,
        TOURNAMENT = 1,
        VIDEOADS = 2,
        CASINO = 3,
        CHEST_EPIC = 4,
        CHEST_COMMON = 5,
        ONLINE_GIFT = 6,
        UPGRADE_HERO = 7,
        UNLOCK_HERO = 8,
        CONVERT_CARD = 9,
        REVIVE = 10,
        LOGIN = 11,
        ALL = 12,
        STORY_MODE_HARD = 13,
        SPLIT = 14,
        MERGE = 15,
        USINGMONNEY = 16,
        USINGDIAMO = 17,
        USING_HERO_KIVO = 18,
        USING_EPIC_CHEST = 19,
        PLAY_MODE_PVP = 20,
        PLAY_MODE_BOSS = 21,
        QUEST_EVOLVE = 22,
    }

    /// <summary>Where a row's go button leads.</summary>
    public enum EView
    {
        CASINO = 0,
        CONVERT = 1,
        HEROES = 2,
        TOURNAMENT = 3,
        CAMPAIGN = 4,
        CHEST = 5,
        COIN = 6,
        LIFE = 7,
        GEM = 8,
        ONLINE_REWARD = 9,
        FREE_REWARD = 10,
        SPLIT = 11,
        MERGE = 12,
        TEST1 = 13,
        USING_HERO = 14,
        MODE_BOSS = 15,
        MODE_PVP = 16,
        EVOVLE = 17,
    }

    public required TypeMission idMission { get; init; }
    public required EView eView { get; init; }
    public required CurrencyType reward_type { get; init; }

    /// <summary>A daily task's text key; the text takes the target as {0}.</summary>
    public string desciption { get; init; } = "";
    public int target { get; init; }
    public int reward { get; init; }

    /// <summary>An achievement's text key.</summary>
    public string achievementKey { get; init; } = "";

    /// <summary>An achievement's count for each tier.</summary>
    public int[] targets { get; init; } = [];
    public int[] rewards { get; init; } = [];

    /// <summary>An achievement's text in the player's language, with "*" where the tier's target goes.</summary>
    public string txtQuestAchivement => Localization.Get(achievementKey);
}
