/*
 * Drives the hero roster: browsing the carousel, filling team slots, trying locked heroes, reading
 * the figures and following the upgrade guide. Tests open it through Player.AtRoster or
 * ShowRoster, act by tapping named widgets, then compare the screen with the team held by
 * GameManager. SetTeam prepares that team inside the save, with -1 for an empty slot.
 */
namespace AethraClash.Game.Tests;

public sealed class RosterTests
{
    /// <summary>
    /// Reads GameManager afresh at each use, so it also gives the team loaded after a restart.
    /// </summary>
    static (int, int, int) Team => (GameManager.I.player, GameManager.I.player2, GameManager.I.player3);

    [Fact]
    public void A_click_the_wheel_and_a_drag_browse_the_heroes_and_the_panel_follows()
    {
        using var game = Player.AtRoster(0);

        Assert.Equal("Brontal", game.Tap("Carousel/Hero2").Text("ShopView/Name"));
        Assert.Equal("Glacen", game.Wait(1).Wheel("Carousel", -1).Text("ShopView/Name"));
        game.Wait(1).Drag("Carousel", new(-600, 0), seconds: 0.1).Wait(1);
        game.Drag("Carousel", new(-600, 0), seconds: 0.1).Wait(1);
        // Compares both the index and the name, so MAX_HEROES must agree with the number of
        // records in the hero table.
        var last = ConfigDataManager.configHeroData.records[^1];
        Assert.Equal((GameConfig.MAX_HEROES - 1, last.name), (game.RosterHero, game.Text("ShopView/Name")));

        Assert.Equal(DialogIndex.PopupInforRank, game.Tap("Forms").Wait(0.5).Dialog);
        Assert.Equal((DialogIndex.None, ViewIndex.ShopView), (game.Back().Wait(1).Dialog, game.View));
        Assert.Equal(ViewIndex.MenuView, game.Back().Wait(1).UntilSettled().View);
    }

    [Fact]
    public void A_hero_picked_for_a_slot_leaves_the_one_it_had()
    {
        using var game = Player.AtRoster(0, save => SetTeam(save.Hero(1).Hero(2), 0, 1, -1));
        Assert.Equal("Selected", game.Find<PlateButton>("ShopView/Select").Caption.Text);

        // The third slot is empty, so tapping it brings up hero 2, the one owned hero without a
        // slot.
        Assert.Equal(2, game.Tap("Slot3").RosterHero);
        game.Tap("Carousel/Hero0").Tap("ShopView/Select");
        Assert.Equal("P3", game.Text("Hero0/Slot"));
        Assert.False(game.Tap("Carousel/Hero3").Sees("ShopView/Select"));

        game.KillAndRestart().UntilMainScene();
        // Hero 0 moved from the first slot to the third. The first is left empty and is not filled
        // from the others.
        Assert.Equal((-1, 1, 0), Team);
    }

    /// <summary>
    /// With heroes 0 and 1 in the team, the first row owns no extra hero and gets 1. The second
    /// owns only 1, which is taken, so any of several locked heroes passes. The third also owns 6,
    /// which is free and therefore the only answer.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 1 })]
    [InlineData(new[] { 1 }, new[] { 4, 5, 9, 11, 12, 13, 14 })]
    [InlineData(new[] { 1, 6 }, new[] { 6 })]
    public void An_empty_slot_suggests_a_free_hero_or_else_the_easiest_to_get(int[] owned, int[] expected)
    {
        // Adds each owned hero to the save in turn; an empty list gives back the save unchanged.
        using var game = Player.AtRoster(0, save => SetTeam(owned.Aggregate(save, (s, id) => s.Hero(id)), 0, -1, 1));

        // Slot ids count from 0, so 1 is the second slot, the one left empty. The hero id of -1
        // leaves the choice to the roster.
        game.Back().Wait(1).UntilSettled().Show(ViewIndex.ShopView, new ShopViewParams(-1, slotId: 1));

        Assert.Contains(game.RosterHero, expected);
    }

    [Theory]
    [InlineData("win", 0)]
    [InlineData("exit", 0)]
    [InlineData("kill", 0)]
    [InlineData("win", -1)]
    [InlineData("exit", -1)]
    [InlineData("kill", -1)]
    public void A_trial_gives_the_team_back_on_every_way_out(string wayOut, int first)
    {
        // A first slot of -1 is a case of its own: playerCache also rests at -1, so an empty slot
        // must come back as empty and not pass for a missing value.
        using var game = Player.AtRoster(5, save => SetTeam(save.Hero(2), first, -1, 2));

        game.Tap("Try").Until(() => Scenes.Current == SceneIndex.Battle).UntilFighting();
        Assert.Equal((5, GameMode.TRANING), (GameManager.I.player, GameManager.I.gameMode));
        // The switch is used for its effects only. Each way out ends at the main scene, where the
        // team is checked.
        _ = wayOut switch
        {
            "win" => game.Fell(game.Enemy),
            "exit" => game.Back().Tap("Exit"),
            _ => game.KillAndRestart(),
        };
        game.UntilMainScene();

        Assert.Equal((first, -1, 2), Team);
        Assert.Equal(-1, GameManager.I.playerCache);
        if (wayOut == "win")
            Assert.Equal(5, game.RosterHero);
    }

