/*
 * Checks on which frame routines resume and how spread work is shared out over frames. Waits turns
 * a list of waits into a routine that notes the frame in resumed as each one ends; a step is a
 * sixtieth of a second.
 */
namespace AethraClash.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    readonly Node node = new();
    readonly List<long> resumed = [];

    public RoutineTests() => Scenes.Add(node);

    [Fact]
    public void Each_wait_ends_on_its_own_step()
    {
        var nested = Waits(Wait.NextFrame, Wait.EndOfFrame);
        // Half a second ends on frame 30. The nested routine then notes 31 twice, the outer one
        // notes 31 when it sees the nested one finished, and the last wait holds until 40.
        Routine.Start(node, Waits(Wait.Seconds(0.5f), Wait.For(nested), Wait.Until(() => Time.Frame >= 40)));
        Step(60);

        Assert.Equal([30, 31, 31, 31, 40], resumed);
    }

    [Fact]
    public void While_time_stands_still_only_real_and_empty_waits_end()
    {
        Time.Scale = 0;
        // The empty wait ends on frame 1 and the real half second 30 steps later. The last wait
        // needs game time, which never passes here.
        Routine.Start(node, Waits(Wait.Seconds(0), Wait.RealSeconds(0.5f), Wait.Seconds(0.1f)));
        Step(120);

        Assert.Equal([1, 31], resumed);
    }

    [Fact]
    public void Deactivation_ends_a_routine_for_good_but_not_a_delayed_call()
    {
        bool called = false;
        Routine.Start(node, Waits(Wait.Seconds(0.1f)));
        Routine.Delay(node, 0.1f, () => called = true);
        // Switching off and on between steps is enough to end the routine, even though the node is
        // active again when the step runs.
        node.Active = false;
        node.Active = true;
        Step(30);

        Assert.Empty(resumed);
        Assert.True(called);
    }

    [Fact]
    public void Spread_work_waits_for_the_next_step_and_a_long_piece_leaves_the_rest_of_its_frame_to_nobody()
    {
        var done = new List<(string Piece, long Frame)>();
        Action Piece(string name, int milliseconds = 0) =>
            () =>
            {
                Thread.Sleep(milliseconds);
                done.Add((name, Time.Frame));
            };
        long started = Time.Frame;
        // The 10 ms sleep uses up the frame's allowance for spread work, which both routines
        // share, so even the second routine's pieces wait for a later frame.
        Routine.Start(node, Spread.Over([Piece("long", milliseconds: 10), Piece("after long")]));
        Routine.Start(node, Spread.Over([Piece("a"), Piece("b"), Piece("c")]));
        Step(10);

        Assert.Equal(["long", "after long", "a", "b", "c"], done.Select(piece => piece.Piece));
        Assert.Equal(started + 1, done[0].Frame);
        Assert.All(done.Skip(1), piece => Assert.True(piece.Frame > started + 1));
    }

    IEnumerable<Wait> Waits(params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            resumed.Add(Time.Frame);
        }
    }
}
