/*
 * Checks the stored tournament bracket without any screens, on the save handling inherited from
 * SaveTest. Results are entered through Data, the game is killed or restarted, and the bracket is
 * read again.
 */
namespace AethraClash.Game.Tests;

public sealed class TournamentDataTests : SaveTest
{
    static TournamentData Bracket => Data.tournamentData;

    [Theory]
    [InlineData(0, ETounamentRound.Lose)]
    [InlineData(2, ETounamentRound.Lose)]
    [InlineData(4, ETounamentRound.Completed)]
    public void Each_result_is_stored_at_once_and_winners_move_up(int wins, ETounamentRound end)
    {
        for (var round = 1; round <= wins; round++)
        {
            Data.OnWinTournament();
            // Killing the game right after a win shows that the result was already stored.
            KillAndRestart();
            Assert.Equal(round, Bracket.roundCurrent);
        }
        if (end == ETounamentRound.Lose)
            Data.OnLoseTournament();
        KillAndRestart();

        Assert.Equal(end, Bracket.ERoundCurrent);
        // With 2 wins, the player's node is won in rounds 0 and 1, is present but not won in round
        // 2, and is no longer the player's in round 3.
        Assert.All(
            Bracket.rounds,
            (round, index) => Assert.Equal((index < wins, index <= wins), (round.nodes[0].isWin, round.nodes[0].isUser))
        );
        // Winners must fill the next round in the same order.
        foreach (var (round, next) in Bracket.rounds.Zip(Bracket.rounds.Skip(1)))
            Assert.Equal(
                round.nodes.Where(node => node.isWin).Select(node => node.CharId3),
                next.nodes.Select(node => node.CharId3)
            );
    }

    [Fact]
    public void A_cleared_bracket_and_one_of_the_old_format_start_again()
    {
        Data.OnLoseTournament();
        Data.OnClearTour();
        Data.LoadTournamentData();
        Assert.Equal(0, Bracket.roundCurrent);
        Assert.All(Bracket.rounds, round => Assert.True(round.nodes[0].isUser));

        Data.OnWinTournament();
        Restart(edit: store => store.Delete("com.brell.zudrel.3ve3.new.tournament"));
        // One more start checks that the new bracket also loads as new.
        Restart();
        Assert.Equal(0, Bracket.roundCurrent);
    }
}
