namespace AethraClash.Engine;

/// <summary>What a routine waits for. Every wait but <see cref="For(IEnumerable{Wait})"/> lasts into a later pass.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    /// <summary>A wait in scaled time. One of 0 s ends on the next step even while time stands still.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>Runs another routine to its end as part of this one.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);
}

enum WaitKind
{
    NextFrame,
    EndOfFrame,
    Scaled,
    Real,
    Until,
    Nested,
}
