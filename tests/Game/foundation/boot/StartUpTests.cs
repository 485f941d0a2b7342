/*
 * Runs whole starts of the game and checks where they lead and what they keep: first run or menu,
 * balances, lives, days, language, sales and version prompts. Most tests boot through Player,
 * prepare the store before the start, then restart with or without hours in between. After a
 * restart they read the managers afresh, because the state under test is what the new start
 * loaded. The language test does without Player and loads the setting on a bare Runtime.
 */
using System.Globalization;

namespace AethraClash.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_run_sets_the_first_fight_up_and_the_next_goes_to_the_menu_with_the_same_balances()
    {
        // With an empty store, boot leaves for the first fight and not the menu, so the wait is
        // for any scene but BootScene.
        using var game = Player.Boot().Until(() => Scenes.Current != SceneIndex.BootScene);
        var match = GameManager.I;
        Assert.Equal((0, 44, 0, 4, GameMode.VERSUS), (match.player, match.npc, match.npc2, match.npc3, match.gameMode));

        DataManager.I.AddDiamond(70, "cheat");
        var gems = game.Gems;
        game.Restart().UntilMainScene();

        Assert.Equal((ViewIndex.MenuView, gems), (game.View, game.Gems));
    }

    [Fact]
    public void Days_later_the_balances_are_kept_the_lives_have_grown_back_and_a_new_day_has_begun()
    {
        using var game = Player.AtMainMenu(save => save.Coins(1000).Gems(50));
        var data = DataManager.I;
        data.SpendAurel(400, "test");
        data.AddDiamond(25, "test");
        data.AddTicketSpin(3, "test");
        data.AddEpicKey(2, "test");
        CurrentUser.main.lifeSystem.AddLife(-60);
        data.TournamentTicket = 1;
        var (day, tickets) = (data.saveData.playedDay, data.ticket_spin);

        game.Restart().UntilMainScene();
        // 1000 - 400 leaves 600 coins and 50 + 25 makes 75 gems. The 90 lives and the one
        // tournament ticket are the baseline for the days away below.
        Assert.Equal((600, 75, tickets, 2, 90, 1), Balances());

        // Seventy-two hours raise the lives from 90 to 100 and fill the tournament tickets, but
        // add one to playedDay, not three.
        game.Restart(hours: 3 * 24).UntilMainScene();
        Assert.Equal((600, 75, tickets, 2, 100, GameConfig.MAX_TOURNAMENT_TICKET), Balances());
        Assert.Equal(day + 1, DataManager.I.saveData.playedDay);
        Assert.False(DataManager.I.isCollectDailyGift);

        static (int, int, int, int, int, int) Balances()
        {
            // Fetched on each call, because the outer data was taken before the restarts.
            var data = DataManager.I;
            return (
                data.aurel,
                data.diamond,
                data.ticket_spin,
                data.epickey,
                CurrentUser.main.lifeSystem.LifeCurrent,
                data.TournamentTicket
            );
        }
    }

    [Fact]
    public void The_title_frames_its_call_to_play_once_ready_and_the_overlay_after_it_keeps_the_version()
    {
        // Marks the first run as done, so this start takes a returning player's path.
        using var game = Player.Boot(prepare: store => store.SetInt(BootGameManager.FirstRunKey, 1));
        var version = $"v.{AethraGame.Version}.1";
        Assert.True(game.Sees(version));
        Assert.False(game.Sees("Ready1") || game.Sees("Ready2"));

        game.Until("Play", seconds: 60);
        Assert.True(game.Sees("Ready1") && game.Sees("Ready2"));
        game.Until(() => GlobalGUI.I.loadMainMenu.IsCovering);

        Assert.Equal(version, GlobalGUI.I.loadMainMenu.txtVersion.Text);
    }

    [Fact]
    public void A_save_with_an_impossible_day_count_keeps_the_balances_and_counts_days_afresh()
    {
        using var game = Player.AtMainMenu(save =>
            save.Coins(1234).Gems(56).With(() => DataManager.I.saveData.playedDay = 9)
        );
        var store = Preferences.Current;
        // Changes any field whose value is exactly 9 and is followed by a comma, so the balances
        // are numbers it cannot touch, 1234 and 56.
        store.SetString("SAVE_GAME_DATA", store.GetString("SAVE_GAME_DATA").Replace(":9,", ":-9,"));
        store.Flush();

        // Killed and not restarted, so that no shutdown stores the good record over the edit.
        game.KillAndRestart().UntilMainScene();

        Assert.Equal((1234, 56, 0), (game.Coins, game.Gems, DataManager.I.saveData.playedDay));
        Assert.Contains(game.Logged.Warnings, line => line.Contains("playedDay"));
    }

    /// <summary>
    /// A Vietnamese system with nothing stored gets English, while a stored 39 selects VietNam even
    /// on a Japanese one.
    /// </summary>
    [Theory]
    [InlineData("ja-JP", null, "Japan")]
    [InlineData("vi-VN", null, "English")]
    [InlineData("ja-JP", 39, "VietNam")]
    [InlineData("es-ES", 14, "English")]
    public void The_stored_language_goes_before_the_systems(string system, int? stored, string column)
    {
        using var runtime = new Runtime(new() { SystemLanguage = new CultureInfo(system) });
        if (stored is { } number)
            runtime.Preferences.SetInt("language", number);

        LanguageSetting.Load();

        Assert.Equal(column, Localization.Language);
        // Load also stores a language it took from the system, so the key exists even where the
        // case stored none.
        Assert.True(runtime.Preferences.HasKey("language"));
    }

    [Fact]
    public void A_weekend_starts_the_double_gem_sale_once()
    {
        using var game = Player.AtMainMenu();
        Assert.Equal([0, 1, 0, 0, 0], DoublePacks());

        game.Restart(hours: 5 * 24).UntilMainScene();
        Assert.Equal([1, 1, 1, 1, 1], DoublePacks());

        // The key is the prefix packgemx2 followed by pack index 3. Set to 0 while the sale runs,
        // it must still be 0 an hour later, since a sale that has begun does not refill it.
        Preferences.Current.SetInt("packgemx23", 0);
        game.Restart(hours: 1).UntilMainScene();
        Assert.Equal([1, 1, 1, 0, 1], DoublePacks());

        static int[] DoublePacks() =>
            [.. Enumerable.Range(0, 5).Select(i => Preferences.Current.GetInt($"packgemx2{i}"))];
    }

    /// <summary>
    /// Version 1 brings no prompt. Version 2 with a lock of 1.5 brings a plain message and holds
    /// the player in BootScene, while a lock of 2 brings a message with options and lets the game
    /// go on.
    /// </summary>
    [Theory]
    [InlineData("1", "1", DialogIndex.None, SceneIndex.MainScene)]
    [InlineData("2", "1.5", DialogIndex.MessageDialog, SceneIndex.BootScene)]
    [InlineData("2", "2", DialogIndex.MessageWithOptionDialog, SceneIndex.MainScene)]
    public void A_newer_version_is_announced_and_may_bar_the_way(
        string version,
        string locked,
        DialogIndex prompt,
        int scene
    )
    {
        using var game = Player.Boot(prepare: store =>
        {
            store.SetInt(BootGameManager.FirstRunKey, 1);
            OutsideServices.Current.RemoteConfig = new FixedRemote(
                new() { ["version_current"] = version, ["lock_update"] = locked }
            );
        });

        // When no prompt is due no dialog opens, so the covering overlay ends the wait instead.
        game.Until(() => DialogManager.IsOpen || GlobalGUI.I.IsCovering);
        Assert.Equal(prompt, game.Dialog);

        game.Back().Wait(1);
        Assert.Equal(scene, Scenes.Current);
        // Going back does not open the way: the next tap on Play brings the same prompt again.
        if (scene == SceneIndex.BootScene)
            Assert.Equal(prompt, game.Tap("Play").Dialog);
    }
}
