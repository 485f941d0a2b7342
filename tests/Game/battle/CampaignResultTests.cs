namespace AethraClash.Game.Tests;

public sealed class CampaignResultTests
{
    static DataManager Data => DataManager.I;
    static (int Map, int Level) Selection => (SelectMapView.MapSelected, SelectMapView.LevelSelected);

    /// <summary>A fight on a level, counted through the whole campaign, by a player who has been asked for a rating.</summary>
    static Player Fighting(int level, int cleared, int dif = Campaign.Easy) =>
        Player.InFight(
            new()
            {
                Map = level / 15,
                Level = level % 15,
                Enemies = [1, 2, 3],
                IsEnemyPassive = true,
            },
            save =>
                save.Cleared(cleared)
                    .Coins(0)
                    .Gems(0)
                    .With(() => (GameManager.I.dif, Data.saveData.ratingCounter) = (dif, 1))
        );

    static Player Won(int level, int cleared, int dif = Campaign.Easy)
    {
        var game = Fighting(level, cleared, dif);
        game.Battle.isEndBattle = true;
        ViewManager.I.ShowWin();
        return game.Until("PopupWin/Multiply");
    }

    [Theory]
    [InlineData(0, 0, "NoThanks", AdOutcome.Pay, 2000, 0)]
    [InlineData(0, 0, "Multiply", AdOutcome.Pay, 4000, 0)]
    [InlineData(1, 5, "Multiply", AdOutcome.Pay, 1550, 0)]
    [InlineData(1, 1, "NoThanks", AdOutcome.Pay, 6200, 0)]
    [InlineData(1, 1, "NoThanks", AdOutcome.CloseEarly, 3100, 0)]
    [InlineData(9, 9, "NoThanks", AdOutcome.Pay, 11900, 50)]
    public void A_win_pays_once(int level, int cleared, string choice, AdOutcome video, int coins, int gems)
    {
        using var game = Won(level, cleared);
        game.Ads.Outcome = video;

        game.Tap($"PopupWin/{choice}").Until("PopupWin/Home").Restart().UntilMainScene();

        Assert.Equal((coins, gems), (game.Coins, game.Gems));
    }

    [Fact]
    public void Coins_left_on_the_popup_are_paid_when_the_game_is_closed()
    {
        using var game = Won(level: 0, cleared: 0);
        game.Ads.Outcome = AdOutcome.CloseEarly;

        game.Tap("PopupWin/Multiply").Wait(3).Restart().UntilMainScene();

        Assert.Equal(2000, game.Coins);
    }

    [Theory]
    [InlineData(59, 59, Campaign.Easy, 4, 0, 60, true)]
    [InlineData(149, 149, Campaign.Easy, 9, 14, 149, true)]
    [InlineData(14, 20, Campaign.Hard, 0, 14, 20, true)]
    [InlineData(149, 150, Campaign.Hard, 9, 14, 149, false)]
    [InlineData(3, 20, Campaign.Hard, 0, 4, 20, false)]
    public void Next_leads_to_the_following_level_or_for_free_to_the_map(
        int level,
        int cleared,
        int dif,
        int nextMap,
        int nextLevel,
        int frontier,
        bool toMap
    )
    {
        using var game = Won(level, cleared, dif);
        var lives = game.Lives;

        game.Tap("PopupWin/NoThanks").Tap("PopupWin/Next").Tap("BoosterDialog/Start");

        Assert.Equal(((nextMap, nextLevel), frontier), (Selection, GameManager.I.GetTotalLevel()));
        Assert.True(Campaign.IsOpen(nextLevel, dif, nextMap) && Data.GetCompletedLevel(level % 15, dif, level / 15));
        Assert.Equal(
            toMap ? (ViewIndex.SelectMapView, lives) : (ViewIndex.PrepareFightView, lives - 5),
            (GameManager.I.defaultViewIndex, game.Lives)
        );
    }

    [Fact]
    public void Replay_shows_the_level_just_won_and_offers_it_on_hard()
    {
        using var game = Won(level: 0, cleared: 0);

        game.Tap("PopupWin/NoThanks").Tap("PopupWin/Replay").Tap("BoosterDialog/Hard");
        Assert.True(game.Sees("BoosterDialog/Level 1-1"));
        game.Tap("BoosterDialog/Start");

        Assert.Equal(((0, 0), Campaign.Hard, 143), (Selection, GameManager.I.dif, game.Lives));
    }

    [Fact]
    public void The_first_boss_sends_the_player_home_to_the_talents()
    {
        using var game = Won(level: 4, cleared: 4);

        game.Tap("PopupWin/NoThanks").Until("Result.GuideTalents");

        Assert.Equal(1, Preferences.Current.GetInt("TutorialTalents"));
        Assert.InRange(Data.piggyBankData.isScore, 900, 1099);
        game.Tap("PopupWin/Home").UntilMainScene();
    }

    [Fact]
    public void A_win_is_settled_after_the_game_was_killed_before_its_claim()
    {
        using var game = Player.AtMainMenu(save => save.Cleared(14));
        Data.CacheLevelWin(
            new()
            {
                level = 14,
                isWin = true,
                isStars = [true, false, true],
            }
        );

        game.KillAndRestart().UntilMainScene().Restart().UntilMainScene();

        Assert.Equal((15, 44, 2), (GameManager.I.GetTotalLevel(), Campaign.StarsOf(0), Data.StarReward));
        Assert.True(Campaign.IsOpen(0, Campaign.Easy, 1) && Data.GetCompletedLevel(14, Campaign.Easy, 0));
    }

    [Fact]
    public void A_loss_changes_no_progress_and_replays_the_same_enemies()
    {
        using var game = Fighting(level: 3, cleared: 3);
        game.Battle.isEndBattle = true;
        ViewManager.I.ShowLose();

        game.Tap("PopupLose/Replay").Back().Tap("PopupLose/Replay").Tap("BoosterDialog/Start");

        var match = GameManager.I;
        Assert.Equal([1, 2, 3], new[] { match.npc, match.npc2, match.npc3 }.Order());
        Assert.Equal(((0, 3), 3, 145), (Selection, match.GetTotalLevel(), game.Lives));
        Assert.InRange(Data.piggyBankData.isScore, 700, 799);
    }

    [Fact]
    public void A_loss_guides_a_player_who_can_upgrade_and_the_back_key_leads_home()
    {
        using var game = Fighting(level: 0, cleared: 0);
        new SaveBuilder().Coins(1_000_000).Fragments(hero: 0, 10).Preference("popuplose.counter", 5);
        game.Battle.isEndBattle = true;
        ViewManager.I.ShowLose();

        game.Until("Result.GuideUpgrade");
        Assert.Equal(DialogIndex.None, game.Dialog);
        game.Back().Wait(1).Back().UntilMainScene();

        Assert.Equal(ViewIndex.MenuView, game.View);
    }
}
