/*
 * Runs one test for each entry of a table that pairs a place in the game with what a single press
 * of the back key must lead to. A row's Reach starts a game and walks to the place; the test then
 * presses once, notes the menu sounds, lets everything settle and compares view, dialog and sound
 * with the row. The rows hold functions, so no game starts until its own test runs. Small helpers
 * give the common starting points: the main menu, a dialog just opened, and a fight.
 */
namespace AethraClash.Game.Tests;

/// <summary>The back key on every screen and dialog: where one press leads, and what it sounds like.</summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// Expected where the press leaves a screen or closes a panel with the usual sound. The lost
    /// fight differs and expects the click sound.
    /// </summary>
    const string BackSound = "menu/back";

    /// <param name="Reach">Opens the screen or dialog, as a player would where that is quick.</param>
    /// <param name="Sound">The menu sound of the press; none when a press only closes a dialog or does nothing.</param>
    /// <param name="Also">What else must hold afterwards.</param>
    sealed record Row(
        Func<Player> Reach,
        ViewIndex View,
        DialogIndex Dialog = DialogIndex.None,
        string? Sound = null,
        Func<Player, bool>? Also = null
    );

    /// <summary>
    /// Starts a new game at each call. The test disposes only of the player that Reach returns, so
    /// a row has to return the one it started.
    /// </summary>
    static Player Menu(Action<SaveBuilder>? save = null) => Player.AtMainMenu(save);

    /// <summary>Opens a dialog and gives it only a moment, so that a press comes while it is still unfolding.</summary>
    static Player Opening(DialogIndex dialog, DialogParams record)
    {
        var game = Menu();
        // The rows that use this expect the same dialog to be open after the press. On the main
        // menu that also shows that the press went no further, since there it would have brought
        // up the exit question.
        DialogManager.Show(dialog, record);
        return game.Step(2);
    }

    /// <summary>
    /// The mode alone decides what a press does here: in the default mode it opens the pause view
    /// and stops the fight, in PVP it asks about leaving the match while the fight runs on.
    /// </summary>
    static Player Battle(GameMode mode = GameMode.VERSUS) =>
        Player.InFight(new() { Mode = mode, IsEnemyPassive = true }).Wait(1);

    /// <summary>
    /// A value left out of a row is still checked: no Dialog means that none may be open, and no
    /// Sound means that the press must be silent. "settings" names only MenuView, so its dialog has
    /// to be gone without a sound. Also holds what view and dialog cannot tell, such as a panel
    /// that must have closed or whether the battle is paused. Some rows go one press further than
    /// others: "main menu" expects the exit question, and "exit question" presses once before the
    /// test does, so that the second press has to close it.
    /// </summary>
    static readonly Dictionary<string, Row> Rows = new()
    {
        ["main menu"] = new(() => Menu(), ViewIndex.MenuView, DialogIndex.ExitGameDialog),
        ["exit question"] = new(() => Menu().Back().Wait(0.5), ViewIndex.MenuView),
        ["main menu with the quests open"] = new(
            () => Menu().Tap("MenuView/Quests").Wait(0.5),
            ViewIndex.MenuView,
            Sound: BackSound,
            Also: game => !game.Sees("QuestsDialog")
        ),
        ["settings"] = new(() => Menu().Tap("MenuView/Settings").Wait(0.5), ViewIndex.MenuView),
        ["language picker over the settings"] = new(
            () => Menu().Tap("MenuView/Settings").Tap("SettingView/English").Until("PopupLanguage"),
            ViewIndex.MenuView,
            DialogIndex.SettingView,
            Also: game => !game.Sees("PopupLanguage")
        ),
        ["message over a dialog"] = new(
            () => Menu().Show(DialogIndex.PopupLife).Show(DialogIndex.MessageDialog, new MessageDialogParams()),
            ViewIndex.MenuView,
            DialogIndex.PopupLife
        ),
        ["guide under a dialog on the main menu"] = new(
            () =>
                Player
                    .Returning(save => save.Coins(5000).Preference("MenuView", 1))
                    .UntilArrived()
                    .Until("Guide.MenuHeroes")
                    .Show(DialogIndex.PopupLife),
            ViewIndex.MenuView,
            DialogIndex.PopupLife,
            Also: game => !game.Sees("Guide")
        ),
        ["gifts"] = new(() => Menu().Tap("MenuView/Daily").Wait(0.5), ViewIndex.MenuView),
        ["shop"] = new(() => Menu().Tap("MenuView/Shop").Wait(0.5), ViewIndex.MenuView),
        ["hero card still opening"] = new(
            () => Opening(DialogIndex.PopupShowCardHero, new PopupShowCardHeroParams { ID = 9, value = 3 }),
            ViewIndex.MenuView,
            DialogIndex.PopupShowCardHero
        ),
        ["unlock still celebrating"] = new(
            () => Opening(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = 7 }),
            ViewIndex.MenuView,
            DialogIndex.PopupUnlock
        ),
        ["how to play"] = new(
            () => Menu().Tap("MenuView/HowToPlay").UntilSettled(),
            ViewIndex.MenuView,
            Sound: BackSound
        ),
        ["credits"] = new(() => Menu().Show(ViewIndex.CreditView), ViewIndex.MenuView, Sound: BackSound),
        ["hero roster"] = new(() => Menu().Tap("MenuView/Heroes").UntilSettled(), ViewIndex.MenuView, Sound: BackSound),
        ["rank-up over the roster"] = new(
            () => Menu().Tap("MenuView/Heroes").UntilSettled().Show(DialogIndex.PopupRankup, new PopupRankupParams()),
            ViewIndex.ShopView
        ),
        ["lucky spin"] = new(() => Menu().Tap("MenuView/Spin").UntilSettled(), ViewIndex.CasinoView),
        ["prize over the lucky spin"] = new(
            () => Menu().Tap("MenuView/Spin").UntilSettled().Tap("Spins/Free").Until("BuyAurelDialog"),
            ViewIndex.CasinoView,
            DialogIndex.BuyAurelDialog
        ),
        ["hero card still opening over the credits"] = new(
            () =>
            {
                // Here the press has to pass the card by and reach the screen underneath: the
                // credits give way to the main menu with the back sound, while the card stays
                // open. On the main menu the same card leaves the press without effect.
                var game = Menu().Show(ViewIndex.CreditView);
                DialogManager.Show(DialogIndex.PopupShowCardHero, new PopupShowCardHeroParams { ID = 9, value = 3 });
                // Only two steps, so that the card is still unfolding. A longer wait would test an
                // open card instead, for which this row makes no promise.
                return game.Step(2);
            },
            ViewIndex.MenuView,
            DialogIndex.PopupShowCardHero,
            Sound: BackSound
        ),
        ["tooltip over the roster"] = new(
            () =>
            {
                var game = Menu().Tap("MenuView/Heroes").UntilSettled();
                // A tooltip must not use up the press: the roster goes back to the main menu with
                // the same sound as in the "hero roster" row. One step is enough to let the
                // tooltip appear.
                DialogManager.I.ShowToolTip(default, "Title", "Info");
                return game.Step();
            },
            ViewIndex.MenuView,
            Sound: BackSound
        ),
        ["battle hub"] = new(() => Menu().Tap("MenuView/Battle").UntilSettled(), ViewIndex.MenuView, Sound: BackSound),
        ["campaign map"] = new(() => Menu().OpenMap(), ViewIndex.ArenaView, Sound: BackSound),
        ["star rewards on the map"] = new(
            () => Menu().OpenMap().Tap("SelectMapView/StarRewards").Wait(0.5),
            ViewIndex.SelectMapView,
            Sound: BackSound,
            Also: game => !game.Sees("RewardStar")
        ),
        ["pre-fight dialog"] = new(
            () => Menu().OpenMap().Tap("Level1").Until("BoosterDialog"),
            ViewIndex.SelectMapView
        ),
        ["tournament rules"] = new(
            () => Menu(save => save.Cleared(10)).OpenTournament().Until("RulesPanel"),
            ViewIndex.TournamentView,
            Sound: BackSound,
            Also: game => !game.Sees("RulesPanel")
        ),
        ["tournament"] = new(
            () => Menu(save => save.Cleared(10).Preference("firt.tournament", 1)).OpenTournament(),
            ViewIndex.ArenaView,
            Sound: BackSound
        ),
        ["ladder"] = new(() => Menu(save => save.Cleared(10)).OpenLadder(), ViewIndex.MenuView, Sound: BackSound),
        ["ladder profile"] = new(
            () => Menu(save => save.Cleared(10)).OpenLadder().Tap("Edit").Wait(0.5),
            ViewIndex.PvpView,
            Sound: BackSound,
            Also: game => game.Sees("PvpView/Back")
        ),
        ["ladder search"] = new(
            () => Menu(save => save.Cleared(10)).OpenLadder().Tap("Fight").Until("PopupPvpFind"),
            ViewIndex.PvpView,
            Also: game => game.Sees("PopupPvpFind")
        ),
        ["battle intro"] = new(
            () => Menu().EnterBattle(new()).Wait(1),
            ViewIndex.EmptyView,
            Also: game => !game.Battle.isFighting && !game.Battle.pause
        ),
        ["battle"] = new(() => Battle(), ViewIndex.PauseView, Also: game => game.Battle.pause),
        ["pause"] = new(
            () => Battle().Back().UntilSettled(),
            ViewIndex.EmptyView,
            Also: game => !game.Battle.pause && game.Battle.isFighting
        ),
        ["help from the pause"] = new(
            () => Battle().Back().UntilSettled().Tap("PauseView/Help").UntilSettled(),
            ViewIndex.PauseView,
            Sound: BackSound
        ),
        ["ladder match"] = new(
            () => Battle(GameMode.PVP),
            ViewIndex.EmptyView,
            Also: game => game.Sees("Battle.LeaveMatch") && !game.Battle.pause
        ),
        ["lost fight"] = new(
            () =>
            {
                // The defeat is staged, as playing on until the fight is lost would take long. The
                // fight is marked as ended first, then the lose screen is called up directly.
                var game = Battle();
                game.Battle.isEndBattle = true;
                ViewManager.I.ShowLose();
                // The press has to wait until the Home button is there and a further second has
                // passed. It then leads to the main menu with the click sound.
                return game.Until("PopupLose/Home").Wait(1);
            },
            ViewIndex.MenuView,
            Sound: "menu/click"
        ),
        ["older arcade select"] = new(
            () => Menu().ShowInMode(ViewIndex.ArcadeView, GameMode.ARCADE),
            ViewIndex.MenuView,
            Sound: BackSound
        ),
        ["older versus select"] = new(
            () => Menu().ShowInMode(ViewIndex.VersusView, GameMode.VERSUS),
            ViewIndex.VersusView
        ),
        ["older mode select"] = new(() => Menu().Show(ViewIndex.SelectModeView), ViewIndex.MenuView, Sound: BackSound),
        ["older chapter levels"] = new(
            () => Menu().Show(ViewIndex.SelectLevelView),
            ViewIndex.SelectMapView,
            Sound: BackSound
        ),
        ["older level fighters"] = new(
            () => Menu().Show(ViewIndex.StoryModeView),
            ViewIndex.SelectLevelView,
            Sound: BackSound
        ),
    };

    /// <summary>
    /// Taken from the table's keys, so a new row becomes a test without further work. The name is
    /// all that is passed on, and the test looks the row up by it.
    /// </summary>
    public static TheoryData<string> Places => [.. Rows.Keys];

    [Theory]
    [MemberData(nameof(Places))]
    public void One_press_of_the_back_key_does_what_its_screen_says(string place)
    {
        var row = Rows[place];
        // Disposes of the game also when an assertion fails, so that the next place starts with a
        // new one.
        using var game = row.Reach();

        // Only the press's own sounds: a celebration or a fight may start one of its own soon after.
        string[] heard = [.. game.Hush().Back().HeardFromMenus];
        // A press may start a change of screen or a closing dialog, and neither may be judged
        // halfway. The sounds are already copied into an array by now, so nothing that plays
        // during this wait can count as the press's own.
        game.Wait(1.5).UntilSettled().Wait(0.5);

        // Compared as a pair, so that a failure shows the view and the dialog together.
        Assert.Equal((row.View, row.Dialog), (game.View, game.Dialog));
        // The whole list has to match: a second sound fails the test just as a missing one does.
        Assert.Equal(row.Sound is null ? [] : [row.Sound], heard);
        // A row without Also passes here, as the null result counts as true.
        Assert.True(row.Also?.Invoke(game) ?? true, "The screen is not as it should be afterwards.");
    }
}
