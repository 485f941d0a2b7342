/*
 * Reads the fighter, campaign, AI and game mode tables in turn and holds each to its size and to
 * the content it refers to. Every table goes through Json, so one that cannot be read becomes a
 * finding and the next is still checked. The campaign is walked from map to level to team, and
 * each team member is looked up in the fighter table.
 */
namespace AethraClash.Game.Tests;

/// <summary>Every fight that the game can set up has its stage, its enemies, its AI row and its mode row.</summary>
public sealed class BattleTableCheck : ContentCheck
{
    protected override void Check()
    {
        Json<ConfigFighter>(TableFiles.Fighters, CheckFighters);
        Json<ConfigBattleMap>(TableFiles.BattleMap, CheckCampaign);
        Json<ConfigAI>(
            TableFiles.AI,
            table =>
            {
                Expect(table.records.Count == 30, "records");
                Each(table.records, "records", CheckAI);
            }
        );
        Json<ConfigGameMode>(
            TableFiles.GameModes,
            table =>
            {
                // SequenceEqual compares order as well as content, so the keys 0, 2, 1 fail
                // although none is missing.
                Expect(
                    table
                        .records.Select(row => table.KeyOf(row))
                        .SequenceEqual(Enumerable.Range(0, 16).Cast<IComparable>()),
                    "records",
                    "the keys must be 0 to 15"
                );
                Each(
                    table.records,
                    "records",
                    (row, place) =>
                    {
                        ExpectText(row.nameKey, place);
                        ExpectText(row.ruleKey, place);
                    }
                );
            }
        );
    }

    void CheckFighters(ConfigFighter table)
    {
        // The id two past the highest team leader must still be a row: a highest leader of 27
        // needs at least 30 rows.
        ExpectFighter(TournamentData.TeamLeaders.Max() + 2, "records");
        // Each fighter is read on its own, so one that fails is reported against its row and the
        // loop goes on.
        foreach (var id in Enumerable.Range(0, table.records.Count))
            ExpectReadable(() => CharacterInfo.OfComputer(id), $"records[{id}]");
        ExpectDistinct(table.records.Select(row => row.name_show), "name_show");
        ExpectDistinct(table.records.Select(row => row.skin_name), "skin_name");
        Each(
            table.records,
            "records",
            (row, place) => Expect(!row.name_show.Any(char.IsDigit), place, "a name shows no number")
        );
        // Index comes before Where, so that the place shows the row's id in the table and not its
        // position among those left.
        foreach (var (id, row) in table.records.Index().Where(row => !row.Item.IsRival))
            ExpectText(row.NameKey, $"records[{id}]");
    }

    void CheckCampaign(ConfigBattleMap table)
    {
        Expect(table.records.Count == 10, "records");
        Each(table.records, "records", (stage, place) => ExpectText(stage.nameKey, place));
        Each(table.records, "records", (stage, place) => ExpectFile($"{StageData.Folder}/{stage.prefab}.json", place));
        Expect(table.npcLevelGroups.Length == GameConfig.MAP_COUNT, "npcLevelGroups");
        Each(
            table.npcLevelGroups,
            "npcLevelGroups",
            (map, place) =>
            {
                Expect(map.npcLevelNodes.Length == GameConfig.LEVELS_PER_MAP, place);
                Each(map.npcLevelNodes, $"{place}.npcLevelNodes", CheckTeam);
            }
        );
    }

    void CheckTeam(NPCLevelNode team, string place)
    {
        // A team of 4, 4 and 7 is reported, since its three members must differ.
        int[] members = [team.npc, team.npc2, team.npc3];
        members.ForEach(id => ExpectFighter(id, place));
        ExpectDistinct(members, place);
    }

    void CheckAI(ConfigAIRecord row, string place)
    {
        // Reflection picks the rates by the end of their names, so a new property with that ending
        // is covered too. The pattern matches only a boxed int, so a rate of another type would be
        // reported.
        foreach (var rate in typeof(ConfigAIRecord).GetProperties().Where(property => property.Name.EndsWith("_rate")))
            Expect(rate.GetValue(row) is >= 0 and <= 100, $"{place}.{rate.Name}", "a rate lies between 0 and 100");
        // The two rates share one hundred: 60 and 50 are each in range, but their sum of 110 is
        // reported.
        Expect(row.atk_combo_rate + row.atk_strong_rate <= 100, place);
        Expect(row.melee_rate > 0, place, "a fighter that never attacks cannot be fought");
    }
}