    [Fact]
    public void Only_a_locked_hero_can_be_tried_and_only_while_the_switch_is_on()
    {
        // The block disposes of the first game before the second one starts.
        using (var game = Player.AtRoster(0))
            Assert.False(game.Sees("ShopView/Try"));
        using (var game = Player.AtRoster(5, setup: new() { Remote = [] }))
            Assert.False(game.Sees("ShopView/Try"));
    }

    [Fact]
    public void The_figures_shown_are_those_of_the_fight()
    {
        using var game = Player.AtRoster(0, save => save.Hero(0, level: 45, form: 2));
        // The texts are kept now because the roster is gone once the battle starts.
        var (hp, ki) = (game.Text("Stats/HP/Value"), game.Text("Stats/KI/Value"));
        var (damage, speed) = (game.Text("Stats/Damage/Value"), game.Text("Stats/Speed/Value"));
        var kiBeforeRankUp = game.Tap("Rankup").Wait(1).Text("Current/KI/Value");

        game.Back().EnterBattle(new() { Heroes = [0], IsEnemyPassive = true }).UntilFighting();

        // The angle brackets are those of the markup around the number. They make the match exact,
        // so 200 is not found inside 1,200.
        Assert.Contains($">{game.Hero.MaxHP:N0}<", hp);
        Assert.Contains($">{game.Hero.maxKI}<", ki);
        // The rank-up compares the forms' own KI, without what levels and talents add to it.
        Assert.Equal($"{ConfigDataManager.configHeroData.records[0].GetKI_RankCurrent()}", kiBeforeRankUp);
        // The speed shown combines the horizontal and vertical top speeds as the sides of a right
        // triangle, then drops the fraction.
        Assert.Contains($">{(int)float.Hypot(TopSpeed(Key.W), TopSpeed(Key.D))}<", speed);

        // The damage shown is that of each of the hero's blows landed once.
        var before = game.Enemy.HP;
        foreach (var hit in game.Hero.currentPowerData.hitDataList.Where(hit => hit.dame > 0))
            game.Enemy.OnGetDame(hit, isHitBlock: false);
        Assert.Contains($">{before - game.Enemy.HP:N0}<", damage);

        float TopSpeed(Key key)
        {
            // The first 0.6 seconds let the hero reach full speed; only the next 0.25 are
            // measured. A distance of 100 in that time gives 400 a second.
            var from = game.Apart(600).KeyDown(key).Wait(0.6).Hero.Position;
            var covered = game.Wait(0.25).Hero.Position - from;
            // Both fighters come to rest, so the second measurement does not start with speed left
            // from the first.
            game.KeyUp(key).UntilBothIdle();
            return covered.Length() / 0.25f;
        }
    }

    [Fact]
    public void The_guide_waits_for_the_coins_then_leads_through_an_upgrade_to_the_map_once()
    {
        // 1,499 is one coin short of the upgrade. The coin added below makes 1,500, which the
        // upgrade spends in full, hence the balance of 0.
        using var game = Player.AtMainMenu(save => save.Coins(1499)).ShowRoster(3);
        Assert.False(game.Sees("ShopView/Guide"));

        DataManager.I.AddAurel(1, DataManager.CheatLocation);
        game.Show(ViewIndex.MenuView).DismissGreetings().ShowRoster(3).Tap("Guide/Upgrade").Wait(1.5);
        game.Tap("Guide/Back").Wait(1).UntilSettled();
        Assert.Equal((ViewIndex.SelectMapView, 0), (game.View, game.Coins));

        // With plenty of coins, the guide can be missing only because it has already been
        // followed.
        DataManager.I.AddAurel(9000, DataManager.CheatLocation);
        Assert.False(game.ShowRoster(3).Sees("ShopView/Guide"));
    }

    // The main menu empties the third slot the first time it is shown.
    static void SetTeam(SaveBuilder save, int first, int second, int third) =>
        save.Preference("3ve3.menu.show.first", 1)
            .With(() => (GameManager.I.player3, GameManager.I.player2, GameManager.I.player) = (third, second, first));
}
