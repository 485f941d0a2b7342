/*
 * Tests what the battle screen shows and how its controls act on the fight. Most tests enter a
 * fight with the same two teams, work it through taps, keys or raw pointer events, and compare the
 * hubs with the fighters. Timing carries much of the meaning: waits are set just before or just
 * after a cool-down, a combo or a notice ends.
 */
namespace AethraClash.Game.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Shared by the tests, which vary it through copies made by "with". The passive enemy keeps
    /// its own attacks out of the measured values.
    /// </summary>
    static readonly Match Teams = new()
    {
        Heroes = [0, 1, 2],
        Enemies = [44, 0, 4],
        IsEnemyPassive = true,
    };

    static Hub Mine => InGameGUI.I.p1Hub;

    static Hub Theirs => InGameGUI.I.p2Hub;

    [Fact]
    public void The_versus_screen_shows_both_teams_and_leads_into_the_fight()
    {
        using var game = Player.AtMainMenu();
        // The teams have to be arranged before the view opens, since it shows their names.
        new Match { Heroes = [-1, 1], Enemies = [44, 0] }.Arrange(new());

        game.Show(ViewIndex.PrepareFightView).Wait(3.3);
        Assert.True(game.Sees("Selvane") && game.Sees("Varrok") && game.Sees("Ruin Scout"));
        Assert.False(GlobalGUI.I.IsCovering);

        game.Until("LoadBattle/100%").UntilFighting();
        Assert.Equal((ViewIndex.EmptyView, false), (game.View, game.Sees("LoadBattle")));
    }

    [Fact]
    public void The_mouse_works_the_stick_and_the_buttons()
    {
        using var game = Player.InFight(Teams).Apart(90);
        var start = game.Hero.Position;

        game.Drag("Controls/Stick", new(-60, 0), seconds: 0.4).UntilBothIdle();
        Assert.True(game.Hero.Position.X < start.X - 10);

        // Raw events take pixels, so the button's centre is converted first. With no release
        // posted, the block has to last.
        game.Post(InputEvent.PointerDown(Vector2.Transform(game.Find("Controls/BLOCK").Center, Screen.ToPixels)));
        Assert.Equal(StateID.BlockStateID, game.Hero.stateID);
        Assert.Equal(StateID.BlockStateID, game.Wait(0.5).Hero.stateID);

        // The release comes away from the button and must still end the block. The fighters are
        // then put closer together, so that the attack lands.
        game.Post(InputEvent.PointerUp(Vector2.Zero)).UntilBothIdle().Apart(30).Tap("Controls/ATK").Wait(0.2);
        Assert.Equal($"{game.Enemy.HP:N0} / {game.Enemy.MaxHP:N0}", game.Text("EnemyHub/Hp"));
        Assert.Equal("01", game.Text("Combo/Count"));
    }

    [Fact]
    public void The_trail_and_the_count_hold_through_a_combo_and_end_after_it()
    {
        using var game = Player.InFight(Teams);
        // Takes a fifth of full health, so two hits leave 0.6.
        void Hit() => game.Enemy.HP -= game.Enemy.MaxHP / 5;

        Hit();
        game.Wait(0.4);
        Hit();
        game.Wait(0.7);
        Assert.Equal((2, 1f), (Theirs.hitCount, Theirs.IMG_DELAYHP.Fill));

        // By now 1.8 seconds have passed since the second hit, and the trail is caught on its way
        // from 1 down to 0.6. The next hit therefore starts a new count.
        Assert.Equal(0.7, game.Wait(1.1).Find<Hub>("EnemyHub").IMG_DELAYHP.Fill, tolerance: 0.02);
        Hit();
        Assert.Equal(1, Theirs.hitCount);
    }

    [Fact]
    public void Buttons_tell_why_a_move_cannot_start()
    {
        using var game = Player.InFight(Teams with { HeroLevel = 0 }).Apart(120);

        game.Tap("Controls/ULTRA");
        Assert.True(game.Sees("ULTRA/Padlock") && game.Sees("Requires hero level 10"));

        // Waits for the skill to finish, because its cool-down is what the button should show
        // next.
        game.Key(Key.U).Until(() => !game.Hero.isStrongSkill).UntilFighting().Step();
        Assert.True(game.Sees("VORN/CoolDown"));

        game.Hero.KI = 0;
        Assert.True(game.Step().Key(Key.K).Sees("Not enough KI"));
        Assert.False(game.Wait(2.1).Sees("Notice"));
    }

    [Fact]
    public void A_hero_comes_off_the_bench_only_after_the_cool_down_and_never_into_a_cut_in()
    {
        using var game = Player.InFight(Teams).Apart(200);

        // Q would bring in hero 1. It is refused right after the change and again 4.8 seconds
        // later, so hero 2 stays.
        game.Tap("PlayerHub/Seat2").Key(Key.Q).Wait(4.8).Key(Key.Q);
        Assert.Equal((2, 0), (game.Hero.currentChar, Mine.charHubs[1].charSlot));

        // The cool-down has passed now, so only the cut-in started by U can stop this Q. Once it
        // is over, the pad trigger brings in hero 1.
        game.Wait(0.3).Key(Key.U).Key(Key.Q).Until(() => !game.Hero.isStrongSkill).UntilFighting();
        Assert.Equal(2, game.Hero.currentChar);
        Assert.Equal(1, game.Key(Key.PadLeftTrigger).Hero.currentChar);
    }

    [Fact]
    public void A_fallen_hero_takes_the_seat_of_the_next_and_cannot_be_called_back()
    {
        using var game = Player.InFight(Teams);

        game.Hero.HP = 0;
        // Five seconds outlast the cool-down, so it is his death that keeps hero 0 on the bench.
        game.Key(Key.R).UntilFighting().Wait(5).Key(Key.Q).Tap("PlayerHub/Seat1");

        Assert.Equal((1, 0, 1f), (game.Hero.currentChar, Mine.charHubs[0].charSlot, Mine.IMG_HP.Fill));
        Assert.True(game.Sees("PlayerHub/Selvane"));
    }

    [Fact]
    public void The_push_button_shows_for_as_long_as_the_struggle_lasts()
    {
        using var game = Player.InFight(Teams with { Enemies = [44] }).IntoStruggle().Wait(0.3);

        // Taken once beforehand, since the button is gone when the struggle ends.
        var button = game.Find(BattleControls.Push).Center;
        // The limit of 300 taps keeps a struggle that never ends from hanging the test.
        for (int taps = 0; taps < 300 && game.Hero.isStrongSkill; taps++)
            game.Tap(button).Step(3);

        Assert.False(game.Sees(BattleControls.Push));
        Assert.Equal((true, true), (game.Hero.HP == game.Hero.MaxHP, game.Enemy.HP < game.Enemy.MaxHP));
    }
}
