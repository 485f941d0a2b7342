/*
 * Follows a battle through its turning points: a fall, the next member's entry, a revive, a pause
 * and the end. The tests bring these about directly, mostly by setting HP to 0 or forcing a state,
 * and then play on until the fight has resumed or ended. Most start from Teams, three against
 * three with a passive enemy; those on single moves use the plain sparring match.
 */
using static AethraClash.Game.Tests.FightSteps;

namespace AethraClash.Game.Tests;

public sealed class BattleFlowTests
{
    static readonly Match Teams = Sparring with { Heroes = [0, 1, 2], Enemies = [0, 1, 2] };

    /// <summary>
    /// Reads the slots anew at each use, so the same name shows them before, during and after a
    /// battle.
    /// </summary>
    static (int, int, int) Slots => (GameManager.I.player, GameManager.I.player2, GameManager.I.player3);

    [Fact]
    public void One_fall_brings_in_one_member_once_the_killing_move_has_played_out()
    {
        using var game = Player.InFight(Teams).Apart(80);
        game.Enemy.HP = 1;

        // The fight stops before the killing move has ended, so the two waits are separate: the
        // fallen enemy must still be member 0 after the second.
        game.Key(Key.U).Until(() => !game.Battle.isFighting).Until(() => !game.Hero.isStrongSkill);
        Assert.Equal(0, game.Enemy.currentChar);

        // Hitting the fallen enemy again must not pull it out of its dead state.
        game.Wait(0.5).Enemy.OnGetHit(new() { dame = 10 }, default);
        Assert.Same(game.Enemy.deadState, game.Enemy.currentState);

        game.UntilFighting();
        Assert.Equal((1, game.Enemy.MaxHP, game.Enemy.maxKI), (game.Enemy.currentChar, game.Enemy.HP, game.Enemy.KI));
        // The assertion runs before every step of these two seconds, to show that the newcomer
        // does not fall at once and stop the fight again.
        game.HitsOn(game.Enemy, 2, () => Assert.True(game.Battle.isFighting));
    }

    [Fact]
    public void The_hero_stands_still_while_the_fight_is_stopped()
    {
        using var game = Player.InFight(Teams).KeyDown(Key.A).Wait(0.2);

        game.Enemy.HP = 0;
        // The key is let go while the fight is stopped, and the hero must still come to rest
        // instead of walking on.
        game.KeyUp(Key.A);
        var place = game.Hero.Position;

        // The tuple is evaluated from left to right, so the second has passed before stateID is
        // read.
        Assert.Equal((place, StateID.IdleStateID), (game.Wait(1).Hero.Position, game.Hero.stateID));
    }

    [Fact]
    public void Bench_members_keep_their_own_hp_and_the_slots_are_put_back_after_the_battle()
    {
        using var game = Player.InFight(Teams with { Heroes = [-1, 7, 10] });
        // The empty first slot is closed up for the battle, so (-1, 7, 10) becomes (7, 10, -1);
        // the last assertion expects the former order back.
        Assert.Equal((7, 10, -1), Slots);
        game.Hero.HP = 5;

        game.Hero.SwitchChar(1);
        // SwitchChar takes the member's index, not its character id. The newcomer swaps slots with
        // the one on the field and has its own full HP.
        Assert.Equal(((10, 7, -1), game.Hero.MaxHP), (Slots, game.Hero.HP));
        game.Hero.SwitchChar(0);
        Assert.Equal(5, game.Hero.HP);

        game.Battle.ChangeScene();
        game.UntilMainScene();
        Assert.Equal((-1, 7, 10), Slots);
    }

    [Fact]
    public void The_development_key_works_only_with_the_test_switch()
    {
        using var game = Player.InFight(Teams);

        Assert.Equal(0, game.Key(Key.E).Hero.currentChar);

        BootGameManager.isTest = true;
        Assert.Equal(1, game.Key(Key.E).Hero.currentChar);
    }

    [Fact]
    public void A_team_is_revived_once_and_its_second_fall_ends_the_battle()
    {
        using var game = Player.InFight(Teams with { Heroes = [0, 1] });
        game.Hero.HP = 0;
        game.UntilFighting().Hero.HP = 0;
        // With both members fallen the hero is dead, yet the battle is still open, because the one
        // revive has been offered but not yet used.
        Assert.Equal((true, false, 1), (game.Hero.isDead, game.Battle.isEndBattle, game.Battle.RebornCounter));

        game.Battle.Reborn();
        game.UntilFighting();
        // The product is cut to a whole number: a maximum of 105 gives 31, not 31.5.
        Assert.All(game.Hero.baseCharInfos, member => Assert.Equal((int)(0.3f * member.maxHP), member.hp));
        // One press after the revive lands exactly one hit, so the team can really fight again.
        Assert.Equal(1, game.Apart(24).Key(Key.J).HitsOn(game.Enemy, 0.5));

        game.Hero.HP = 0;
        game.UntilFighting().Hero.HP = 0;
        Assert.True(game.Battle.isEndBattle);
        Assert.Same(game.Enemy.winState, game.Enemy.currentState);
    }

