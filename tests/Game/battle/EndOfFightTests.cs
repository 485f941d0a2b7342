/*
 * Checks what follows the last blow of a fight: stars, rewards, popups, daily missions and the
 * team that is kept. Each test enters a fight with a prepared save, fells one side and then reads
 * both the screen and the managers' state. The save decides which level counts as a first win, and
 * the mode decides where the player ends up.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game.Tests;

public sealed class EndOfFightTests
{
    /// <summary>
    /// The last row replays level 4 with nine cleared, so it brings neither card nor slot, although
    /// a first win of the same level brings both.
    /// </summary>
    [Theory]
    [InlineData(3, 3, false, false)]
    [InlineData(4, 4, true, true)]
    [InlineData(18, 18, true, false)]
    [InlineData(30, 30, true, true)]
    [InlineData(9, 4, false, false)]
    public void A_first_win_brings_lucky_cards_and_past_the_first_levels_a_talent_slot(
        int cleared,
        int fought,
        bool isHealthy,
        bool givesSlot
    )
    {
        // The numbers count through the whole campaign, so the quotient is the map and the
        // remainder the level on it.
        var (map, level) = Math.DivRem(fought, GameConfig.LEVELS_PER_MAP);
        using var game = Player.InFight(new() { Map = map, Level = level }, save => save.Cleared(cleared));
        int slots = DataManager.I.talentData.upgradeSlot;

        // One point above half health earns the third star; half health itself does not.
        game.Hero.HP = game.Hero.MaxHP / 2 + (isHealthy ? 1 : 0);
        game.Fell(game.Enemy);
        Assert.Equal([true, true, isHealthy], DataManager.I.GetCacheLevelWin().isStars);
        Assert.Equal(givesSlot, DataManager.I.talentData.upgradeSlot > slots);

        // The banner is still up after 5.9 seconds, and 0.6 seconds later the popup has to be
        // there: lucky cards for a first win, the win popup for a replay.
        Assert.True(game.Wait(5.9).Sees("Battle.YouWin"));
        game.Wait(0.6);
        Assert.Equal((fought == cleared, fought < cleared), (game.Sees("PopupLuckyCard"), game.Sees("PopupWin")));
        Assert.Equal(1, DataManager.I.GetDailyMission(TypeMission.STORY_MODE_NORMAL).number);
    }

    [Theory]
    [InlineData(GameMode.TRANING, true, ViewIndex.ShopView)]
    [InlineData(GameMode.PVP, false, ViewIndex.PvpView)]
    public void A_lent_hero_is_given_back_on_the_way_out(GameMode mode, bool wins, ViewIndex expected)
    {
        using var game = Player.InFight(new() { Heroes = [1], Mode = mode }, save => save.Cleared(30));
        // Notes hero 0 as the player's own while hero 1 fights. The way out has to put 0 back and
        // reset the note to -1.
        GameManager.I.playerCache = 0;

        game.Fell(wins ? game.Enemy : game.Hero).Until(() => Scenes.Current == SceneIndex.MainScene);

        Assert.Equal((expected, 0, -1), (game.View, GameManager.I.player, GameManager.I.playerCache));
    }

    [Fact]
    public void A_refused_revive_ends_at_the_lose_popup()
    {
        using var game = Player.InFight(save: save => save.Cleared(12).Preference("remaining.freespin", 5));

        game.Fell(game.Hero).Until("NoThanks").Tap("NoThanks").Until("PopupLose", seconds: 6.5);

        // A lost fight counts towards the daily mission as well.
        Assert.Equal(1, DataManager.I.GetDailyMission(TypeMission.STORY_MODE_NORMAL).number);
    }

    [Fact]
    public void The_team_that_a_battle_gives_back_is_stored_whole()
    {
        using var game = Player.InFight(new() { Heroes = [0, 1, 2], IsEnemyPassive = true });

        game.Key(Key.Q).Until(() => GameManager.I.player == 1);
        // The change of hero has made 1 the current player. Restarting after the reset shows that
        // the restored order reached the save and not just memory.
        game.Battle.ResetPlayer();
        game.KillAndRestart().UntilMainScene();

        Assert.Equal([0, 1, 2], GameManager.I.Team);
    }

    [Fact]
    public void In_survival_the_next_enemy_takes_over_the_bars()
    {
        using var game = Player.InFight(new() { Mode = GameMode.SURVIVAL });
        var first = game.Enemy;

        // The enemy object is replaced while the battle goes on, so the bar has to be full for the
        // newcomer.
        game.Fell(first).Until(() => game.Enemy != first, seconds: 3);

        Assert.Equal((1f, false), (InGameGUI.I.p2Hub.IMG_HP.Fill, game.Battle.isEndBattle));
    }
}
