/*
 * Casts special moves by name and role, or through their keys, and checks their hits, sounds,
 * cool-downs and return to the pool. A second group of tests lets two strong moves meet in a
 * struggle, which ends when one side loses or the beam finds nothing more to touch. Moves lists
 * the moves still in play, so an empty list after the wait means that they were taken back.
 * Several tests also check that the push button and the screen effects of a move are cleared when
 * it is over.
 */
using static AethraClash.Game.Tests.FightSteps;

namespace AethraClash.Game.Tests;

public sealed class SpecialMoveTests
{
    [Theory]
    [InlineData("ki-blast", MoveRole.Blast, 1)]
    [InlineData("piercing-beam", MoveRole.Ultimate, 5)]
    [InlineData("torrent-beam", MoveRole.Ultra, 5)]
    [InlineData("sweeping-beam", MoveRole.Ultra, 5)]
    [InlineData("shard-orb", MoveRole.Ultimate, 11)]
    [InlineData("rending-orb", MoveRole.Ultra, 21)]
    [InlineData("finger-beam", MoveRole.Blast, 0)]
    public void A_move_deals_its_count_of_hits_and_goes_back_to_the_pool(string move, MoveRole role, int hits)
    {
        // One distance is close and one far, with opposite signs, and a new fight is made for
        // each, so that HP and pool start fresh.
        foreach (float gap in new[] { 20, -140 })
        {
            using var game = Player.InFight(Sparring).Apart(gap);
            int hp = game.Enemy.HP;

            // At one point of damage a hit, the HP lost counts the hits, however many share a step.
            game.Cast(game.Hero, move, role, dame: 0).Wait(3.5);

            Assert.Equal((gap, hits), (gap, hp - game.Enemy.HP));
            Assert.Equal(StateID.IdleStateID, game.Hero.stateID);
            Assert.Empty(game.Moves());
        }
    }

    [Theory]
    [InlineData("ki-blast", MoveRole.Blast, false)]
    [InlineData("piercing-beam", MoveRole.Ultimate, false)]
    [InlineData("torrent-beam", MoveRole.Ultra, false)]
    [InlineData("card-fan", MoveRole.Ultimate, false)]
    [InlineData("blade-halo", MoveRole.Ultra, true)]
    [InlineData("flash-cut", MoveRole.Ultra, true)]
    [InlineData("sweeping-beam", MoveRole.Ultra, true)]
    public void Only_a_few_moves_ring_with_the_sound_of_their_hits(string move, MoveRole role, bool rings)
    {
        using var game = Player.InFight(Sparring).Apart(60);

        // The wait for lost HP makes sure that a hit landed, since silence would prove nothing
        // without one; the half second after it leaves time for the sound to be heard.
        game.Cast(game.Hero, move, role).Hush().Until(() => game.Enemy.HP < game.Enemy.MaxHP, seconds: 3).Wait(0.5);

        Assert.Equal(rings, game.Heard.Any(clip => clip.StartsWith("fighter/hit-", StringComparison.Ordinal)));
    }

    // Their hits are silent, so a finale or a blast is heard from its own effect, which waits out its sound.
    [Theory]
    [InlineData("eruption", MoveRole.Ultra, 1, "fighter/blast")]
    [InlineData("drake-spit", MoveRole.Blast, 1, "fighter/burst")]
    [InlineData("drake-spit", MoveRole.Blast, 0, null)]
    public void A_finale_or_a_blast_sounds_from_its_effect_unless_the_battle_is_silent(
        string move,
        MoveRole role,
        int soundOn,
        string? sound
    )
    {
        // The preference is written into the save before the fight is entered.
        using var game = Player.InFight(Sparring, save => save.Preference("SoundOn", soundOn)).Apart(60);
        var pool = NodePool.Named(GameConfig.EFFECT_POOL_NAME)!;
        // OfType drops the nulls of spawned nodes that carry no AutoPlayAudio. The list is built
        // anew at each call, so it follows the pool.
        AutoPlayAudio[] Sounding() =>
            [.. pool.Spawned.Select(node => node.Get<AutoPlayAudio>()).OfType<AutoPlayAudio>()];

        game.Cast(game.Hero, move, role).Hush().Until(() => Sounding().Length > 0, seconds: 4);
        var effect = Sounding()[0];
        // The effect lives for the longer of its own life and its clip, also when sound is off.
        // With a lifeTime of 1.5 and a clip of 2 seconds it is looked for at 1.9, when it must
        // still be out, and at 2.1, when it must be gone.
        game.Wait(Math.Max(effect.lifeTime, effect.source.Clip!.Seconds) - 0.1);
        Assert.Contains(effect.Node, pool.Spawned);
        game.Wait(0.2);

        Assert.DoesNotContain(effect.Node, pool.Spawned);
        // Distinct is needed because the same clip may be heard more than once; with sound off the
        // list must be empty.
        Assert.Equal(
            sound is null ? [] : [sound],
            game.Heard.Where(clip => clip is "fighter/blast" or "fighter/burst").Distinct()
        );
    }

