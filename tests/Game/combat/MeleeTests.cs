/*
 * Plays close combat through key presses in a running fight and checks the states, hits, hit
 * points and ki that come out. A test places the fighters with Apart, presses keys or forces an
 * enemy state, then lets time run with Wait, Until or HitsOn before it compares. Where the enemy
 * has to attack, the test puts it into the attack state itself, so the outcome doesn't hang on the
 * computer's choices. Key order matters, because Shift held down gives J and Space another
 * meaning.
 */
using static AethraClash.Game.StateID;
using static AethraClash.Game.Tests.FightSteps;

namespace AethraClash.Game.Tests;

public sealed class MeleeTests
{
    [Fact]
    public void Every_hero_lands_all_four_steps_from_any_distance_in_range_and_the_last_one_throws()
    {
        for (int hero = 0; hero < GameConfig.MAX_HEROES; hero++)
        {
            using var game = Player.InFight(Sparring with { Heroes = [hero] });
            // The fight carries over from one gap to the next, so both fighters must be idle, the
            // enemy's HP is refilled and the hero's ki is read afresh on each pass.
            foreach (float gap in new[] { 15, -26, 36 })
            {
                game.UntilBothIdle().Apart(gap);
                game.Enemy.HP = game.Enemy.MaxHP;
                float ki = game.Hero.KI;

                // One press a step, each as soon as the step before may chain.
                int hits = 0;
                for (int i = 0; i < AtkComboState.StepCount; i++)
                {
                    var step = game.Hero.atkComboState[i];
                    // The limit of 0 seconds leaves no slack: the press itself has to bring in the
                    // expected step.
                    game.Key(Key.J).Until(() => game.Hero.currentState == step, seconds: 0);
                    bool last = i == AtkComboState.StepCount - 1;
                    // Counting hits also runs the game for the time given. Up to the last step
                    // that is changeTime, so the next press falls at the moment of chaining; the
                    // last step has nothing to chain to and gets 0.3 seconds.
                    hits += game.HitsOn(game.Enemy, last ? 0.3 : game.Hero.currentPowerData.atkData[i].changeTime);
                }

                // Hero and gap stand on both sides only so that a failure names the case.
                Assert.Equal((hero, gap, 4, HitHardStateID), (hero, gap, hits, game.Enemy.stateID));
                // More than 60 apart is beyond the widest starting gap of 36, so the last blow
                // must really have thrown the enemy.
                Assert.True(game.UntilBothIdle().Enemy.aiControl.GetOpDistance() > 60);
                Assert.Equal(ki + 20, game.Hero.KI);
            }
        }
    }

    [Fact]
    public void A_press_made_before_a_step_may_chain_is_spent_and_the_combo_ends()
    {
        using var game = Player.InFight(Sparring).Apart(30);
        var first = game.Hero.atkComboState[0];

        game.Key(Key.J).Wait(0.05).Key(Key.J);
        var seen = new HashSet<BasicState>();
        // The condition doubles as a recorder: it notes the hero's state at each check until the
        // combo is left. The state that ends the combo is noted too, which is why the assertion
        // filters by ID. Had the second press chained, two combo steps would be in the set and
        // Single would fail.
        game.Until(
            () =>
            {
                seen.Add(game.Hero.currentState);
                return game.Hero.stateID != AtkComboStateID;
            },
            seconds: 1
        );

        Assert.Equal(first, Assert.Single(seen, state => state.ID == AtkComboStateID));
    }

    [Theory]
    [InlineData(Key.J, AtkComboStateID)]
    [InlineData(Key.PadX, AtkComboStateID)]
    [InlineData(Key.K, NormalMoveStateID)]
    [InlineData(Key.U, UltimateMoveStateID)]
    [InlineData(Key.I, UlTraMoveStateID)]
    [InlineData(Key.L, DashStateID)]
    [InlineData(Key.Space, BlockStateID)]
    [InlineData(Key.Shift, ChargeEnergyStateID)]
    [InlineData(Key.W, MoveStateID)]
    public void The_shortest_press_is_answered_in_the_next_step(Key key, StateID answer)
    {
        using var game = Player.InFight(Sparring).FillKi();

        // Posted straight to Input, the press is still waiting when KeyUp follows, so the state is
        // read after press and release together.
        Input.Post(InputEvent.KeyDown(key));

        Assert.Equal(answer, game.KeyUp(key).Hero.stateID);
    }

