namespace AethraClash.Engine;

/// <summary>
/// A change spread over time, eased out unless told otherwise. It runs on while its node is inactive, so that a promised
/// completion always comes, and ends silently when the node is destroyed.
/// </summary>
public sealed class Tween
{
    readonly float duration;
    readonly Action<float> apply;
    Action? begin;
    Action? completed;
    Ease ease = Ease.OutQuad;
    double elapsed;
    int loops = 1;
    bool yoyo;
    bool unscaled;
    bool stopped;

    Tween(Node owner, float seconds, Action? begin, Action<float> apply)
    {
        (Owner, duration, this.begin, this.apply) = (owner, seconds, begin, apply);
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsRunning => !stopped && !Owner.IsDestroyed;

    internal Node Owner { get; }

    /// <summary>Calls <paramref name="apply"/> each step with the eased progress from 0 to 1.</summary>
    public static Tween Run(Node owner, float seconds, Action<float> apply) => new(owner, seconds, null, apply);

    /// <summary>Takes a value to a target from whatever it is once the delay is over.</summary>
    public static Tween To<T>(
        Node owner,
        Func<T> get,
        Action<T> set,
        T target,
        float seconds,
        Func<T, T, float, T> lerp
    )
    {
        T start = default!;
        return new(owner, seconds, () => start = get(), t => set(t == 1 ? target : lerp(start, target, t)));
    }

    public static Tween To(Node owner, Func<float> get, Action<float> set, float target, float seconds) =>
        To(owner, get, set, target, seconds, float.Lerp);

    public static Tween To(Node owner, Func<Vector2> get, Action<Vector2> set, Vector2 target, float seconds) =>
        To(owner, get, set, target, seconds, Vector2.Lerp);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <param name="count">The number of runs; -1 for ever.</param>
    /// <param name="yoyo">Whether every second run goes backwards.</param>
    public Tween Looped(int count = -1, bool yoyo = false)
    {
        (loops, this.yoyo) = (count, yoyo);
        return this;
    }

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    public Tween OnComplete(Action? call)
    {
        completed += call;
        return this;
    }

    /// <summary>Ends the tween where it is, without its completion.</summary>
    public void Stop() => stopped = true;

    /// <summary>Jumps to the end and runs the completion.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;
        stopped = true;
        Show(yoyo && loops % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    internal void Advance(FrameClock clock)
    {
        elapsed += unscaled ? clock.UnscaledDelta : clock.Delta;
        if (elapsed < 0)
            return;
        double runs = elapsed / duration;
        if (duration <= 0 || (loops >= 0 && runs >= loops - 1e-5))
        {
            Complete();
            return;
        }
        float t = (float)(runs % 1);
        Show(ease.Apply(yoyo && (long)runs % 2 == 1 ? 1 - t : t));
    }

    void Show(float progress)
    {
        begin?.Invoke();
        begin = null;
        apply(progress);
    }
}
