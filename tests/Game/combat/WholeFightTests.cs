/*
 * Runs fights under a busy opponent, or with keys held, to check what shows up over many steps:
 * repeatability from a seed, a camera that keeps both fighters in view, and little memory use.
 * Brawl plays the fight and calls eachStep along the way, where the tests record or check the
 * state. IsSeen is the measure shared by the camera tests.
 */
namespace AethraClash.Game.Tests;

public sealed class WholeFightTests
{
    [Fact]
    public void The_same_seed_and_inputs_give_the_same_fight()
    {
        // The lists are compared entry by entry, so a single differing position or HP at any
        // recorded step fails the test.
        Assert.Equal(Replay(seed: 7), Replay(seed: 7));
        Assert.NotEqual(Replay(seed: 7), Replay(seed: 8));

        static List<(Vector2, Vector2, int, int)> Replay(int seed)
        {
            using var game = Player.InFight(Match.Busy, setup: new() { Seed = seed });
            List<(Vector2, Vector2, int, int)> steps = [];
            game.Brawl(eachStep: () =>
                steps.Add((game.Hero.Position, game.Enemy.Position, game.Hero.HP, game.Enemy.HP))
            );
            // A fight that stopped without a death would compare only part of its course.
            Assert.True(game.Hero.isDead || game.Enemy.isDead);
            return steps;
        }
    }

    [Theory]
    [InlineData(960, 1)]
    [InlineData(1280, 2)]
    [InlineData(1680, 3)]
    public void The_camera_never_loses_a_fighter_for_more_than_a_moment(int width, int seed)
    {
        using var game = Player.InFight(Match.Busy, setup: new() { Size = new(width, 720), Seed = seed });
        int stepsOutOfView = 0;

        game.Brawl(eachStep: () =>
        {
            var view = CameraFxHandle.I;
            bool isStaged = view.showOnlyP1 || view.showOnlyP2;
            // The count goes back to 0 whenever both fighters are seen or a move has the screen to
            // itself, so it measures one unbroken stretch: 19 steps out of view pass, the 20th
            // fails.
            stepsOutOfView = isStaged || (IsSeen(game.Hero) && IsSeen(game.Enemy)) ? 0 : stepsOutOfView + 1;
            Assert.True(stepsOutOfView < 20);
        });
    }

    [Fact]
    public void A_fighter_pulls_the_narrowest_view_open_sideways_and_upwards()
    {
        using var game = Player.InFight(FightSteps.Sparring, setup: new() { Size = new(960, 720) });

        Assert.True(game.Hold(Key.W, 3).Hero.Position.Y > 220);
        Assert.True(game.Hold(Key.A, 4).Hero.Position.X < -300);
        Assert.True(IsSeen(game.Hero) && IsSeen(game.Enemy));

        // Come to rest, the view shows no more than a margin past the stage.
        var (view, map) = (CameraFxHandle.I, game.Battle.currentMap);
        // The extra 0.01 allows for rounding in single precision.
        const float Reach = CameraFxHandle.StageMargin + 0.01f;
        Assert.True(view.left > map.left - Reach && view.bottom > map.ground - Reach);
    }

    [Fact]
    public void A_fighter_that_drops_away_below_the_other_stays_in_the_picture()
    {
        using var game = Player.InFight(FightSteps.Sparring, setup: new() { Size = new(960, 720) });
        float floor = game.Enemy.Position.Y;
        // C# evaluates the targets of a tuple assignment before it stores anything, so Step runs
        // first and each pass ends with both fighters back at height 200. Sixty steps let the
        // camera settle there.
        for (int step = 0; step < 60; step++)
            (game.Hero.Position, game.Step().Enemy.Position) = (new(-20, 200), new(20, 200));

        // Knocked to the ground from beside the hero, as a dive or a throw would take it.
        game.Enemy.Position = game.Enemy.Position with
        {
            Y = floor,
        };
        game.Wait(1);

        Assert.True(IsSeen(game.Hero) && IsSeen(game.Enemy));
    }

    [Fact]
    public void Trading_blows_allocates_next_to_nothing()
    {
        const int Steps = 600;
        // Five seconds of fighting come first, so that one-time work such as compiling methods is
        // mostly done before the measurement.
        using var game = Player.InFight(Match.Busy with { Map = 3, HeroLevel = 40 }).Brawl(seconds: 5);

        // The count belongs to this thread, so tests running on others don't disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Brawl(seconds: Steps / Runtime.StepsPerSecond);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Steps, 0, 1024);
    }

    /// <summary>
    /// Looks at the fighter's Position alone; parts of the body may still be cut off by the edge.
    /// </summary>
    static bool IsSeen(BaseCharacter fighter) => Camera.Main!.View.Contains(fighter.Position);
}