    [Fact]
    public void A_block_takes_a_tenth_of_a_punch_but_not_of_the_strong_attack()
    {
        // Space stays down for the whole test, so the hero is still holding the block when the
        // strong attack comes.
        using var game = Player.InFight(Sparring).Apart(24).KeyDown(Key.Space);
        int punch = game.Enemy.GetHitData(HitDataIndexName.ATK_COMBO_1)!.getDamage_NPC();

        game.Enemy.ChangeState(game.Enemy.atkComboState[0]);
        game.Until(() => game.Hero.HP < game.Hero.MaxHP, seconds: 1);
        // The division is between integers and drops the remainder: a punch of 19 would cost 1.
        Assert.Equal((punch / 10, BlockStateID), (game.Hero.MaxHP - game.Hero.HP, game.Hero.stateID));

        game.Enemy.ChangeState(game.Enemy.superMoveState);
        game.Until(() => game.Hero.stateID == HitNormalStateID, seconds: 1);
    }

    [Fact]
    public void A_counter_turns_a_punch_on_the_attacker()
    {
        // Space must go down while Shift is held; pressed alone it gives a block.
        using var game = Player.InFight(Sparring).Apart(36).KeyDown(Key.Shift).Key(Key.Space).KeyUp(Key.Shift);
        Assert.Equal(CounterStateID, game.Hero.stateID);

        game.Enemy.ChangeState(game.Enemy.atkComboState[0]);

        // Two hits fall on the attacker and none on the hero, whose HP stays full.
        Assert.Equal(2, game.HitsOn(game.Enemy, 1));
        Assert.Equal(game.Hero.MaxHP, game.Hero.HP);
    }

    [Fact]
    public void The_strong_attack_rushes_in_and_throws()
    {
        using var game = Player.InFight(Sparring).Apart(80).KeyDown(Key.Shift).Key(Key.J).KeyUp(Key.Shift);

        Assert.Equal((2, HitHardStateID), (game.HitsOn(game.Enemy, 0.6), game.Enemy.stateID));
    }

    [Fact]
    public void A_dash_crosses_the_stage_and_strikes_once_even_as_the_first_blow_of_the_fight()
    {
        using var game = Player.InFight(Sparring).Apart(300);
        float ki = game.Hero.KI;

        Assert.Equal(1, game.Key(Key.L).HitsOn(game.Enemy, 1));
        Assert.Equal(
            game.Hero.GetHitData(HitDataIndexName.DASH_ATK)!.getDamage(game.Hero.Level, 0),
            game.Enemy.MaxHP - game.Enemy.HP
        );
        // The ki falls by exactly the cost of the dash, so this strike earns none back, whereas a
        // full combo earns 20.
        Assert.Equal(ki - game.Hero.currentPowerData.dashStateData.kiCost, game.Hero.KI);
    }

    [Fact]
    public void A_first_charge_at_full_ki_outlasts_the_button_and_gives_way_to_a_command()
    {
        // BoostKi is switched on at the main menu, before the battle is entered.
        using var game = Player.AtMainMenu(_ => GameManager.I.BoostKi = true).EnterBattle(Sparring).UntilFighting();

        Assert.Equal(ChargeEnergyStateID, game.Hold(Key.Shift, 0.3).Wait(1).Hero.stateID);
        // J without Shift would start the combo from idle; here it gives the strong attack because
        // the charge is still running.
        Assert.Equal(SuperMoveStateID, game.Key(Key.J).Hero.stateID);

        // Once a charge has run, letting go of a full one ends it.
        game.UntilBothIdle().Hero.KI = game.Hero.maxKI / 2;
        game.Hold(Key.Shift, 0.5).UntilBothIdle().Hero.KI = game.Hero.maxKI;
        Assert.Equal(IdleStateID, game.Hold(Key.Shift, 0.3).Hero.stateID);
    }

    [Fact]
    public void A_move_that_cannot_start_says_why_and_charging_pays_for_it()
    {
        using var game = Player.InFight(Sparring with { HeroLevel = 0 });
        List<string> notices = [];
        InputNote.I.Noticed += notices.Add;
        game.Hero.KI = 0;

        game.Key(Key.K).Key(Key.I).Hold(Key.Shift, 4);

        // The notices must come in the order of the keys, with nothing between them. The last one
        // shows that four seconds of charging filled the ki, which is why K works afterwards.
        Assert.Equal(["Not enough KI", "Requires hero level 10", "KI is full"], notices);
        Assert.Equal(NormalMoveStateID, game.Key(Key.K).Hero.stateID);
    }
}
