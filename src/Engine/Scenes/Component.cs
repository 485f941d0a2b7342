namespace AethraClash.Engine;

/// <summary>A behaviour on a node. An exception in any of its calls is logged and play goes on.</summary>
public abstract class Component
{
    bool isCreated;
    Action? whenDisabled;

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the component is enabled on a live node, and so gets its per-frame calls.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node != null)
                Refresh();
        }
    } = true;

    internal bool HasStarted { get; set; }

    /// <summary>The phases whose lists hold this component.</summary>
    internal FramePhase Listed { get; set; }

    /// <summary>Runs a routine up to its first wait. It ends when the node is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(Node, steps, this);

    /// <summary>Makes a call after a wait in scaled time, even if the node is inactive by then, unless it is destroyed.</summary>
    public Routine After(float seconds, Action call) => Routine.Delay(Node, seconds, call, this);

    /// <summary>Stops all of this component's routines and delayed calls.</summary>
    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Makes a call once, the next time the component stops running: the way to end a subscription.</summary>
    public void WhenDisabled(Action call) => whenDisabled += call;

    /// <summary>Removes the component from its node, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (isCreated)
            Log.Guard(static self => self.OnDestroy(), this);
        if (!Node.IsDestroyed)
            Node.Remove(this);
    }

    /// <summary>Once, when the node first becomes live.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame call.</summary>
    protected internal virtual void Start() { }

    /// <summary>Each step, before any <see cref="Update"/>; the place to route input.</summary>
    protected internal virtual void EarlyUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>Each step, after the updates, routines and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised or restored.</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>The engine's own bookkeeping, which a subclass cannot forget to call.</summary>
    private protected virtual void OnRunningChanged() { }

    internal void Refresh()
    {
        if (!isCreated && Node.IsLive && !IsDestroyed)
        {
            isCreated = true;
            Log.Guard(static self => self.OnCreate(), this);
        }
        if (IsRunning == (Enabled && Node.IsLive && !IsDestroyed))
            return;
        IsRunning = !IsRunning;
        OnRunningChanged();
        if (IsRunning)
        {
            Runtime.Current.Components.Add(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
            (var calls, whenDisabled) = (whenDisabled, null);
            foreach (var call in Delegate.EnumerateInvocationList(calls))
                Log.Guard(call);
        }
    }
}
