/*
 * Moves game time by a fixed sixtieth of a second for each Advance, never by measured time.
 * Runtime calls it once a step, ahead of components, routines and tweens, so they all see the same
 * values.
 */
namespace AethraClash.Engine;

/// <summary>The scaled and unscaled clocks behind <see cref="Time"/>.</summary>
sealed class FrameClock
{
    const double StepSeconds = 1.0 / Runtime.StepsPerSecond;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public double UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public long Frame { get; private set; }

    public void Advance(double droppedSeconds, bool frozen)
    {
        double scaled = frozen ? 0 : StepSeconds * Scale;
        Frame++;
        Delta = (float)scaled;
        Now += scaled;
        // Neither freezing nor Scale touches this clock: 0.5 dropped seconds make one step of
        // about 0.517.
        UnscaledDelta = StepSeconds + droppedSeconds;
        UnscaledNow += UnscaledDelta;
    }
}
