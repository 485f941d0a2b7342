/*
 * Checks the tabs of the battle hub: story, tournament and boss fights. Each test starts a Player
 * with a number of cleared levels, opens ArenaView and taps its way by widget names. It then
 * compares the texts and dialogs on screen with the choices left in GameManager.I and
 * SelectMapView. Levels and chapters in the code count from zero, while the texts count from one.
 */
namespace AethraClash.Game.Tests;

public sealed class BattleHubTests
{
    /// <summary>
    /// The number of levels won in order decides what is open; a chapter has 15.
    /// </summary>
    static Player AtHub(int cleared) => Player.AtMainMenu(save => save.Cleared(cleared)).Show(ViewIndex.ArenaView);

    [Theory]
    [InlineData(2, "Chapter 1", "2/15")]
    [InlineData(15, "Chapter 2", "0/15")]
    public void The_story_tab_counts_the_levels_won_in_the_chapter_under_way(int cleared, string chapter, string won)
    {
        using var game = AtHub(cleared);

        Assert.Equal((chapter, won), (game.Text("StoryPanel/Chapter"), game.Text("StoryPanel/Won")));
    }

    [Fact]
    public void The_tournament_is_closed_before_five_levels_and_points_to_the_campaign()
    {
        using var game = AtHub(cleared: 4);

        // The refusal's Option button leads to the campaign map, and the mode must then be that of
        // the campaign.
        game.Tap("Tabs/Tournament").Tap("TournamentPanel/Start").Tap("Option").Until("SelectMapView");

        Assert.Equal(GameMode.VERSUS, GameManager.I.gameMode);
    }

    [Fact]
    public void The_tournament_opens_after_five_levels()
    {
        using var game = AtHub(cleared: 5);

        game.Tap("Tabs/Tournament").Tap("TournamentPanel/Start").Until(() => game.View == ViewIndex.TournamentView);

        Assert.Equal(GameMode.TOURNAMENT, GameManager.I.gameMode);
    }

    [Fact]
    public void The_boss_tab_offers_the_last_beaten_boss_and_explains_the_others()
    {
        // 47 wins finish three chapters and two levels of the fourth, so the boss of chapter 3 is
        // the last one beaten.
        using var game = AtHub(cleared: 47);

        game.Tap("Tabs/3v3").Tap("BossPanel/Next").Tap("BossPanel/Start");
        Assert.True(game.Sees("Defeat the last boss of chapter 4 first"));
        game.Back().Tap("BossPanel/Hard").Tap("BossPanel/Start");
        Assert.True(game.Sees("Win in easy mode first"));
        game.Back().Tap("BossPanel/Easy").Tap("BossPanel/Start");

        Assert.Equal((DialogIndex.BoosterDialog, GameMode.VERSUS), (game.Dialog, GameManager.I.gameMode));
        // Map 2 and level 14 are the last level of chapter 3, although Next had asked for chapter
        // 4 before.
        Assert.Equal((2, 14, 92), (SelectMapView.MapSelected, SelectMapView.LevelSelected, GameManager.I.npc));
    }

    [Fact]
    public void A_boss_team_fight_is_fought_on_easy_and_moves_nothing_on_hard()
    {
        using var game = Player.AtMainMenu(save => save.Cleared(47).Gems(0)).Show(ViewIndex.ArenaView);
        var data = DataManager.I;

        // A campaign level on hard would cost 7 lives. The price stays at 5, so the choice of hard
        // has no effect here.
        game.Tap("Tabs/3v3").Tap("BossPanel/Start").Tap("BoosterDialog/Hard");
        Assert.Equal("5", game.Text("BoosterDialog/Price"));
        game.Tap("BoosterDialog/Start").Until("PrepareFightView").UntilFighting().Fell(game.Enemy).UntilResult();
        game.Tap("PopupWin/NoThanks").Until("PopupWin/Replay").Tap("PopupWin/Replay").Tap("BoosterDialog/Hard");

        // The same has to hold when the fight is offered again from its result.
        Assert.Equal("5", game.Text("BoosterDialog/Price"));
        Assert.Equal(0, game.Gems);
        // The team fight used the boss of a campaign level, but winning it must neither open nor
        // complete that level on hard, nor pay gems.
        Assert.False(Campaign.IsOpen(Campaign.LastLevel, Campaign.Hard, 2));
        Assert.False(data.GetCompletedLevel(Campaign.LastLevel, Campaign.Hard, 2));
        Assert.Equal((0, 0), (data.MapHardCurrent, data.LevelHardCurrent));
    }
}
