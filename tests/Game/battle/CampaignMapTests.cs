/*
 * Checks the campaign map: which levels and chapters are open, what a fight costs, the boosters
 * and the star track. The tests open SelectMapView with a prepared save, tap levels and dialogs by
 * name, and read the choice from SelectMapView and GameManager.I. Where something has to last, the
 * game is restarted or killed before it is checked.
 */
namespace AethraClash.Game.Tests;

public sealed class CampaignMapTests
{
    /// <summary>
    /// The test's own changes to the save come after the common ones, so they can override them.
    /// </summary>
    static Player AtMap(int cleared, Action<SaveBuilder>? more = null) =>
        Player
            .AtMainMenu(save =>
            {
                save.Cleared(cleared).Preference("StarTrack", 2);
                more?.Invoke(save);
            })
            .Show(ViewIndex.SelectMapView);

    [Fact]
    public void A_new_player_can_choose_only_the_first_level()
    {
        using var game = Player.AtMainMenu().Show(ViewIndex.SelectMapView);

        game.Tap("Hard");
        // The message comes instead of a switch, so the difficulty has to remain 0, easy.
        Assert.Equal((DialogIndex.MessageDialog, 0), (game.Dialog, GameManager.I.dif));
        game.Back().Tap("Chapter2").Tap("Option").Wait(2);
        Assert.False(game.Find<Button>("Level2").Interactable);
        // The target marks the next level to win; its centre need only be near that of the button.
        Assert.InRange(Vector2.Distance(game.Find("Level1").Center, game.Find("Target").Center), 0, 50);
        game.Tap("Level1");

        Assert.Equal(
            (DialogIndex.BoosterDialog, 0, 0),
            (game.Dialog, SelectMapView.MapSelected, SelectMapView.LevelSelected)
        );
    }

    [Fact]
    public void Hard_opens_for_finished_chapters_and_the_carousel_chooses_between_them()
    {
        using var game = AtMap(cleared: 45);

        game.Tap("Hard").Wait(2);
        var open = game.Find("Chapters").Descendants().OfType<MapScrollItem>().Where(tile => !tile.isLocked);
        // 45 wins finish three chapters, and hard is open in exactly those.
        Assert.Equal([0, 1, 2], open.Select(tile => tile.mapId));
        Assert.False(game.Sees("Target"));
        game.Tap("Chapter2").Wait(2).Tap("Level1");

        // The chapter tapped last decides the map, and the enemies must be those of its first
        // level, not of the level under way.
        Assert.Equal((1, Chapter.EnemiesOf(1, 0).npc), (SelectMapView.MapSelected, GameManager.I.npc));
    }

    /// <summary>
    /// Easy costs 5 lives and hard 7. In the third row 6 are too few for hard, so nothing is taken
    /// and PopupLife opens. In the last row level 2 is not yet won, so hard cannot be chosen and
    /// the easy price applies.
    /// </summary>
    [Theory]
    [InlineData("Level1", "Easy", 6, 1, 0)]
    [InlineData("Level1", "Hard", 7, 0, 1)]
    [InlineData("Level1", "Hard", 6, 6, 1)]
    [InlineData("Level2", "Hard", 7, 2, 0)]
    public void A_fight_costs_lives_by_its_difficulty(string level, string choice, int lives, int livesAfter, int dif)
    {
        using var game = AtMap(cleared: 1, save => save.Lives(lives));

        game.Tap(level).Tap($"BoosterDialog/{choice}").Tap("BoosterDialog/Start");

        Assert.Equal((livesAfter, dif), (game.Lives, GameManager.I.dif));
        Assert.Equal(lives == livesAfter, game.Dialog == DialogIndex.PopupLife);
        Assert.Equal(lives != livesAfter, game.View == ViewIndex.PrepareFightView);
    }

    [Fact]
    public void A_booster_needs_its_video_and_outlasts_the_dialog_and_a_crash()
    {
        using var game = AtMap(cleared: 0);

        game.Tap("Level1").Tap("BoosterHP/Take").Wait(1);
        // A video closed early must not give the KI booster, while the HP booster already earned
        // stays.
        game.Ads.Outcome = AdOutcome.CloseEarly;
        game.Tap("BoosterKI/Take").Wait(1).Tap("BoosterDialog/Close").Tap("Level1");

        Assert.Equal((false, true, false), (GameManager.I.BoostPower, GameManager.I.BoostHp, GameManager.I.BoostKi));
        Assert.True(game.Sees("+30% HP") && game.Sees("BoosterHP/Active"));

        // A kill gives the game no chance to save on leaving, so the booster must have been saved
        // when it was earned.
        game.KillAndRestart().UntilMainScene();
        Assert.Equal((false, true, false), (GameManager.I.BoostPower, GameManager.I.BoostHp, GameManager.I.BoostKi));
    }

    [Fact]
    public void The_star_track_pays_each_row_once_and_premium_opens_for_one_map()
    {
        using var game = AtMap(cleared: 2, save => save.Gems(0));
        Assert.True(game.Sees("StarRewards/Dot"));

        // The second tap on Free must pay nothing more. The first tap on Paid pays nothing either,
        // so only the 10 gems of the free reward are there.
        game.Tap("StarRewards").Tap("Cell0/Free").Wait(1).Back().Tap("Cell0/Free").Tap("Cell0/Paid").Wait(2);
        Assert.Equal((10, DialogIndex.None), (game.Gems, game.Dialog));
        Assert.False(game.Find<Button>("Cell1/Free").Interactable);
        // The two taps on Paid add 20 gems between them, which makes the 30 found after the
        // restart.
        game.Tap("Cell0/Paid").Wait(1).Back().Tap("Cell0/Paid").Back();
        Assert.False(game.Sees("StarRewards/Dot"));
        game.Restart().UntilMainScene();

        Assert.Equal(30, game.Gems);
        // Premium belongs to the track of one map, so the tracks of the others must still be
        // locked.
        Assert.Same(
            DataManager.I.rewardStar[0],
            Assert.Single(DataManager.I.rewardStar, track => track.isUnlockTavish)
        );
    }
}
