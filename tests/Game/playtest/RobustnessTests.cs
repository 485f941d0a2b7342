/*
 * Looks for damage that appears over long or broken-off play: random input, a kill just after a
 * reward, and many battles in a row.
 */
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

        // Guards against a run that passes because the monkey got stuck on a few screens.
        Assert.True(monkey.Seen.Count > 10, string.Join(' ', monkey.Seen));
    }

    [Fact]
    public void Fragments_survive_a_kill_right_after_they_were_won()
    {
        using var game = Player.AtMainMenu();

        DataManager.I.AddFragment(3, 10, "PopupShowReward");

        // One step is all the game gets to flush the reward before the kill.
        Assert.Equal(10, game.Step().KillAndRestart().Runtime.Preferences.GetInt("hero_3"));
    }

    [Fact]
    public void Battles_leave_no_objects_and_no_listeners_behind()
    {
        const int Battles = 30;
        using var game = Player.AtMainMenu();
        Census After(int battles)
        {
            for (int i = 0; i < battles; i++)
            {
                game.EnterBattle(Match.Busy).UntilFighting().Brawl(seconds: 2).Battle.LeaveFor(ViewIndex.MenuView);
                game.UntilMainScene();
            }
            // The three seconds let objects that are on their way out disappear before the count.
            return Census.Of(game.Wait(3).Runtime);
        }

        // Evaluated from left to right in the same game: the first battle sets the baseline, then
        // 30 more follow. One leaked object per battle would add 30, just above the upper limit of
        // 29.
        var (before, after) = (After(1), After(Battles));

        // The last battle is still held, and no two are quite alike; a leak would add at least one for each.
        Assert.InRange(after.Objects - before.Objects, -Battles, Battles - 1);
        Assert.InRange(after.Listeners - before.Listeners, -Battles, Battles - 1);
    }
}