    [Fact]
    public void Opposing_blasts_cancel_each_other()
    {
        using var game = Player.InFight(Sparring).Apart(150).FillKi();

        game.Enemy.ChangeState(game.Enemy.normalMoveState);
        // A run of blasts is paid for from ki, so emptying it after the first has begun keeps the
        // enemy to one. Done before ChangeState, it would leave nothing to start with.
        game.Enemy.KI = 0;
        // Both blasts must be seen in play first, or the empty list below could mean that none was
        // fired.
        game.Key(Key.K).Until(() => game.Moves().Count() == 2).Wait(0.5);

        Assert.Empty(game.Moves());
        Assert.Equal((game.Hero.MaxHP, game.Enemy.MaxHP), (game.Hero.HP, game.Enemy.HP));
    }

    [Fact]
    public void A_volley_hits_and_takes_back_the_blasts_that_miss()
    {
        using var game = Player.InFight(Sparring).Apart(100);

        game.Cast(game.Hero, "blast-volley").Until(() => game.Enemy.HP < game.Enemy.MaxHP, seconds: 2);
        // The first blast has hit; lifting the enemy by 100 makes the rest of the volley miss, and
        // those too must leave play within 3.5 seconds.
        game.Enemy.Position += new Vector2(0, 100);

        Assert.Empty(game.Wait(3.5).Moves());
    }

    [Theory]
    [InlineData(Key.U, ETalent.SKILL_SPECIAL, true)]
    [InlineData(Key.I, ETalent.SKILL_SPECIAL, true)]
    [InlineData(Key.U, ETalent.SKILL_ULTIMATE, false)]
    [InlineData(Key.I, ETalent.SKILL_ULTIMATE, false)]
    public void The_special_talent_shortens_both_cool_downs_and_the_ultimate_talent_neither(
        Key key,
        ETalent talent,
        bool shortens
    )
    {
        // The talent is bought before the fight is entered, and the ki is filled so that either
        // move can be paid for.
        using var game = Player.InFight(Sparring, _ => DataManager.I.UpgradeTalent(talent)).FillKi();
        var data = game.Hero.currentPowerData;
        var (button, full) =
            key == Key.U
                ? (InputNote.I.coolDownVorn, data.coolDownVorn)
                : (InputNote.I.coolDownUltra, data.coolDownUltra);
        // The talent's value is taken off in seconds; for the ultimate talent the expected saving
        // is 0, so the full cool-down must remain.
        float saved = shortens ? ConfigDataManager.configTalentData.GetTalentValue(talent) : 0;

        game.KeyDown(key);
        Assert.Equal(full - saved, button.SecondsLeft);

        // The first move has to be over and the ki full again, so that the cool-down alone can
        // refuse the second press. A refused press must leave no trace in the hero or on the
        // screen.
        game.KeyUp(key).Until(() => !game.Hero.isStrongSkill).FillKi().Key(key);
        Assert.False(game.Hero.isStrongSkill || game.Battle.isHightLightSkill || CameraFxHandle.I.showOnlyP1);
    }

