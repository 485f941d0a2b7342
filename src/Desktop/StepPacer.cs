namespace AethraClash.Desktop;

/// <summary>Turns real time into fixed steps. What is too much to catch up on is dropped, and reported.</summary>
public sealed class StepPacer(TimeProvider clock)
{
    const double StepSeconds = 1.0 / Runtime.StepsPerSecond;
    const int MostSteps = 5;

    /// <summary>A step may run this early, so that a display's jitter does not make frames of none and of two.</summary>
    const double Slack = 0.002;

    long lastTimestamp = clock.GetTimestamp();
    DateTimeOffset lastWallTime = clock.GetUtcNow();
    double owed = StepSeconds;

    public TimeSpan UntilNextStep =>
        TimeSpan.FromSeconds(
            Math.Max(0, StepSeconds - Slack / 2 - owed - clock.GetElapsedTime(lastTimestamp).TotalSeconds)
        );

    public (int Steps, double DroppedSeconds) TakeSteps()
    {
        owed += SecondsSinceLastAsked();
        int due = (int)Math.Min((owed + Slack) / StepSeconds, MostSteps + 1);
        int steps = Math.Min(due, MostSteps);
        owed -= steps * StepSeconds;
        double dropped = due > MostSteps ? owed : 0;
        owed -= dropped;
        return (steps, dropped);
    }

    double SecondsSinceLastAsked()
    {
        var (timestamp, wallTime) = (clock.GetTimestamp(), clock.GetUtcNow());
        double steady = clock.GetElapsedTime(lastTimestamp, timestamp).TotalSeconds;
        double wall = (wallTime - lastWallTime).TotalSeconds;
        (lastTimestamp, lastWallTime) = (timestamp, wallTime);
        // The steady clock stands still while the machine sleeps.
        return wall > steady + 5 ? wall : steady;
    }
}
