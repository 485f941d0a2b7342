/*
 * Plays the start of the campaign through its screens, with simulated taps and real fights. One
 * test takes a fresh player from the first battle through three levels, restarts the game and
 * checks what was kept; the other loses the first level and starts it again from the lose popup.
 * Each step in a chain relies on the screen that the step before it left open.
 */
namespace AethraClash.Game.Tests;

public sealed class CampaignRoadTests
{
    [Fact]
    public void A_new_player_gets_through_three_levels_and_finds_everything_after_a_restart()
    {
        using var game = Player.Boot();

        game.PlayFirstBattle().UntilResult().Tap("PopupWin/Multiply").Until("Result.GuideHome").Tap("PopupWin/Home");
        game.UntilMainScene().OpenMap().Until("Campaign.GuideLevel").Tap("Level1").Until("Prefight.Guide");
        var stars = 0;
        for (var level = 1; level <= 3; level++)
        {
            // The condition itself fights the level, so the body runs only after a loss. Four
            // losses are put up with; the fifth finds tries at 5 and fails the test.
            for (var tries = 1; !game.FightLevel().Sees("PopupWin"); tries++)
            {
                Assert.True(tries < 5, $"A beginner loses level {level} time after time.");
                game.WaveAside().Tap("PopupLose/Replay");
            }

            game.Tap("PopupWin/NoThanks").Until("PopupWin/Next").WaveAside();
            // The stars have to be counted while the popup is still up, because the next tap
            // leaves it.
            stars += game.Find("PopupWin").Descendants().Count(node => node is { Name: "Star", Active: true });
            game.Tap(level < 3 ? "PopupWin/Next" : "PopupWin/Home");
        }

        game.UntilMainScene().Restart().UntilMainScene().OpenMap();

        var heroes = ConfigDataManager.configHeroData.records;
        Assert.Equal((3, stars), (GameManager.I.GetTotalLevel(), Campaign.StarsOf(0)));
        Assert.Equal(
            (true, false),
            (game.Find<Button>("Level4").Interactable, game.Find<Button>("Level5").Interactable)
        );
        // The first battle's coins were doubled for free, and the second level's by its video.
        Assert.Equal(2 * 2000 + 2000 + 2 * 3100 + 4200, game.Coins);
        Assert.Equal([0, 7], heroes.Index().Where(hero => hero.Item.getUnlocked()).Select(hero => hero.Index));
        // Adds up the fragments of all heroes, so it does not matter which of them the six went
        // to.
        Assert.Equal(3 * 2, heroes.Index().Sum(hero => DataManager.I.GetFragment(hero.Index)));
    }

    [Fact]
    public void A_lost_fight_can_be_fought_again()
    {
        using var game = Player.AtMainMenu().OpenMap();

        game.Tap("Level1").Tap("BoosterDialog/Start").Until("PrepareFightView").UntilFighting();
        // The test gives no input here, so the hero stands there until the enemy has beaten him.
        game.Until(() => game.Hero.isDead, seconds: 900).UntilResult();
        game.WaveAside().Tap("PopupLose/Replay").Tap("BoosterDialog/Start").Until("PrepareFightView").UntilFighting();

        Assert.Equal((0, 0, 140), (SelectMapView.LevelSelected, GameManager.I.GetTotalLevel(), game.Lives));
        Assert.False(game.Sees("PopupLose"));
    }
}