    [Fact]
    public void Pushing_wins_a_struggle_sooner_and_the_loser_takes_its_own_hit()
    {
        // Pushing has to save more than a fifth of the time: if the struggle takes 100 steps
        // unaided, it must take fewer than 80 with pushes.
        Assert.True(StepsToWin(pushes: true) < StepsToWin(pushes: false) * 0.8);

        static int StepsToWin(bool pushes)
        {
            using var game = Struggle();
            // The button's centre is converted to pixels for the pointer events, once the button
            // can be found.
            var button = Vector2.Transform(
                game.Until(BattleControls.Push).Find(BattleControls.Push).Center,
                Screen.ToPixels
            );
            int steps = 0;
            // Pushes follow a cycle of eight: down on step 0, up on step 1, plain moves on steps 2
            // to 7. The run without pushes posts moves throughout, so both runs post one event per
            // counted step and the counts compare fairly.
            for (; game.Enemy.isStrongSkill; steps++)
                game.Post(
                    pushes && steps % 8 == 0 ? InputEvent.PointerDown(button)
                    : pushes && steps % 8 == 1 ? InputEvent.PointerUp(button)
                    : InputEvent.PointerMove(button)
                );

            // The loser is struck as soon as its move breaks, and the winner has lost no HP in the
            // struggle.
            Assert.Equal((StateID.HitNormalStateID, game.Hero.MaxHP), (game.Enemy.stateID, game.Hero.HP));
            Assert.False(InGameGUI.I.pushBtn.Active);
            // The winning move goes on after the struggle and still deals its five hits before the
            // hero returns to idle.
            Assert.Equal(5, game.HitsOn(game.Enemy, 1.5));
            Assert.Equal(StateID.IdleStateID, game.Hero.stateID);
            return steps;
        }
    }

    [Fact]
    public void The_computer_pushes_a_struggle_of_its_own_and_the_beaten_hero_gets_the_screen_back()
    {
        using var game = Player.InFight(Sparring).Apart(200);

        game.Cast(game.Enemy, "sweeping-beam", MoveRole.Ultra).Wait(0.02);
        // The enemy's sweep is already under way when the hero answers. The struggle has begun
        // once hitUltimateMove is set, and as nobody pushes for the hero, the hero loses it.
        game.Cast(game.Hero, "torrent-beam", MoveRole.Ultra)
            .Until(() => game.Enemy.ultraMoveState.hitUltimateMove, seconds: 2);
        game.Until(() => !game.Hero.isStrongSkill, seconds: 3);

        Assert.Equal((StateID.HitHardStateID, game.Enemy.MaxHP), (game.Hero.stateID, game.Enemy.HP));
        // Both flags must be down as soon as the hero is beaten, while the enemy's own move may
        // still be running; the last line gives that up to 3 seconds to end.
        Assert.False(game.Battle.isHightLightSkill || CameraFxHandle.I.skipUseFightSpace);
        game.Until(() => !game.Enemy.isStrongSkill, seconds: 3);
    }

    [Fact]
    public void A_struggle_ends_when_nothing_is_left_in_the_beam_and_takes_the_push_button_with_it()
    {
        using var game = Struggle();
        Assert.True(InGameGUI.I.pushBtn.Active);

        // Nobody lost: the enemy simply stops, and the sweep finds nothing more to touch.
        game.Enemy.ChangeState(game.Enemy.idleState);
        // Moved up by 120, the enemy is out of the beam's reach.
        game.Enemy.Position += new Vector2(0, 120);

        game.Until(() => game.Hero.stateID == StateID.IdleStateID, seconds: 1.2);
        Assert.Empty(game.Moves());
        Assert.False(InGameGUI.I.pushBtn.Active);
    }

    [Fact]
    public void A_sweep_that_meets_nothing_lasts_as_long_as_its_state()
    {
        using var game = Player.InFight(Sparring).Apart(200);
        game.Cast(game.Hero, "sweeping-beam", MoveRole.Ultra);
        float endTime = game.Hero.currentPowerData.ultraMoveData.endTime;

        int steps = 0;
        // The flag makes the move behind the hero happen once. The new place mirrors the old one
        // about the hero: with the hero at -100 and the enemy at 100, the enemy lands at -300.
        for (bool isBehind = false; game.Hero.stateID == StateID.UlTraMoveStateID; steps++)
        {
            // Once the blade is out, the enemy stands behind the hero, where it never comes down.
            if (!isBehind && (isBehind = game.Moves().Any()))
                game.Enemy.Position = game.Hero.Position - (game.Enemy.Position - game.Hero.Position);
            game.Step();
        }

        // Steps are turned into seconds. The sweep may not stop before endTime and may overrun it
        // by at most 0.05 seconds.
        Assert.InRange(steps / (double)Runtime.StepsPerSecond, endTime, endTime + 0.05);
        Assert.Equal(game.Enemy.MaxHP, game.Enemy.HP);
    }

    /// <summary>
    /// Gives the struggle tests a common start; the caller owns the game and must dispose of it.
    /// </summary>
    static Player Struggle() => Player.InFight(Sparring).IntoStruggle();
}
