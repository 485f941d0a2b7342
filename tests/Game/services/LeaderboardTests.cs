/*
 * Tests the leaderboard of 50 players: its ranking, its drift over time, the choice of an
 * opponent, and recovery from unreadable saved data. The constructor initialises the ladder before
 * each test, and a restart needs Init again.
 */
namespace AethraClash.Game.Tests;

public sealed class LeaderboardTests : SaveTest
{
    public LeaderboardTests() => Ladder.Init();

    static FLeaderBoardManager Ladder => FLeaderBoardManager.I;
    static List<PlayerInfo> Table => Ladder.flbTable.playerInfos;

    [Fact]
    public void Fifty_distinct_players_drift_upwards_and_opponents_come_from_outside_them()
    {
        var before = Table.Sum(player => player.score);
        Ladder.OnRefresh();
        // No time has passed, so a refresh alone must not change the scores; they rise after the
        // 900 seconds below.
        Assert.Equal(before, Table.Sum(player => player.score));

        Play(900);
        Ladder.OnRefresh();
        Ladder.NewSomeFakeUser(5);
        Ladder.GetPvpNPC(isHard: false);

        Assert.True(Table.Sum(player => player.score) > before);
        // Sorted by score, the ranks must read 1 to 50. A repeated name would drop out and leave a
        // gap.
        Assert.Equal(
            Enumerable.Range(1, 50),
            Table
                .DistinctBy(player => player.name)
                .OrderByDescending(player => player.score)
                .Select(player => player.pvpTop)
        );
        Assert.DoesNotContain(Table, player => player.name == Ladder.pvpNPCInfo.name);
        Assert.InRange(Ladder.pvpNPCInfo.score, 20, 99);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{ "playerInfos": [null] }""")]
    public void A_damaged_table_is_set_aside_and_the_players_entry_is_kept(string text)
    {
        Ladder.AddPlayerScore(42);
        // The score of 42 is added first and the table text is spoilt during the restart, so a
        // surviving 42 cannot come from the table.
        Restart(edit: store => store.SetString(FLeaderBoardManager.strFLBTable, text));
        Ladder.Init();

        Assert.Equal((50, 42), (Table.Count, Ladder.pvpPlayerInfo.score));
        Assert.Equal(text, Store.GetString(FLeaderBoardManager.strFLBTable + ".damaged"));
    }
}
