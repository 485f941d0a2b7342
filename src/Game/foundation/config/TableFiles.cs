/*
 * Maps each configuration table to its JSON path, relative to the content folder, as compile-time
 * constants. Nothing here checks that a path exists, so each must match its file's spelling letter
 * for letter, as with "ConfigAchivement" below.
 */
namespace AethraClash.Game;

/// <summary>Where each table lies in the content folder.</summary>
public static class TableFiles
{
    public const string BattleMap = "tables/ConfigBattleMap.json";
    public const string Fighters = "tables/ConfigFighter.json";
    public const string Heroes = "tables/ConfigHeroData.json";
    public const string HeroPrices = "tables/ConfigHeroUpgrade.json";
    public const string AI = "tables/ConfigAI.json";
    public const string GameModes = "tables/ConfigGameMode.json";
    public const string DailyTasks = "tables/ConfigDailyMission.json";
    public const string Talents = "tables/ConfigTalentData.json";
    public const string Achievements = "tables/ConfigAchivement.json";
    public const string StarRewards = "tables/ConfigStarReward.json";
}
