/*
 * Looks at the figures, animations, effects and controls on screen while a fight is driven by
 * keys, forced hits or a set distance. FigureOf gives the drawn figure of a fighter, whose
 * placement may differ from the fighter's logical position. Several tests measure that difference,
 * and others count animation events to tell a reaction that plays on from one that starts again.
 */
namespace AethraClash.Game.Tests;

/// <summary>How a fight is shown, as opposed to how it goes.</summary>
public sealed class FigureTests
{
    [Fact]
    public void A_fighter_hit_from_above_stays_on_its_feet()
    {
        using var game = Player.InFight(FightSteps.Sparring);
        // Puts the hero 15 to the left of the enemy and 25 above it, so that the blow comes from
        // above.
        game.Hero.Position = game.Enemy.Position + new Vector2(-15, 25);

        game.Step().Key(Key.J).Until(() => game.Enemy.stateID == StateID.HitNormalStateID).Step(8);

        Assert.True(Math.Abs(game.Enemy.bodyTrans.LocalRotation) > 30);
        // Two points of the figure, 10 to either side of its origin, must both map to height 0:
        // the body may lean, but the feet stay level on the ground.
        foreach (float foot in new[] { -10f, 10 })
            Assert.Equal(0, Vector2.Transform(new(foot, 0), FigureOf(game.Enemy).Placement).Y, tolerance: 0.1);
    }

    [Fact]
    public void A_giant_stands_further_back_than_a_hero_and_only_at_close_quarters()
    {
        using var game = Player.InFight(FightSteps.Sparring with { Enemies = [92] });

        game.Apart(22);
        Assert.InRange(StoodBack(game.Hero), -5, -1);
        Assert.InRange(StoodBack(game.Enemy), 8, 16);

        game.Apart(90);
        Assert.Equal(0, StoodBack(game.Enemy), tolerance: 0.01);

        // The hero stands on the left and the enemy on the right, so standing back is negative for
        // the hero and positive for the enemy.
        static float StoodBack(BaseCharacter fighter) => FigureOf(fighter).Centre.X - fighter.Position.X;
    }

    [Fact]
    public void Controls_fade_only_while_a_fighter_is_behind_them()
    {
        using var game = Player.InFight(FightSteps.Sparring);
        var controls = InGameGUI.I.tfControl.Children.OfType<Widget>();

        // Far apart, a fighter comes to stand behind some control; close together, neither does.
        // The waits give the opacity time to change.
        game.Apart(330).Wait(1);
        Assert.Contains(controls, control => control.Opacity < 0.5f);

        game.Apart(30).Wait(1.5);
        Assert.All(controls, control => Assert.True(control.Opacity > 0.99f));
    }

    [Theory]
    [InlineData(false, HitType.Normal, 1)]
    [InlineData(false, HitType.Hard, 1)]
    [InlineData(true, HitType.Normal, 1)]
    [InlineData(true, HitType.Hard, 2)]
    public void A_second_hit_plays_the_reaction_on_and_only_throws_the_hero_afresh(bool hero, HitType type, int starts)
    {
        using var game = Player.InFight(FightSteps.Sparring).Apart(40);
        var victim = hero ? game.Hero : (BaseCharacter)game.Enemy;
        var hit = new HitData
        {
            hitType = type,
            stunTime = 1,
            moveTime = 0.2f,
        };
        int started = 0;
        // Counts starts of this one animation only, so a reaction that simply plays on leaves the
        // count at 1.
        victim.animator.SkeletonAnimation.Started += name => started += name == AnimationIndex.HIT_NORMAL_1 ? 1 : 0;

        victim.OnGetHit(hit, victim.Position);
        // The second hit comes 6 steps after the first, well within its stun time of 1, so the
        // victim is still reacting.
        game.Step(6);
        victim.OnGetHit(hit, victim.Position);
        game.Step();

        Assert.Equal(starts, started);
    }

    [Fact]
    public void The_winner_strikes_its_pose_once()
    {
        using var game = Player.InFight(FightSteps.Sparring);
        int completed = 0;
        game.Hero.animator.SkeletonAnimation.Completed += name => completed += name == AnimationIndex.STAND ? 1 : 0;

        game.Hero.OnWin();
        // Long enough for a pose that repeats to complete more than once. The pose must also stay
        // on as the current animation after it has finished.
        game.Wait(8);

        Assert.Equal((1, AnimationIndex.STAND), (completed, game.Hero.animator.SkeletonAnimation.Current));
    }

    [Fact]
    public void A_dash_shows_no_effect_of_its_own_and_a_cast_leaves_all_its_auras_where_it_stood()
    {
        using var game = Player.InFight(FightSteps.Sparring).Apart(-120).FillKi();
        var pool = NodePool.Named(GameConfig.EFFECT_POOL_NAME)!;
        // Auras that destroy themselves are left out of the list that the effects found in the
        // pool must match.
        var listed = game.Hero.currentPowerData.ultimateMoveData.auraFx.Where(aura => !aura.isAutoDestroy);

        game.Key(Key.L);
        // The pool must be empty here, which also means that the auras found later come from the
        // cast and not from the dash.
        Assert.Empty(pool.Spawned);

        game.UntilBothIdle().FillKi().Key(Key.U).Step(3);
        var auras = pool.Spawned.Where(effect => effect.Name.StartsWith("aura", StringComparison.Ordinal)).ToList();
        var toOpponent = game.Hero.GetOpDirection();
        // However few its rank-ups, the hero wears every aura that its cast lists.
        Assert.Equal(0, game.Hero.rankUp);
        // Compares the last part of each prefab path with the node's name, so "fx/aura-x" would
        // match "aura-x". Both sides are sorted, so the order of spawning does not matter, but the
        // number of auras does.
        Assert.Equal(
            listed.Select(aura => aura.prefab.Split('/')[^1]).Order(),
            auras.Select(aura => aura.Name).Order()
        );
        // Moves the hero after the cast: the auras must hang on something other than its body and
        // still face the way the opponent was.
        game.Hero.Position += new Vector2(0, 30);
        Assert.All(
            auras,
            aura =>
            {
                Assert.NotEqual(game.Hero.bodyTrans, aura.Parent);
                Assert.Equal(toOpponent.X, aura.Right.X, tolerance: 0.01);
            }
        );
    }

    static FighterFigure FigureOf(BaseCharacter fighter) => fighter.Node.Find<FighterFigure>()!;
}
