/*
 * Works the settings dialog, the help and credits views and the top bar as a player would. Lasting
 * choices are checked after a restart, and effects that must show at once are checked right after
 * the tap. The sound test listens for the click that the tap itself makes.
 */
namespace AethraClash.Game.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Searches the running scene at each use for a source that is still playing the menu click, so
    /// it must be read right after a tap.
    /// </summary>
    static bool ClickIsHeard =>
        Runtime
            .Current.Root.FindAll<SoundSource>()
            .Any(source => source is { IsPlaying: true, Started.Name: "menu/click" });

    /// <summary>
    /// Each row pairs a switch's widget name with the key under which its state is stored.
    /// </summary>
    [Theory]
    [InlineData("Sound", "SoundOn")]
    [InlineData("Music", "MusicOn")]
    [InlineData("Vibration", "VibrateOn")]
    [InlineData("Notifications", "NotificationOn")]
    public void A_switch_is_remembered(string name, string key)
    {
        using var game = Player.AtMainMenu();

        game.Show(DialogIndex.SettingView).Tap($"SettingView/{name}").Restart().UntilMainScene();
        game.Show(DialogIndex.SettingView);

        // The default of 1 makes a missing key fail, so the 0 must really have been written.
        Assert.Equal(0, Preferences.Current.GetInt(key, 1));
        var switches = game.Find("SettingView").Descendants().OfType<Toggle>();
        // Exactly one switch may be off, which also shows that the tap left the others alone.
        Assert.Equal(name, Assert.Single(switches, toggle => !toggle.IsOn).Name);
    }

    [Fact]
    public void Sound_and_music_follow_their_switches_at_once()
    {
        using var game = Player.AtMainMenu().Show(DialogIndex.SettingView);

        // The switch acts before its own click is played: turning sound off is silent, and turning
        // it on is heard.
        game.Tap("SettingView/Sound");
        Assert.False(ClickIsHeard);
        game.Tap("SettingView/Sound");
        Assert.True(ClickIsHeard);

        game.Tap("SettingView/Music");
        Assert.False(AudioManager.I.isMusicPlaying());
        game.Tap("SettingView/Music");
        Assert.True(AudioManager.I.isMusicPlaying());
    }

    [Fact]
    public void A_chosen_language_shows_at_once_and_lasts()
    {
        // The saved language shows as English here, so the switch to Spanish below is a real
        // change.
        using var game = Player.AtMainMenu(save => save.Preference("language", 8)).Show(DialogIndex.SettingView);
        Assert.True(game.Sees("SettingView/Language/English"));

        game.Tap("SettingView/Language/English").Tap("PopupLanguage/TBN");

        Assert.False(game.Sees("PopupLanguage"));
        Assert.True(game.Sees("SettingView/Ajustes") && game.Sees("SettingView/Español"));
        // A kill gives no orderly exit, so the choice must already have been saved when it was
        // made.
        game.KillAndRestart().UntilMainScene();
        Assert.Equal("TBN", Localization.Language);
    }

    [Fact]
    public void The_back_key_closes_the_picker_before_the_settings()
    {
        // The picker lies over the settings, so it takes two presses of the back key to close
        // both.
        using var game = Player.AtMainMenu().Show(DialogIndex.SettingView);

        game.Tap("SettingView/English").Until("PopupLanguage").Back();
        Assert.Equal((false, DialogIndex.SettingView), (game.Sees("PopupLanguage"), game.Dialog));

        Assert.Equal(DialogIndex.None, game.Back().Dialog);
    }

    [Fact]
    public void Help_and_credits_lead_back_to_where_they_were_opened()
    {
        using var game = Player.AtMainMenu();

        // Help is opened from the credits, so going back must lead there and not to the main menu.
        game.Show(ViewIndex.CreditView).Show(ViewIndex.HelpView);
        Assert.Equal(ViewIndex.CreditView, game.Back().UntilSettled().View);

        game.Tap("CreditView/Back").UntilGone("CreditView");
    }

    [Fact]
    public void The_top_bar_follows_the_balances_and_draws_rewards_to_its_icons()
    {
        using var game = Player.AtMainMenu(save => save.Coins(48_000)).Show(ViewIndex.HelpView);
        var bar = TopUIMenu.Create().At(Anchor.TopRight);
        ViewManager.I.currentView!.Root.With(bar);
        // Kept for comparison: the bar takes over the targets for coins, gems and lives but must
        // leave the one for tickets as it is.
        var ticketTarget = DialogManager.I.vtTargetTicketSpin;

        DataManager.I.AddAurel(250, "test");
        // Gives the bar time to take in the new balance: 48,000 and 250 make 48,250.
        game.Step(2);

        Assert.Equal(("48,250", "150/100"), (game.Text("TopBar/Coins/Value"), game.Text("TopBar/Lives/Value")));
        Assert.True(game.Find("TopBar/Coins").Covers(DialogManager.I.vtTargetCoin));
        Assert.True(game.Find("TopBar/Gems").Covers(DialogManager.I.vtTargetDiamond));
        Assert.True(game.Find("TopBar/Lives").Covers(DialogManager.I.vtTargetDogtag));
        Assert.Equal(ticketTarget, DialogManager.I.vtTargetTicketSpin);
    }
}
