/*
 * Checks moves that place their owner, wait before they strike, or cover an area. Most tests begin
 * with Released, which casts a move and returns the game once the move's object exists, with both
 * fighters still about where they stood at the cast. From there a test measures the distance,
 * lifts or interrupts a fighter, or lets time pass and compares.
 */
using static AethraClash.Game.Tests.FightSteps;

namespace AethraClash.Game.Tests;

public sealed class TimedAndAreaMoveTests
{
    [Theory]
    [InlineData("frost-claws", 40)]
    [InlineData("vine-lash", 30)]
    [InlineData("void-hand", 100)]
    [InlineData("drake-breath", 62)]
    [InlineData("forge-hammer", 160)]
    public void A_move_puts_its_owner_at_its_own_distance(string move, float gap)
    {
        // The cast starts from a gap of 160, so a smaller measured distance, such as 30 for
        // vine-lash, comes from the move itself.
        using var game = Released(move, MoveRole.Ultimate);

        Assert.Equal(gap, game.Enemy.Position.X - game.Hero.Position.X, tolerance: 3);
    }

    [Fact]
    public void Stepping_through_an_opponent_at_the_edge_stays_inside_the_stage()
    {
        // The first look at the list runs a game of its own, so it comes before this one starts.
        var entry = MoveRow.All.Single(move => move.Name == "mirror-step");
        using var game = Player.InFight(Sparring);
        var map = game.Battle.currentMap;
        var trial = new MoveTrial(game, entry);
        trial.Stand(game.Hero, Footing.Edge, side: 1);

        game.Cast(game.Hero, "mirror-step").Until(() => game.Moves().Any());

        // The expected X lies 40 inside the right border. Passing through an opponent near that
        // border would otherwise carry the owner beyond it.
        Assert.Equal(new(map.right - 40, map.ground + 40), game.Hero.Position);
    }

    [Fact]
    public void Stepping_through_an_opponent_leaves_the_owner_with_its_back_to_it()
    {
        using var game = Released("mirror-step", MoveRole.Ultimate);

        // Beyond it on the right, and still facing right as it did to cast.
        Assert.Equal((50, false), (game.Hero.Position.X - game.Enemy.Position.X, game.Hero.Flip));
    }

    [Theory]
    [InlineData("maelstrom", 1)]
    [InlineData("crystal-spires", -1)]
    public void A_move_that_opens_on_the_opponent_stands_upright_and_keeps_its_mirror_only_if_it_may(
        string move,
        float mirror
    )
    {
        using var game = Player.InFight(Sparring).Apart(160);
        game.Equip(game.Hero, move, MoveRole.Ultimate);
        // Spawned by hand instead of cast, so that rotation and scale can be spoilt before
        // StartSkill runs. StartSkill has to put the rotation back to 0 and the vertical scale to
        // 1; the horizontal mirror survives for crystal-spires but not for maelstrom.
        var skill = game.Hero.effectSpam.SpawnPrefab(MoveTemplate.PathPrefix + move).Get<BaseSkill>()!;
        (skill.Node.LocalRotation, skill.Node.LocalScale) = (2, new(-1, -1));

        skill.StartSkill(game.Hero);

        Assert.Equal((0f, new Vector2(mirror, 1)), (skill.Node.LocalRotation, skill.Node.LocalScale));
    }

    [Theory]
    [InlineData("drake-maw", MoveRole.Ultimate, 0)]
    [InlineData("kraken", MoveRole.Ultra, 0)]
    [InlineData("spore-cloud", MoveRole.Ultra, 9)]
    [InlineData("forge-hammer", MoveRole.Ultimate, 4)]
    public void Only_a_move_with_an_area_can_be_dodged_during_its_wait(string move, MoveRole role, int hits)
    {
        using var game = Released(move, role);

        // Lifted after the move has appeared but before it strikes. Moves with an area then miss,
        // while spore-cloud and forge-hammer still land.
        game.Enemy.Position += new Vector2(0, 200);
        game.Until(() => !game.Hero.isStrongSkill);

        // Lost HP serves as the hit count, so it must be exactly 0, 9 or 4 by the time the owner's
        // skill state has ended.
        Assert.Equal((hits, false), (game.Enemy.MaxHP - game.Enemy.HP, game.Moves().Any()));
    }

    [Fact]
    public void A_move_that_is_cut_short_during_its_wait_deals_no_hit()
    {
        using var game = Released("eruption", MoveRole.Ultra);

        game.Hero.ChangeState(game.Hero.idleState);

        Assert.Equal(0, game.HitsOn(game.Enemy, 2));
    }

    [Fact]
    public void The_drake_carries_the_opponent_along_from_the_ground()
    {
        using var game = Released("drake-rush", MoveRole.Ultra);
        float from = game.Enemy.Position.X;

        game.Wait(0.8);

        Assert.InRange(game.Enemy.Position.X - from, 100, 130);
        // The owner has to keep up: the opponent travels 100 to 130 and still ends 30 to 60 ahead
        // of it.
        Assert.InRange(game.Enemy.Position.X - game.Hero.Position.X, 30, 60);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it. The loop also ends when the owner
    /// leaves its skill state, so a cast that yields no move object cannot hang the test.
    /// </summary>
    static Player Released(string move, MoveRole role)
    {
        var game = Player.InFight(Sparring).Apart(160);
        game.Cast(game.Hero, move, role, dame: 0);
        var places = (game.Hero.Position, game.Enemy.Position);
        // Even a passive enemy wanders during the wind-up.
        while (!game.Moves().Any() && game.Hero.isStrongSkill)
        {
            (game.Hero.Position, game.Enemy.Position) = places;
            // Positions are put back before each step, so at most one step of wandering is left
            // when the move appears.
            game.Step();
        }

        return game;
    }
}
