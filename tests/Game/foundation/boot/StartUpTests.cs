using System.Globalization;

namespace AethraClash.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_first_run_sets_the_first_fight_up_and_the_next_goes_to_the_menu_with_the_same_balances()
    {
        using var game = Player.Boot().Until(() => Scenes.Current != SceneIndex.BootScene);
        var match = GameManager.I;
        Assert.Equal((0, 44, 0, 4, GameMode.VERSUS), (match.player, match.npc, match.npc2, match.npc3, match.gameMode));

        DataManager.I.AddDiamond(70, "cheat");
        var gems = game.Gems;
        game.Restart().UntilMainScene();

        Assert.Equal((ViewIndex.MenuView, gems), (game.View, game.Gems));
    }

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
        Assert.True(runtime.Preferences.HasKey("language"));
    }

    [Fact]
    public void A_weekend_starts_the_double_gem_sale_once()
    {
        using var game = Player.AtMainMenu();
        Assert.Equal([0, 1, 0, 0, 0], DoublePacks());

        game.Restart(hours: 5 * 24).UntilMainScene();
        Assert.Equal([1, 1, 1, 1, 1], DoublePacks());

        Preferences.Current.SetInt("packgemx23", 0);
        game.Restart(hours: 1).UntilMainScene();
        Assert.Equal([1, 1, 1, 0, 1], DoublePacks());

        static int[] DoublePacks() =>
            [.. Enumerable.Range(0, 5).Select(i => Preferences.Current.GetInt($"packgemx2{i}"))];
    }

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

        game.Until(() => DialogManager.IsOpen || GlobalGUI.I.IsCovering);
        Assert.Equal(prompt, game.Dialog);

        game.Back().Wait(1);
        Assert.Equal(scene, Scenes.Current);
        if (scene == SceneIndex.BootScene)
            Assert.Equal(prompt, game.Tap("Play").Dialog);
    }
}
