namespace AethraClash.Game;

/// <summary>A unit that flies the way it points, and hits once or several times.</summary>
public abstract class FlyingUnit : MoveUnit
{
    Action? OnEndHit;
    float currentSpeed;
    float flightLeft;
    double lastHitTime = double.NegativeInfinity;
    int hitTime;

    /// <summary>Touching the opponent drops the speed to <see cref="slowSpeed"/>.</summary>
    public bool slowWhenHit { get; init; }
    public float slowSpeed { get; init; }

    /// <summary>The seconds of flight.</summary>
    public float timeLeft { get; init; }
    public int hitCount { get; init; }
    public float hitTimer { get; init; } = 0.15f;

    protected abstract bool SplitsDamage { get; }

    public void Init(BaseCharacter _owner, HitData hit, float delay, int targetMask, Action? onEndHit)
    {
        (OnEndHit, currentSpeed, flightLeft) = (onEndHit, speed, timeLeft);
        Prepare(
            _owner,
            hitCount > 1 && SplitsDamage ? hit with { dame = hit.dame / hitCount } : hit,
            delay,
            targetMask
        );
    }

    protected override void Fly()
    {
        Node.Position += Node.Right * currentSpeed * Time.Delta;
        if (Strikes(out var point))
            Hit(point);
        if ((flightLeft -= Time.Delta) <= 0)
            Node.Destroy();
    }

    void Hit(Vector2 point)
    {
        if (slowWhenHit)
            currentSpeed = slowSpeed;

        if (hitTime >= hitCount - 1)
        {
            Log.Info($"-----------------hit_end_{Node.Name}");
            Deal(point);
            OnEndHit?.Invoke();
            Node.Destroy();
        }
        else if (Time.Now - lastHitTime > hitTimer)
        {
            (hitTime, lastHitTime) = (hitTime + 1, Time.Now);
            Log.Info($"-----------------hit_{hitTime}_{lastHitTime}");
            Deal(point);
        }
    }
}

/// <summary>A flying unit that may deal its whole damage with every hit.</summary>
public sealed class UltraSkillUnit : FlyingUnit
{
    /// <summary>The damage is split over the hits.</summary>
    public bool chiaDame { get; init; } = true;

    protected override bool SplitsDamage => chiaDame;
}

/// <summary>A flying unit that always splits its damage over its hits.</summary>
public sealed class UltraSkillUnit1 : FlyingUnit
{
    protected override bool SplitsDamage => true;
}
