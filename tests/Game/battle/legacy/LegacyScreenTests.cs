/*
 * Drives the older screens that stay reachable beside the newer ones: arcade and versus selects,
 * mode select, campaign, settings, shop and leaderboard panel. Each test opens its screen
 * directly, taps through it and checks both the captions and where the game ends up. Several also
 * check the state left in GameManager or the save, since the next screen reads its choices from
 * there.
 */
namespace AethraClash.Game.Tests;

public sealed class LegacyScreenTests
{
    [Fact]
    public void Unlocked_heroes_come_first_and_a_locked_one_leads_to_the_roster()
    {
        using var game = Player.AtMainMenu(save => save.Hero(12)).ShowInMode(ViewIndex.ArcadeView, GameMode.ARCADE);
        var cells = game.Find("ArcadeView/Heroes").Children.Cast<CharacterItem>().ToArray();
        // False sorts before true, so unlocked heroes come first, and within each group the id
        // decides.
        Assert.Equal(cells.OrderBy(cell => (cell.objLock.Active, cell.fighterIndex)), cells);

        // Hero 13 is locked: the tap brings the message, while hero 12 stays selected and remains
        // the last choice in the save.
        game.Tap("Hero12").Tap("Stage9").Tap("ArcadeView/Stage").Tap("Hero13").Until("This warrior hasn't unlocked!!");

        Assert.Equal(12, Assert.Single(cells, cell => cell.isSelected).fighterIndex);
        Assert.Equal((12, 0), (DataManager.I.saveData.lastHeroChoose, GameManager.I.map));
        game.Tap("Option").UntilAt(ViewIndex.ShopView);
    }

    [Fact]
    public void Versus_starts_only_when_both_sides_have_confirmed_in_turn()
    {
        // Each row is one press and the state after it, and the rows build on each other. SELECT
        // marks a side that may confirm, CANCEL one that has, and WAITING one whose turn has not
        // come. The first press on P2 therefore changes nothing.
        using var game = Player.AtMainMenu().ShowInMode(ViewIndex.VersusView, GameMode.VERSUS);
        (string Button, string P1, string P2, bool CanStart)[] presses =
        [
            ("P2", "SELECT", "WAITING", false),
            ("P1", "CANCEL", "SELECT", false),
            ("P2", "CANCEL", "CANCEL", true),
            ("P2", "CANCEL", "SELECT", false),
            ("P2", "CANCEL", "CANCEL", true),
            ("Back", "SELECT", "WAITING", false),
        ];

        foreach (var press in presses)
        {
            // With both sides confirmed, Back clears the choices and stays on the view. The next
            // Back, after the loop, leaves it.
            game.Tap($"VersusView/{press.Button}").Wait(0.3);
            Assert.Equal(press, (press.Button, Caption("P1"), Caption("P2"), Plate("Fight").Interactable));
            Assert.Equal(press.CanStart, game.Sees("VersusView/Stage"));
        }

        game.Tap("VersusView/Back").UntilAt(ViewIndex.MenuView).WaveAside();
        // In this mode the fight can start once P1 has confirmed, without a press on P2.
        game.ShowInMode(ViewIndex.VersusView, GameMode.TRANING).Tap("VersusView/P1").Tap("VersusView/Fight");
        game.Until("PrepareFightView");

        PlateButton Plate(string name) => game.Find<PlateButton>($"VersusView/{name}");
        string Caption(string name) => Plate(name).Caption.Text;
    }

    [Fact]
    public void The_mode_select_opens_only_the_campaign()
    {
        using var game = Player.AtMainMenu().ShowInMode(ViewIndex.SelectModeView, GameMode.ARCADE);
        // Starting from HELL, one tap on the difficulty must come round to EASY. The mode set to
        // ARCADE above must likewise turn into VERSUS on the way to the map.
        GameManager.I.gameDifficult = GameDifficult.HELL;

        game.Tap("SelectModeView/SURVIVAL").Until("Comming Soon!").Back().Tap("Difficulty").Tap("SelectModeView/Go");

        game.UntilAt(ViewIndex.SelectMapView);
        Assert.Equal((GameMode.VERSUS, GameDifficult.EASY), (GameManager.I.gameMode, GameManager.I.gameDifficult));
    }

    [Fact]
    public void The_older_campaign_leads_from_a_level_through_its_guide_to_the_fight()
    {
        using var game = EveryScreen.Start().Show(ViewIndex.SelectLevelView);
        Assert.Equal("CHAPTER 2 - EASY", game.Text("SelectLevelView/Title"));

        game.Tap("Level3").UntilAt(ViewIndex.StoryModeView).Until("Level 2.3");
        // HELL is refused while the EASY level is not won, and Back closes that message before the
        // next one leaves the screen.
        game.Tap("Difficulty").Tap("HELL").Until("You must win the EASY difficulty level first!").Back();
        game.Wait(0.2).Back().UntilAt(ViewIndex.SelectLevelView);
        // Set before the view opens, so that its guide runs and the taps on Hero0 and Fight follow
        // its steps.
        TutorialView1.MarkPending(nameof(StoryModeView));
        game.Tap("Level4").UntilAt(ViewIndex.StoryModeView).Wait(2).Tap("Hero0").Wait(0.3).Tap("Fight");
        game.Tap("BoosterDialog/Start").Until("PrepareFightView");

        // Chapter and level count from zero here: chapter 2, level 4 is (1, 3).
        Assert.Equal(Chapter.EnemiesOf(1, 3).npc, GameManager.I.npc);
    }

    /// <summary>
    /// At step 1 the top bar is hidden and Back leads to the map. At step 2 the bar is visible, but
    /// Back leaves the player on the level select.
    /// </summary>
    [Theory]
    [InlineData(1, false, ViewIndex.SelectMapView)]
    [InlineData(2, true, ViewIndex.SelectLevelView)]
    public void The_campaign_guide_hides_the_bar_or_bars_the_way_back(int guide, bool seesBar, ViewIndex afterBack)
    {
        using var game = Player.AtMainMenu(save => save.Preference("tutorial_campaign", guide));

        Assert.Equal(seesBar, game.Show(ViewIndex.SelectLevelView).Sees("TopBar"));
        Assert.Equal(afterBack, game.Back().Wait(2).View);
    }

    [Fact]
    public void The_settings_and_shop_screens_lead_back()
    {
        using var game = Player.AtMainMenu();

        game.Show(ViewIndex.SettingView).Tap("SettingView/Close").UntilAt(ViewIndex.MenuView).WaveAside();
        game.Show(ViewIndex.IAPShopView).Tap("Departments/Gems");
        Assert.Equal(DialogIndex.PopupIAP, game.Dialog);
        // The first Back closes the gem dialog, the second leaves the shop.
        game.Back().Wait(0.2).Back().UntilAt(ViewIndex.MenuView);
    }

    [Fact]
    public void The_leaderboard_panel_shows_the_table_as_it_changes()
    {
        using var game = Player.AtMainMenu();
        game.ShowPage<DemoFLB>();
        // The list is fetched once and read again after the taps, so the panel has to change it in
        // place. The sum is taken now, because the scores move.
        var table = FLeaderBoardManager.I.flbTable.playerInfos;
        var before = table.Sum(player => player.score);

        game.Tap("AddScore").Tap("NewUsers").Step();

        Assert.True(table.Sum(player => player.score) > before);
        Assert.True(game.Sees($"DemoFLB/{table[0].score:N0}"));
    }
}
