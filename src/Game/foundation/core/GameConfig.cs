/*
 * Gathers limits, prices, durations and resource paths as compile-time constants. Some also shape
 * saved data: MAP_COUNT and MAX_HEROES set how many numbered preference keys the daily reset
 * writes, and the ticket and conversion limits serve as both the starting value and the daily
 * refill.
 */
namespace AethraClash.Game;

/// <summary>The game's named constants. Times are in seconds.</summary>
public static class GameConfig
{
    public const float BASE_EFFECT_SIZE = 35;
    public const float RESKIN_CONFIG_BODY_SCALE = 1;
    public const float RESKIN_CONFIG_SPRITE_SCALE = 15;
    public const int MAX_VIEW_ADS_REWARD = 20;
    public const int SHOW_ADS_MATCH = 1;
    public const int BOOST_BONUS_TIME = 3;
    public const int UNLOCK_NEW_CHAR_NUM = 3;
    public const int MAX_ATK_COMBO = 4;

    public const string EFFECT_POOL_NAME = "InGameEffect";
    /// <summary>
    /// The {0} is a placeholder for string.Format, so the constant is not a usable path until it is
    /// filled in.
    /// </summary>
    public const string MAP_PATH = "Map/{0}";
    public const string NPC_PREFAB_PATH = "Characters/AI";
    public const string PLAYER_PREFAB_PATH = "Characters/PLAYER";
    public const string FIGHETR_CONFIG_PATH = "CharacterInfo/{0}";
    public const string INTRO_PATH = "UI/Intro/{0}";
    public const string MENU_AVATAR_PATH = "UI/MenuAvatar/{0}";
    public const string INGAME_AVATAR_PATH = MENU_AVATAR_PATH;

    /// <summary>
    /// 900 seconds are 15 minutes; the 86400 of the pack limits below are 24 hours.
    /// </summary>
    public const int CASINO_TIME_COOLDOWN = 900;
    public const int STARTER_PACK_LIMIT_TIME = 86400;
    public const int COMBO_PACK_1_LIMIT_TIME = 86400;
    public const int COMBO_PACK_2_LIMIT_TIME = 86400;
    public const int COIN_TO_SPIN = 200;
    public const int COIN_TO_REBORN = 200;
    public const int MAX_TOURNAMENT_TICKET = 5;
    public const int MAX_PVP_TICKET = 5;
    public const int MAX_VIDEO_CONVERT_TODAY = 5;

    public const int FLB_PLAYER_MAX = 50;
    public const int FLB_NEWDAY_ADD_SCORE_MAX = 1000;
    public const int FLB_PLAYER_DOWN_RANK_MAX = 50;
    public const int PVP_TIME_SCORE_MAX = 25;
    public const int PVP_HP_SCORE_MAX = 25;
    public const int PVP_UNLOCK_LEVEL = 10;
    /// <summary>
    /// The reset numbers heroes from 0, so 15 covers the keys of heroes 0 to 14.
    /// </summary>
    public const int MAX_HEROES = 15;

    public const int MAP_COUNT = 10;
    public const int LEVELS_PER_MAP = 15;
    public const int STARS_PER_LEVEL = 3;
    public const int STONE_KINDS = 7;
}
