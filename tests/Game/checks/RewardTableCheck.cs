/*
 * Reads four reward tables in turn: daily tasks, achievements, talents and star tracks. For each
 * it first judges the table as a whole, such as its length, order or set of types, and then hands
 * every row to a check that reports under the row's own place. Tasks and achievements share one
 * record type but not one rule, so each has its own row check.
 */
using static AethraClash.Game.ConfigDailyMissionRecord.TypeMission;

namespace AethraClash.Game.Tests;

/// <summary>Every task, achievement, talent and star reward can be reached, and pays something.</summary>
public sealed class RewardTableCheck : ContentCheck
{
    /// <summary>What the game counts towards achievements; a row of any other type would never progress.</summary>
    static readonly ConfigDailyMissionRecord.TypeMission[] AchievementSources =
    [
        STORY_MODE_NORMAL,
        TOURNAMENT,
        CASINO,
        UNLOCK_HERO,
        CONVERT_CARD,
        USINGMONNEY,
        USINGDIAMO,
        USING_EPIC_CHEST,
        PLAY_MODE_PVP,
        QUEST_EVOLVE,
    ];

    protected override void Check()
    {
        Json<ConfigDailyMission>(
            TableFiles.DailyTasks,
            table =>
            {
                // The comparison is strict because the row that counts the others is itself among
                // the records: a goal of 10 calls for at least 11 rows.
                Expect(
                    table.records.Count > TaskChestTrack.Goal,
                    "records",
                    $"the last chest of the day takes {TaskChestTrack.Goal} tasks besides the one that counts them"
                );
                // The task that counts the others is shown beside the chests' "n/10", and must not contradict it.
                Expect(
                    table.records.Count(row => row is { idMission: ALL, target: TaskChestTrack.Goal }) == 1,
                    "records",
                    $"one task counts the others, up to the {TaskChestTrack.Goal} that open the last chest"
                );
                // Together with the count above, this leaves no second row of type ALL, not even
                // one with another target.
                ExpectDistinct(table.records.Select(row => row.idMission), "idMission");
                Each(table.records, "records", CheckDailyTask);
            }
        );
        Json<ConfigAchivement>(
            TableFiles.Achievements,
            table =>
            {
                // Rows may stand in any order in the file, since they are sorted here.
                // AchievementSources is not sorted, so its entries must be kept in ascending order
                // of their enum values or a correct table fails. A missing, extra or repeated row
                // breaks the sequence too.
                Expect(
                    table.records.Select(row => row.idMission).Order().SequenceEqual(AchievementSources),
                    "records",
                    $"there must be one row each for {string.Join(", ", AchievementSources)}"
                );
                Each(table.records, "records", CheckAchievement);
            }
        );
        Json<ConfigTalentData>(
            TableFiles.Talents,
            table =>
            {
                // Unlike the achievements, the nodes are not sorted first: the file itself must
                // list one node for each ETalent value, in the ascending order that GetValues
                // returns.
                Expect(
                    table.talentDatas.Select(node => node.talent).SequenceEqual(Enum.GetValues<ETalent>()),
                    "talentDatas"
                );
                Each(
                    table.talentDatas,
                    "talentDatas",
                    (node, place) =>
                        Expect(node.values.Length is > 0 and <= 10, place, "the talent draw serves 1 to 10 levels")
                );
            }
        );
        Json<ConfigStarReward>(
            TableFiles.StarRewards,
            table =>
            {
                Expect(table.MapId.Length == GameConfig.MAP_COUNT, "MapId");
                Each(table.MapId, "MapId", CheckStarTrack);
            }
        );
    }

    void CheckDailyTask(ConfigDailyMissionRecord row, string place)
    {
        ExpectText(row.desciption, place);
        // This goes by the numeric order of the enum, so a type added with a value above MERGE is
        // refused as a daily task.
        Expect(row.idMission <= MERGE, place, $"nothing counts {row.idMission} daily");
        Expect(
            row is { target: > 0, reward: > 0, reward_type: CurrencyType.AURELE or CurrencyType.GEM },
            place,
            "a task needs a target, and coins or gems to pay"
        );
    }

    void CheckAchievement(ConfigDailyMissionRecord row, string place)
    {
        ExpectText(row.achievementKey, place);
        ExpectRising(row.targets, $"{place}.targets");
        Expect(row.targets.Length > 0, place, "an achievement needs a tier");
        // Coins need one positive reward, while gems need as many entries in rewards as there are
        // targets: three tiers call for three amounts.
        Expect(
            row is { reward_type: CurrencyType.AURELE, reward: > 0 }
                || (row.reward_type == CurrencyType.GEM && row.rewards.Length == row.targets.Length),
            place,
            "it pays one amount of coins, or an amount of gems for each tier"
        );
    }

    void CheckStarTrack(IdMap track, string place)
    {
        // With 10 levels a map and 3 stars a level, for example, the bound would be 2 * 10 * 3 =
        // 60.
        const int StarsOfAMap = 2 * GameConfig.LEVELS_PER_MAP * GameConfig.STARS_PER_LEVEL;
        ExpectRising(track.Reward.Select(cell => cell.starUnlock), $"{place}.Reward");
        ExpectNeverLess(track.Reward.Select(cell => cell.valueGemFree), $"{place}.Reward.valueGemFree");
        ExpectNeverLess(track.Reward.Select(cell => cell.valueGemIap), $"{place}.Reward.valueGemIap");
        // The pattern needs a first and a separate last cell, so a track of no cells or of one
        // fails. It tests only these two ends and relies on the rising order checked above for the
        // cells between them.
        Expect(
            track.Reward is [{ starUnlock: > 0 }, .., { starUnlock: <= StarsOfAMap }],
            place,
            $"a track runs within 1 to {StarsOfAMap} stars"
        );
    }
}
