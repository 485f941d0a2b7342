/*
 * Checks how StepPacer turns clock time into whole steps of a sixtieth of a second, using a clock
 * that the tests set by hand.
 */
using AethraClash.Desktop;

namespace AethraClash.Game.Tests;

public sealed class StepPacerTests
{
    readonly HandClock clock = new();

    [Fact]
    public void A_jittery_display_still_gets_one_step_a_frame()
    {
        var pacer = new StepPacer(clock);
        pacer.TakeSteps();

        for (int frame = 0; frame < 600; frame++)
        {
            // Frames alternate between about 15.7 ms and 17.7 ms, the short one first, and even
            // that one must earn its step.
            clock.Steady += 1 / 60.0 + (frame % 2 == 0 ? -0.001 : 0.001);
            Assert.Equal((1, 0), pacer.TakeSteps());
        }
    }

    [Theory]
    [InlineData(0.05, 0, 3)]
    [InlineData(2, 0, 5)]
    [InlineData(0.02, 3600, 5)]
    public void No_real_time_is_lost_in_a_stall_or_a_sleep(double stall, double sleep, int expectedSteps)
    {
        var pacer = new StepPacer(clock);
        pacer.TakeSteps();

        (clock.Steady, clock.Slept) = (stall, sleep);
        var (steps, dropped) = pacer.TakeSteps();

        Assert.Equal(expectedSteps, steps);
        // A stall of 2 s gives 5 steps, or 0.083 s, so the other 1.917 s must come back as
        // dropped.
        Assert.Equal(stall + sleep, steps / 60.0 + dropped, precision: 4);
    }

    sealed class HandClock : TimeProvider
    {
        public double Steady { get; set; }
        public double Slept { get; set; }

        /// <summary>
        /// Leaves Slept out, so a sleep shows as the wall clock running ahead of this timestamp.
        /// </summary>
        public override long GetTimestamp() => (long)(Steady * TimestampFrequency);

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch.AddSeconds(Steady + Slept);
    }
}