    [Fact]
    public void A_ladder_duel_has_no_bench_and_no_revive()
    {
        using var game = Player.InFight(Teams with { Mode = GameMode.PVP });

        // Three heroes are listed, but the first fall must end the battle at once.
        game.Hero.HP = 0;

        Assert.True(game.Battle.isEndBattle);
    }

    [Fact]
    public void The_later_of_two_falls_restarts_the_fight()
    {
        using var game = Player.InFight(Teams);

        game.Hero.HP = 0;
        // The enemy falls while the hero's own fall is still being played out, so the two restarts
        // overlap.
        game.Wait(0.5).Enemy.HP = 0;
        game.UntilFighting();

        Assert.False(game.Hero.IsDown || game.Enemy.IsDown);
    }

    [Fact]
    public void Nothing_moves_or_decides_during_a_pause()
    {
        using var game = Player.InFight(new() { AiLevel = 9 }).Wait(0.5);
        // Builds a new tuple at each call. Tuples compare by value, so before and after can be
        // compared as plain objects.
        object Scene() => (game.Hero.stateID, game.Enemy.stateID, game.Enemy.Position, game.Battle.fightTime);
        var before = Scene();

        // The battle's pause and the clock are set separately here, and both have to be undone
        // below.
        game.Battle.OnPause();
        Time.Scale = 0;
        game.Key(Key.K).Wait(2);
        Assert.Equal(before, Scene());

        game.Battle.OnResume();
        Time.Scale = 1;
        game.Step();
        Assert.NotEqual(before, Scene());
    }

    [Theory]
    [InlineData("gale-wheel", MoveRole.Ultimate)]
    [InlineData("eruption", MoveRole.Ultra)]
    public void A_pause_at_any_moment_of_a_move_holds_it_still(string move, MoveRole role)
    {
        using var game = Player.InFight(FightSteps.Sparring).Apart(60);
        game.Cast(game.Hero, move, role);
        object Scene() => (game.Enemy.Position, game.Enemy.HP, game.Hero.stateID, Time.Scale);

        while (game.Hero.isStrongSkill)
        {
            PauseView.Freeze();
            // Taken after the freeze, because the time scale is part of the compared scene.
            var frozen = Scene();
            game.Step(2);
            Assert.Equal(frozen, Scene());
            game.Battle.OnResume();
            Time.Scale = 1;
            game.Step();
        }
    }

    [Fact]
    public void A_fallen_enemy_cannot_take_the_hero_with_it()
    {
        using var game = Player.InFight(FightSteps.Sparring).Apart(150).FillKi();
        game.Hero.HP = 1;

        game.Key(Key.U).Enemy.ChangeState(game.Enemy.normalMoveState);
        // The enemy falls only once its move is out of the pool, so there is something in flight
        // that could still hit a hero with 1 HP.
        game.Until(() => game.Moves().Any()).Enemy.HP = 0;
        game.Until(() => game.Battle.isEndBattle);

        Assert.Equal((1, 0), (game.Hero.HP, game.Battle.RebornCounter));
    }

    [Fact]
    public void A_blast_left_in_the_air_does_not_hit_the_revived_hero()
    {
        using var game = Player.InFight(FightSteps.Sparring).Apart(150).FillKi();
        game.Enemy.ChangeState(game.Enemy.normalMoveState);
        game.Until(() => game.Moves().Any()).Fell(game.Hero).Battle.Reborn();
        // Read right after the revive, before any step in which the old blast could land.
        int revived = game.Hero.HP;

        Assert.Equal(revived, game.UntilFighting().Hero.HP);
    }

    [Fact]
    public void Survival_brings_its_next_enemy_in_above_the_fallen_one()
    {
        using var game = Player.InFight(new() { Mode = GameMode.SURVIVAL });
        // Kept in a local because game.Enemy refers to the newcomer once it has been created.
        var fallen = game.Enemy;

        fallen.HP = 0;
        game.Battle.CreateNewNpcEnemy();
        Assert.Equal(fallen.Position.Y + 30, game.Enemy.Position.Y);

        // Waits until the fallen one is gone and then until the hero loses HP, which shows that
        // the newcomer does fight.
        game.Until(() => !fallen.IsAlive()).Until(() => game.Hero.HP < game.Hero.MaxHP);
        Assert.False(game.Battle.isEndBattle);
    }
}
