/*
 * Checks how the computer's fighter decides and what it may do. Most tests start from a passive or
 * sparring opponent and raise particular rates to 100, or force a state, so that one behaviour can
 * be seen alone. The game then runs until a state or a count of hits settles the question.
 */
using static AethraClash.Game.StateID;
using static AethraClash.Game.Tests.FightSteps;

namespace AethraClash.Game.Tests;

public sealed class OpponentTests
{
    [Theory]
    [InlineData(Key.K, 150, BlockStateID)]
    [InlineData(Key.U, 150, DashStateID)]
    [InlineData(Key.J, 45, BlockStateID)]
    [InlineData(Key.J, 150, ChargeEnergyStateID)]
    public void A_wary_enemy_answers_what_the_hero_begins(Key key, float gap, StateID answer)
    {
        using var game = Player.InFight(Sparring).Apart(gap);
        // Rates of 100 take chance out of the three reactions, while the others stay as in
        // PassiveAi.
        game.Enemy.aiControl.aiParam = Match.PassiveAi with
        {
            defend_rate = 100,
            counter_atk_rate = 100,
            dash_counter_rate = 100,
        };
        // The ki covers exactly one dash. Charging is the state the enemy keeps if it sees no
        // reason to react, as with a punch begun 150 away.
        game.Enemy.KI = game.Enemy.currentPowerData.dashStateData.kiCost;
        game.Enemy.ChangeState(game.Enemy.chargeEnergyState);

        Assert.Equal(answer, game.Key(key).Enemy.stateID);
    }

    [Fact]
    public void An_enemy_closes_in_and_lands_its_whole_combo()
    {
        using var game = Player.InFight(Sparring with { HeroLevel = 60 }).Apart(-160);
        game.Enemy.aiControl.aiParam = Match.PassiveAi with { melee_rate = 100, atk_combo_rate = 100 };

        // The count starts once the enemy has crossed the gap and begun its combo, so the approach
        // doesn't use up the second allowed for the four hits.
        game.Until(() => game.Enemy.stateID == AtkComboStateID, seconds: 4);

        Assert.Equal((4, HitHardStateID), (game.HitsOn(game.Hero, 1), game.Hero.stateID));
    }

    [Fact]
    public void A_hit_cancels_the_attack_that_the_enemy_was_about_to_make()
    {
        using var game = Player.InFight(Sparring).Apart(24);

        game.Enemy.aiControl.ExecuteState(game.Enemy.atkComboState[0], delay: 0.3f);

        // The hero's punch lands before the 0.3 seconds are over, and the full second of watching
        // would show the delayed attack if it still came.
        Assert.Equal(0, game.Key(Key.J).HitsOn(game.Hero, 1));
    }

    [Fact]
    public void Blasts_come_at_most_three_in_a_row()
    {
        using var game = Player.InFight(Sparring with { HeroLevel = 69 }).Apart(300);
        float cost = game.Enemy.currentPowerData.normalMoveData.kiCost;
        HashSet<float> runs = [];

        for (int i = 0; i < 30; i++)
        {
            game.FillKi().Enemy.ChangeState(game.Enemy.normalMoveState);
            game.Until(() => game.Enemy.stateID != NormalMoveStateID);
            // The ki was full at the start, so what is missing divided by the cost is the number
            // of blasts: two blasts leave 2 * cost missing and give 2. Over 30 runs the set must
            // hold 1, 2 and 3 and nothing else.
            runs.Add((game.Enemy.maxKI - game.Enemy.KI) / cost);
        }

        Assert.Equal([1, 2, 3], runs.Order());
    }

    [Theory]
    [InlineData(GameMode.VERSUS, 3, false)]
    [InlineData(GameMode.VERSUS, 4, true)]
    [InlineData(GameMode.TOURNAMENT, 3, true)]
    public void Only_bosses_and_contestants_have_their_ultra(GameMode mode, int level, bool hasUltra)
    {
        using var game = Player.InFight(new() { Mode = mode, Level = level });

        // With full ki, a lack of it can't be the reason for a refusal.
        game.Enemy.KI = game.Enemy.maxKI;

        Assert.Equal(hasUltra, game.Enemy.ultraMoveState.CanEnterState());
    }

    [Fact]
    public void The_trial_dummy_never_acts()
    {
        using var game = Player.InFight(new() { Mode = GameMode.TRANING, AiLevel = 9 });

        // The count of hits is thrown away; the callback makes the check while the five seconds
        // run.
        game.HitsOn(game.Hero, 5, () => Assert.Equal(IdleStateID, game.Enemy.stateID));
    }
}
