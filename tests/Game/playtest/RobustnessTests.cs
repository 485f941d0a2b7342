namespace AethraClash.Game.Tests;

public sealed class RobustnessTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_monkey_breaks_nothing_from_a_new_a_mid_game_and_a_finished_save(int seed)
    {
        using var monkey = new Monkey(new() { Seed = seed });

        monkey.Play(frames: 15_000);

        Assert.True(monkey.Seen.Count > 10, string.Join(' ', monkey.Seen));
    }

    [Fact]
    public void A_battle_leaves_no_object_and_no_listener_behind()
    {
        using var game = Player.AtMainMenu();
        Census AfterABattle()
        {
            game.EnterBattle(Match.Busy).UntilFighting().Brawl(seconds: 5).Battle.LeaveFor(ViewIndex.MenuView);
            return Census.Of(game.UntilMainScene().Wait(3).Runtime);
        }

        AfterABattle();

        Assert.Equal(AfterABattle(), AfterABattle());
    }
}
