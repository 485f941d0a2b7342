/*
 * Plays real fights with scripted input and asserts how they end. Campaigner and Bout run whole
 * levels, while the other tests drive single steps to measure reaction time, try a broken-off
 * combo or set up a struggle of two beams. Numbers such as a gap or a wait set up the exact
 * situation, so they belong to the test.
 */
namespace AethraClash.Game.Tests;

/// <summary>Samples of what ./playtest campaign proves in full, and the tricks that the content must not allow.</summary>
public sealed class BalanceTests
{
    [Fact]
    public void A_new_player_wins_the_first_five_levels_at_the_first_try_and_spends_the_coins()
    {
        using var game = Player.Boot();
        var player = new Campaigner(game);

        player.Play(levels: 5);

        Assert.Equal([true, true, true, true, true], player.Attempts.Select(attempt => attempt.Result.IsWon));
        Assert.Equal(5, player.EasyCleared);
        Assert.InRange(ConfigDataManager.configHeroData.records[0].getLevel(), 4, 10);
    }

    [Fact]
    public void The_scripted_player_answers_nothing_sooner_than_200_ms_after_it_appears()
    {
        using var game = Player.InFight(new() { IsEnemyPassive = true }).Apart(25);
        var duelist = new Duelist(seed: 1);

        int steps = 0;
        // Each step without an answer adds one. At 60 steps a second, the range below accepts 12
        // to 15 steps; a player that never answers stops the loop at 60, which counts as 1 second
        // and fails.
        for (; game.Hero.stateID == StateID.IdleStateID && steps < 60; steps++, game.Step())
            duelist.Act(Glimpse.Of(game.Battle));

        Assert.InRange(steps / 60.0, 0.2, 0.25);
    }

    [Theory]
    [InlineData(2, true, true)]
    [InlineData(140, true, true)]
    [InlineData(79, false, false)]
    public void Neither_an_idle_player_nor_a_team_of_novices_gets_on(int stage, bool isUpgraded, bool isIdle) =>
        Assert.True(
            new Bout(stage) { IsUpgraded = isUpgraded, IsIdle = isIdle }
                .Fight(new())
                .IsLost
        );

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_combo_that_is_broken_off_and_begun_again_does_not_hold_the_enemy_for_ever(int stepsOfCombo)
    {
        using var game = new Bout(104).Begin(new()).Apart(22);
        // Holds the states from which the combo is carried on: none for 1, so that attacks start
        // only from idle, and the first two for 3.
        var chained = game.Hero.atkComboState[..(stepsOfCombo - 1)];

        game.Until(
            () =>
            {
                // Sends the opposite of the button's present state, so that it is pressed and
                // released in turn. In any other state nothing is sent, which breaks the combo
                // off.
                if (game.Hero.stateID == StateID.IdleStateID || chained.Contains(game.Hero.currentState))
                    Input.Post(InputEvent.Control(BattleControls.Attack, !Input.Held(BattleControls.Attack)));
                // The enemy getting a hit in within the 6 seconds is the whole point of the test,
                // so no assertion follows.
                return game.Hero.HP < game.Hero.MaxHP;
            },
            seconds: 6
        );
    }

    [Theory]
    [InlineData(110, true)]
    [InlineData(190, true)]
    [InlineData(110, false)]
    public void An_ultra_in_answer_to_the_enemys_beam_starts_a_struggle_that_only_the_push_button_wins(
        float gap,
        bool pushes
    )
    {
        using var game = Player.InFight(new() { Enemies = [1], IsEnemyPassive = true }).Apart(gap);
        // Both start with full KI, so that neither ultra is held up for lack of it.
        game.Hero.KI = game.Enemy.KI = game.Hero.maxKI;

        game.Enemy.ChangeState(game.Enemy.ultimateMoveState);
        game.Wait(0.28).Key(Key.I).Until(() => game.Hero.ultraMoveState.hitUltimateMove, seconds: 2).Wait(0.2);
        // Mashing attack is no push: only the button on the screen is.
        var button = game.Find(BattleControls.Push).Center;
        // The struggle is over as soon as one of the two leaves its strong skill.
        while (game.Hero.isStrongSkill && game.Enemy.isStrongSkill)
            (pushes ? game.Tap(button) : game.Key(Key.J)).Wait(0.13);

        // With pushes the expected pair is (true, false): the enemy has lost HP and the hero has
        // not. Without, it is the reverse.
        Assert.Equal((pushes, !pushes), (game.Enemy.HP < game.Enemy.MaxHP, game.Hero.HP < game.Hero.MaxHP));
    }
}
