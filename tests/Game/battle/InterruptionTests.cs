/*
 * Covers everything that breaks into a fight or its ending: pausing, leaving, the revive offer,
 * the shop and the ladder's question. The tests trigger an interruption, often two at once, and
 * check which view is up, whether time stands still and what the fight has kept. Pausing stops the
 * clock, while the ladder's question lets it run.
 */
namespace AethraClash.Game.Tests;

public sealed class InterruptionTests
{
    [Fact]
    public void A_pause_holds_the_fight_through_the_help_screen_until_the_back_key()
    {
        using var game = Player.AtMainMenu().EnterBattle(new());
        // During the entrance the back key must not open the pause menu.
        Assert.Equal(ViewIndex.EmptyView, game.Wait(1).Back().View);

        game.UntilFighting().Wait(0.5).Tap("Pause");
        var held = (game.Battle.fightTime, game.Enemy.Position, game.Hero.Position);
        // Holding a direction while paused must not move the hero. The back key here closes only
        // the help screen and returns to the pause menu.
        game.Hold(Key.D, 1).Tap("PauseView/Help").UntilSettled().Back().UntilSettled();
        Assert.Equal(ViewIndex.PauseView, game.View);
        Assert.Equal(held, (game.Battle.fightTime, game.Enemy.Position, game.Hero.Position));

        game.Back().Wait(1);
        Assert.Equal(ViewIndex.EmptyView, game.View);
        // One second of play adds one second of fight time, so none of the paused time is made up
        // for afterwards.
        Assert.Equal(held.fightTime + 1, game.Battle.fightTime, tolerance: 0.1);
    }

    [Fact]
    public void Before_the_curtain_lifts_every_member_is_readied_and_the_pause_screen_is_made()
    {
        using var game = Player.AtMainMenu().EnterBattle(new() { Heroes = [0, 1, 2] });
        game.Until(() => Scenes.Current == SceneIndex.Battle && InGameManager.I.hideLoading);

        Assert.True(game.Hero.IsPrepared && game.Enemy.IsPrepared);
        // The pause screen must already exist, exactly once and hidden.
        Assert.False(Assert.Single(ViewManager.I.Node.FindAll<PauseView>()).Node.Active);
    }

    [Theory]
    [InlineData(GameMode.VERSUS, ViewIndex.SelectMapView)]
    [InlineData(GameMode.TRANING, ViewIndex.MenuView)]
    [InlineData(GameMode.SURVIVAL, ViewIndex.MenuView)]
    [InlineData(GameMode.ARCADE, ViewIndex.MenuView)]
    [InlineData(GameMode.PVP, ViewIndex.PvpView)]
    public void Leaving_goes_back_to_the_mode_with_the_own_hero(GameMode mode, ViewIndex expected)
    {
        bool isLent = mode is GameMode.TRANING or GameMode.PVP;
        using var game = Player.InFight(new() { Heroes = [1], Mode = mode });
        // In the two lending modes hero 0 waits here to be put back; -1 means that nothing is lent
        // and hero 1 stays.
        GameManager.I.playerCache = isLent ? 0 : -1;

        game.Back().Tap(mode == GameMode.PVP ? "Yes" : "Exit");
        // Felling the hero after the choice to leave must not bring up the revive offer or change
        // the destination.
        game.Fell(game.Hero).Until(() => Scenes.Current == SceneIndex.MainScene);

        Assert.Equal((expected, isLent ? 0 : 1, 1f), (game.View, GameManager.I.player, Time.Scale));
        Assert.False(game.Sees("PopupRevive"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_pause_menu_and_the_revive_offer_are_never_up_together(bool isPausedFirst)
    {
        using var game = Player.InFight();
        if (isPausedFirst)
            InGameGUI.I.OnPause();
        game.Hero.HP = 0;
        // When the hero has fallen first, the offer is already due and this call must not put the
        // menu over it. Otherwise the menu is up and the offer has to wait.
        InGameGUI.I.OnPause();

        game.Wait(1);
        Assert.Equal((isPausedFirst, !isPausedFirst), (game.Sees("PauseView"), game.Sees("PopupRevive")));
        Assert.Equal(0, Time.Scale);
        // Closing the menu lets the waiting offer appear; if the offer was up already, the back
        // key must not dismiss it.
        game.Back().Until("PopupRevive", seconds: 1);
    }

    [Fact]
    public void A_result_does_not_follow_the_player_from_the_shop_to_the_lucky_spin()
    {
        using var game = Player.InFight(save: save => save.Cleared(30).SpinTickets(0));
        // The argument is evaluated after Fell and before Tap, so the coins are looked up once the
        // popup is there.
        game.Fell(game.Enemy).Tap(game.Until("PopupWin").Find("PopupWin/TopBar/Coins"));

        game.Tap("TabCoins/Ticket").Tap("MessageWithOptionDialog/Option").UntilAt(ViewIndex.CasinoView);

        Assert.False(game.Sees("PopupWin"));
    }

    [Fact]
    public void A_ladder_match_goes_on_under_its_question()
    {
        using var game = Player.InFight(new() { Mode = GameMode.PVP, IsEnemyPassive = true });

        Assert.True(game.Back().Wait(1).Sees("Battle.LeaveMatch"));
        Assert.True(game.Battle.fightTime > 1);
        Assert.False(game.Back().Sees("Battle.LeaveMatch"));
    }

    /// <summary>
    /// Each row pays in its own way: all 100 gems, a video, or the one free revival.
    /// </summary>
    [Theory]
    [InlineData("Gem", 0, 1)]
    [InlineData("Video", 100, 1)]
    [InlineData("FreeRevival", 100, 0)]
    public void The_team_is_revived_once(string button, int gemsAfter, int revivalsAfter)
    {
        using var game = Player.InFight(
            new() { Heroes = [0, 1], IsEnemyPassive = true },
            save => save.Gems(100).With(() => DataManager.I.saveData.freeRevival = 1)
        );

        game.Fell(game.Hero).Tap($"PopupRevive/{button}").UntilFighting();
        Assert.Equal((gemsAfter, revivalsAfter), (game.Gems, DataManager.I.saveData.freeRevival));
        // The revived hero returns with 30 percent health, and the change below shows that his
        // partner is back too.
        Assert.Equal(0.3, InGameGUI.I.p1Hub.IMG_HP.Fill, tolerance: 0.01);
        Assert.Equal(1, game.Key(Key.Q).Hero.currentChar);

        // The offer was used up by the first defeat, so the second ends the battle at once.
        game.Fell(game.Hero);
        Assert.Equal((true, false), (game.Battle.isEndBattle, game.Sees("PopupRevive")));
    }

    [Fact]
    public void An_offer_that_cannot_be_paid_runs_out()
    {
        // One gem short of the price, and with no ads to watch, so neither tap below can revive
        // the team.
        using var game = Player.InFight(save: save => save.Gems(99));
        game.Ads.Available = false;

        game.Fell(game.Hero).Tap("PopupRevive/Gem").Tap("PopupRevive/Video");
        Assert.False(game.Sees("NoThanks"));
        // The way to refuse appears only after a delay. With nobody tapping it, the offer must run
        // out into the defeat without taking any gems.
        game.Wait(8.5);
        Assert.Equal((true, false), (game.Sees("NoThanks"), game.Battle.isEndBattle));

        game.Wait(1.5).Until("Battle.YouLose", seconds: 4);
        Assert.Equal(99, game.Gems);
    }
}
