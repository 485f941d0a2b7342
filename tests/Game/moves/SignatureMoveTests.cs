/*
 * Casts signature moves in a live fight and checks what remains when they end, are interrupted or
 * are won through. A test sets the fighters a known distance apart, casts through Player, and runs
 * the game until a condition holds. It then disturbs the fight or reads positions, hits and live
 * objects. Calls such as Until, Wait and Step run the game and hand it back, so a query chained
 * after one sees the later state.
 */
using static AethraClash.Game.Tests.FightSteps;

namespace AethraClash.Game.Tests;

public sealed class SignatureMoveTests
{
    /// <summary>
    /// Searches from the runtime root on each call, so the result is a snapshot: ask again after a
    /// step instead of keeping the list.
    /// </summary>
    static List<MoveUnit> Units(Player game) => game.Runtime.Root.FindAll<MoveUnit>();

    [Fact]
    public void A_move_that_is_over_as_it_starts_still_goes_back_to_the_pool()
    {
        using var game = Player.InFight(Sparring).Apart(100);

        // Stops as soon as the enemy has lost HP, so both assertions look at the moment of the hit
        // and allow no extra time for cleaning up.
        game.Cast(game.Hero, "quake-fist").Until(() => game.Enemy.HP < game.Enemy.MaxHP, seconds: 1);

        Assert.Equal(StateID.IdleStateID, game.Hero.stateID);
        Assert.Empty(game.Moves());
    }

    [Theory]
    [InlineData("card-fan", MoveRole.Ultimate, 1)]
    [InlineData("void-rain", MoveRole.Ultra, 1)]
    [InlineData("scarab-seal", MoveRole.Ultra, 0)]
    public void An_interrupted_spawner_leaves_only_the_volley_units_already_flying(string move, MoveRole role, int left)
    {
        using var game = Player.InFight(Sparring).Apart(200);
        // Waiting for a running unit puts the interruption in the middle of a volley, when one
        // unit may be flying and others still be due.
        game.Cast(game.Hero, move, role).Until(() => Units(game).Any(unit => unit.isRuning), seconds: 2);

        game.Hero.ChangeState(game.Hero.idleState);

        // Counted with no step since the interruption: card-fan and void-rain keep the one unit in
        // flight, scarab-seal keeps none. The next line runs 1.5 seconds more, in which that unit
        // must go and no late one may appear.
        Assert.Equal(left, Units(game).Count);
        Assert.Empty(Units(game.Wait(1.5)));
    }

    [Fact]
    public void Units_vanish_when_their_owner_has_won()
    {
        using var game = Player.InFight(Sparring).Apart(200);
        game.Cast(game.Hero, "card-fan").Until(() => Units(game).Any(unit => unit.isRuning), seconds: 2);

        game.Hero.OnWin();

        Assert.Empty(Units(game.Step()));
    }

    [Fact]
    public void Void_rain_falls_where_the_opponent_stood_and_ends_on_the_ground()
    {
        using var game = Player.InFight(Sparring).Apart(100);
        game.Cast(game.Hero, "void-rain", MoveRole.Ultra).Until(() => Units(game).Count > 0, seconds: 2);
        Assert.All(Units(game), unit => Assert.InRange(unit.Node.Position.X - game.Enemy.Position.X, -28, 28));

        // Worked out once, outside the lambda, so that running the lambda repeatedly holds the
        // enemy at one place instead of pushing it 90 further each time.
        var aside = game.Enemy.Position + new Vector2(90, 0);
        Assert.Equal(0, game.HitsOn(game.Enemy, 2, () => game.Enemy.Position = aside));
        Assert.Empty(Units(game));
    }

    [Theory]
    [InlineData(60, -200)]
    [InlineData(-60, 200)]
    public void The_glacier_takes_both_fighters_to_the_middle_and_waits_before_it_hits(float gap, float ownerX)
    {
        using var game = Player.InFight(Sparring).Apart(gap);

        game.Cast(game.Hero, "glacier-tomb", MoveRole.Ultra).Until(() => game.Moves().Any(), seconds: 1);

        // The owner ends on the side it cast from: with a gap of 60 it stands left of the opponent
        // and goes to -200, with -60 it goes to 200.
        Assert.Equal((new Vector2(ownerX, 210), new Vector2(0, 160)), (game.Hero.Position, game.Enemy.Position));
        Assert.Equal(0, game.HitsOn(game.Enemy, 0.9));
        Assert.True(CameraFxHandle.I.showOnlyP1);
    }

    [Theory]
    [InlineData("cyclone", 0, 60)]
    [InlineData("glacier-ram", 100, 0)]
    public void A_carrying_move_takes_along_an_opponent_who_stands_on_the_ground(string move, float x, float y)
    {
        using var game = Player.InFight(Sparring).Apart(100);
        // The lowest end position allowed, with one unit of slack on each axis. For cyclone that
        // is 59 higher than the start, for glacier-ram 99 further right.
        var least = game.Enemy.Position + new Vector2(x, y) - Vector2.One;

        game.Cast(game.Hero, move, MoveRole.Ultra).Until(() => !game.Hero.isStrongSkill, seconds: 3);

        // Vector2.Max picks the larger value per axis, so the two sides are equal just when
        // neither X nor Y of the enemy is below the limit.
        Assert.Equal(game.Enemy.Position, Vector2.Max(game.Enemy.Position, least));
    }

    [Fact]
    public void An_interrupted_dash_lets_go_of_its_owner()
    {
        using var game = Player.InFight(Sparring).Apart(100);
        game.Cast(game.Hero, "flash-cut", MoveRole.Ultra).Until(() => game.Moves().Any(), seconds: 1).Step(2);

        game.Hero.ChangeState(game.Hero.idleState);
        // Taken after the interruption, so the distance already dashed does not count; what
        // matters is that nothing moves the owner from here on.
        var place = game.Hero.Position;

        Assert.Equal(place, game.Wait(0.3).Hero.Position);
    }

    [Fact]
    public void The_blade_halo_cuts_round_its_owner_wherever_its_own_object_is()
    {
        using var game = Player.InFight(Sparring).Apart(100);
        var halo = game.Cast(game.Hero, "blade-halo", MoveRole.Ultra, dame: 0)
            .Until(() => game.Moves().Any(), seconds: 2)
            .Moves()
            .Single()
            .Node;
        var beside = game.Hero.Position + new Vector2(30, 0);
        var away = game.Hero.Position + new Vector2(250, 0);

        // Halo object and enemy share one spot 250 from the owner, and no hit may land. The next
        // line swaps the case: the object stays away, the enemy stands 30 from the owner and must
        // be hit at least three times.
        Assert.Equal(0, game.HitsOn(game.Enemy, 0.8, () => halo.Position = game.Enemy.Position = away));
        Assert.True(game.HitsOn(game.Enemy, 0.8, () => (halo.Position, game.Enemy.Position) = (away, beside)) > 2);
    }

    [Fact]
    public void The_sun_rolls_back_when_it_is_pushed_harder_than_it_pushes()
    {
        using var game = Player.InFight(Sparring).Apart(220);
        var sun = game.Cast(game.Hero, "falling-sun", MoveRole.Ultra).Wait(1.4).Moves().Single();
        float before = sun.Node.Position.X;

        sun.OppenentPushSpeed(1000);
        // Read straight after the pushed step, because the position changes again with the next
        // one. X must first fall below its old value and then rise again, which shows that the
        // push does not last.
        float pushed = game.Step().Moves().Single().Node.Position.X;
        game.Step();

        Assert.True(pushed < before && sun.Node.Position.X > pushed);
    }
}
