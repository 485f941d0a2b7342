namespace AethraClash.Engine;

sealed class FrameClock
{
    const double StepSeconds = 1.0 / Runtime.StepsPerSecond;

    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public double UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }
    public long Frame { get; private set; }

    public void Advance(double droppedSeconds)
    {
        Frame++;
        Delta = (float)(StepSeconds * Scale);
        Now += StepSeconds * Scale;
        UnscaledDelta = StepSeconds + droppedSeconds;
        UnscaledNow += UnscaledDelta;
    }
}
