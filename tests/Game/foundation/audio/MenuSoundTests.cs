/*
 * Drives the game through its menus with Player and compares the sounds and music that result. The
 * Buttons table pairs a button with the way to reach it and the sounds its press must make, and
 * one theory runs over its keys. The other test is a single long walk from the menu through the
 * tournament and a won fight and back, so each leg depends on where the one before it ended.
 */
namespace AethraClash.Game.Tests;

/// <summary>What the player hears as the menus are used: a click to go on, a back sound to leave, and the music of each place.</summary>
public sealed class MenuSoundTests
{
    /// <summary>
    /// Asks first whether music is playing, because currentMusic alone does not tell whether its
    /// track can be heard.
    /// </summary>
    static MusicIndex Playing => AudioManager.I.isMusicPlaying() ? AudioManager.I.currentMusic : MusicIndex.None;

    /// <summary>Where a button is, and the menu sounds that its press makes, first to last.</summary>
    static readonly Dictionary<string, (Func<Player> Reach, string[] Sounds)> Buttons = new()
    {
        ["MenuView/Battle"] = (Menu, ["click"]),
        ["StoryPanel/Start"] = (() => Menu().Tap("MenuView/Battle").UntilSettled(), ["click"]),
        ["SelectMapView/Back"] = (() => Menu().OpenMap(), ["back"]),
        ["SelectMapView/StarRewards"] = (() => Menu().OpenMap(), ["click"]),
        ["Level1"] = (() => Menu().OpenMap(), ["click"]),
        ["BoosterDialog/Close"] = (() => Menu().OpenMap().Tap("Level1").Until("BoosterDialog").Wait(0.5), ["back"]),
        ["BoosterDialog/Start"] = (() => Menu().OpenMap().Tap("Level1").Until("BoosterDialog").Wait(0.5), ["click"]),
        ["TopBar/Lives"] = (Menu, ["click"]),
        ["PopupLife/Close"] = (() => Menu().Tap("TopBar/Lives").Wait(0.5), ["back"]),
        // The switch is turned first, so that turning the sound off is silent.
        ["SettingView/Sound"] = (() => Menu().Tap("MenuView/Settings").Wait(0.5), []),
        ["SettingView/Close"] = (() => Menu().Tap("MenuView/Settings").Wait(0.5), ["back"]),
        ["MenuView/Quests"] = (Menu, ["click"]),
        ["PopupIAP/Back"] = (() => Menu().Tap("MenuView/Shop").Wait(0.5), ["click"]),
        ["OnlineAndFreeDialog/Close"] = (() => Menu().Tap("MenuView/Daily").Wait(0.5), ["click"]),
        ["AchievementDialog/Close"] = (() => Menu().Tap("MenuView/Free").Wait(0.5), ["click"]),
        ["PopupConvert/Back"] = (
            () =>
                Player
                    .AtMainMenu(save => save.Cleared(5).Preference(nameof(PopupConvert), 2))
                    .Tap("MenuView/Convert")
                    .Wait(0.5),
            ["back"]
        ),
        ["ArenaView/Back"] = (() => Menu().Tap("MenuView/Battle").UntilSettled(), ["back"]),
        ["ShopView/Back"] = (() => Menu().Tap("MenuView/Heroes").UntilSettled(), ["back"]),
        ["CasinoView/Back"] = (() => Menu().Tap("MenuView/Spin").UntilSettled(), ["back"]),
        ["TournamentView/Play"] = (
            () => Player.AtMainMenu(save => save.Cleared(10).Preference("firt.tournament", 1)).OpenTournament(),
            ["choose"]
        ),
        ["PvpView/Back"] = (() => Player.AtMainMenu(save => save.Cleared(10)).OpenLadder(), ["back"]),
    };

    /// <summary>
    /// Hands just the paths to the theory, and the test looks up the rest, so a new entry in
    /// Buttons becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> ButtonPaths => [.. Buttons.Keys];

    static Player Menu() => Player.AtMainMenu();

    [Theory]
    [MemberData(nameof(ButtonPaths))]
    public void A_button_sounds_as_what_it_does(string button)
    {
        var (reach, sounds) = Buttons[button];
        // The game is started here and not when the table is built, so a case pays for its own
        // route alone and disposes of it at the end.
        using var game = reach();

        // The press's own step only: what it opens may make sounds of its own later. A clip started twice in one step
        // is heard once.
        game.Hush().Tap(button);

        // The table leaves out the menu/ prefix, and the order of its sounds counts. An empty
        // list, as for SettingView/Sound, demands silence.
        Assert.Equal([.. sounds.Select(sound => $"menu/{sound}")], game.HeardFromMenus.Distinct());
    }

    [Fact]
    public void The_music_follows_the_player_from_the_menu_to_a_won_fight_and_home()
    {
        // The save is the same as for the TournamentView/Play case in the table, since this walk
        // also enters the tournament.
        using var game = Player.AtMainMenu(save => save.Cleared(10).Preference("firt.tournament", 1));
        Assert.Equal(MusicIndex.MENU, Playing);

        game.Tap("MenuView/Battle").UntilSettled().Hush();
        Assert.Equal((MusicIndex.MENU, false), (Playing, game.Heard.Contains("music/menu")));

        game.Tap("ArenaView/Back").UntilAt(ViewIndex.MenuView).OpenTournament();
        Assert.Equal(MusicIndex.TOURNAMENT, Playing);
        // Going back from the tournament leads to the arena and not to the menu, so the next leg
        // has to leave through ArenaView/Back.
        game.Back().UntilAt(ViewIndex.ArenaView);
        Assert.Equal(MusicIndex.MENU, Playing);

        game.Tap("ArenaView/Back").UntilAt(ViewIndex.MenuView).OpenMap().Tap("Level1").Tap("BoosterDialog/Start");
        game.Until("PrepareFightView").UntilSettled();
        Assert.Equal(MusicIndex.PREPARE, Playing);

        game.UntilFighting().Wait(1);
        // A fight may have either of two tracks, so both are accepted.
        Assert.Contains(Playing, (MusicIndex[])[MusicIndex.GAME_2, MusicIndex.GAME_3]);

        // Hush drops what was heard on the way here, so the list of menu sounds begins with the
        // enemy's fall.
        game.Hush().Fell(game.Enemy).Until("PopupWin/Multiply").Wait(1);
        Assert.Equal(MusicIndex.None, Playing);
        // Repeats are folded and the first three different sounds compared, so what the popup
        // plays after them does not matter.
        Assert.Equal(["menu/knock-out", "menu/you-win", "menu/popup-win"], game.HeardFromMenus.Distinct().Take(3));

        // Home is waited for after NoThanks is tapped, and tapping it leads back to the main
        // scene, where the menu music must start again.
        game.Tap("PopupWin/NoThanks").Until("PopupWin/Home").Tap("PopupWin/Home").UntilMainScene();
        Assert.Equal((ViewIndex.MenuView, MusicIndex.MENU), (game.View, Playing));
    }
}
