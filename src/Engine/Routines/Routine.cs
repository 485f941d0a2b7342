namespace AethraClash.Engine;

/// <summary>Code that pauses and resumes over many steps, written as an iterator of <see cref="Wait"/>.</summary>
public sealed class Routine
{
    // Sums of sixtieths fall a hair short of round durations, which would cost such waits a whole extra step.
    const double Slack = 1e-5;

    readonly Stack<IEnumerator<Wait>> stack = new(1);
    readonly Node node;
    readonly int? deactivations;
    Wait wait;
    double due;
    long waitFrame;
    bool stopped;

    Routine(Node node, IEnumerable<Wait> steps, Component? owner, bool needsLiveNode)
    {
        this.node = node;
        Owner = owner;
        deactivations = needsLiveNode ? node.Deactivations : null;
        stopped = needsLiveNode && !node.IsLive;
        stack.Push(steps.GetEnumerator());
        Runtime.Current.Routines.Add(this);
        Advance(Runtime.Current.Clock);
    }

    public bool IsRunning =>
        !stopped
        && !node.IsDestroyed
        && Owner is not { IsDestroyed: true }
        && (deactivations == null || deactivations == node.Deactivations);

    internal Component? Owner { get; }

    /// <summary>Runs a routine up to its first wait. It lasts only while the node stays live.</summary>
    public static Routine Start(Node node, IEnumerable<Wait> steps, Component? owner = null) =>
        new(node, steps, owner, needsLiveNode: true);

    /// <summary>Makes a call after a wait in scaled time, unless the node is destroyed first.</summary>
    public static Routine Delay(Node node, float seconds, Action call, Component? owner = null) =>
        new(node, CallAfter(seconds, call), owner, needsLiveNode: false);

    public void Stop() => stopped = true;

    internal void Resume(Runtime runtime, bool endOfFrame)
    {
        if (!runtime.MayRun(node))
            return;
        var clock = runtime.Clock;
        if (endOfFrame == (wait.Kind == WaitKind.EndOfFrame) && (endOfFrame || waitFrame != clock.Frame))
            Advance(clock);
    }

    void Advance(FrameClock clock)
    {
        try
        {
            if (IsRunning && WaitIsOver(clock))
                RunToNextWait(clock);
        }
        catch (Exception exception)
        {
            stopped = true;
            Log.Error($"A routine of {node} failed.", exception);
        }
    }

    bool WaitIsOver(FrameClock clock) =>
        wait.Kind switch
        {
            WaitKind.Scaled => clock.Now >= due,
            WaitKind.Real => clock.UnscaledNow >= due,
            WaitKind.Until => ((Func<bool>)wait.Subject!)(),
            _ => true,
        };

    void RunToNextWait(FrameClock clock)
    {
        while (IsRunning)
        {
            if (!stack.Peek().MoveNext())
            {
                stack.Pop();
                stopped |= stack.Count == 0;
                continue;
            }
            wait = stack.Peek().Current;
            if (wait.Kind == WaitKind.Nested)
            {
                stack.Push(((IEnumerable<Wait>)wait.Subject!).GetEnumerator());
                continue;
            }
            waitFrame = clock.Frame;
            due = (wait.Kind == WaitKind.Real ? clock.UnscaledNow : clock.Now) + wait.Duration - Slack;
            return;
        }
    }

    static IEnumerable<Wait> CallAfter(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }
}
