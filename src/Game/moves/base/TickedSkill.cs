namespace AethraClash.Game;

/// <summary>What a contact earns a move that hits in a rhythm.</summary>
public enum Beat
{
    None,
    Tick,
    End,
}

/// <summary>A move that deals a series of ticks and then an end hit. A member's constructor sets its own defaults.</summary>
public abstract class TickedSkill : BaseSkill
{
    public HitDataIndexName hitName { get; init; } = HitDataIndexName.VORN_END;
    public HitDataIndexName hitNormalName { get; init; } = HitDataIndexName.VORN_NORMAL;
    public int hitCount { get; init; } = 5;

    /// <summary>The seconds between ticks.</summary>
    public float hitTimer { get; init; } = 0.15f;

    /// <summary>The wait before each hit comes from <see cref="hitTimerCustom"/>, whose last entry serves for the rest.</summary>
    public bool useHitTimerCustom { get; init; }
    public float[] hitTimerCustom { get; init; } = [];

    /// <summary>The first contact deals the end hit.</summary>
    public bool isOneHit { get; init; }

    /// <summary>The end hit reports nothing: the owner's state runs to its own end.</summary>
    public bool waitEndTime { get; init; }

    /// <summary>The end hit.</summary>
    protected HitData hitData { get; set; } = null!;

    /// <summary>The tick hit.</summary>
    protected HitData hitNormal { get; set; } = null!;

    /// <summary>The hits dealt so far.</summary>
    protected int hitTime { get; set; }

    protected double lastHitTime { get; set; }

    /// <summary>The end hit has been dealt.</summary>
    protected bool isEndSkill { get; set; }

    protected virtual bool EndHitReportsOver => !waitEndTime;

    /// <summary>Whether the waits come from <see cref="hitTimerCustom"/>; some moves keep to <see cref="hitTimer"/> whatever they are given.</summary>
    protected virtual bool UsesCustomTimes => useHitTimerCustom;

    /// <summary>The end hit shows the effect for the owner's rank-ups, as ticks do, instead of its plain one.</summary>
    protected virtual bool EndEffectFollowsRankUp => false;

    /// <summary>What the owner plays with each hit of the move; most moves strike without a sound of their own.</summary>
    protected virtual SoundIndex HitSound => SoundIndex.None;

    protected float Interval =>
        UsesCustomTimes ? hitTimerCustom[Math.Min(hitTime, hitTimerCustom.Length - 1)] : hitTimer;

    public override void StartSkill(BaseCharacter owner_)
    {
        base.StartSkill(owner_);
        (hitData, hitNormal) = (HitOf(hitName), HitOf(hitNormalName));
        hitTime = 0;
        lastHitTime = double.NegativeInfinity;
        isEndSkill = false;
    }

    protected bool HasWaited(float seconds) => Time.Now - lastHitTime > seconds;

    /// <summary>Counts a hit if one is due.</summary>
    protected bool TakeTick()
    {
        if (!HasWaited(Interval))
            return false;
        hitTime++;
        lastHitTime = Time.Now;
        return true;
    }

    /// <summary><see cref="hitCount"/> hits in all, evenly spaced, the last being the end hit.</summary>
    protected Beat EndAtCount() =>
        isOneHit ? Beat.End
        : !TakeTick() ? Beat.None
        : hitTime < hitCount ? Beat.Tick
        : Beat.End;

    /// <summary><see cref="hitCount"/> ticks, and the end hit straight after the last.</summary>
    protected Beat CountThenEnd() =>
        isOneHit || hitTime >= hitCount ? Beat.End
        : TakeTick() ? Beat.Tick
        : Beat.None;

    /// <summary>Deals what a beat calls for.</summary>
    protected void Strike(Beat beat, Vector2 point)
    {
        if (beat == Beat.None)
            return;

        isEndSkill = beat == Beat.End;
        owner.effectSpam.SpawnHitFX(EffectOf(beat), EffectPoint(point));
        Deal(isEndSkill ? hitData : hitNormal, point, effect: null);
        if (HitSound != SoundIndex.None)
            owner.PlaySound(HitSound);
        if (isEndSkill && EndHitReportsOver)
            ReportOver();
    }

    protected virtual string? EffectOf(Beat beat) =>
        beat == Beat.Tick ? hitNormal.FxAt(owner.rankUp)
        : EndEffectFollowsRankUp ? hitData.FxAt(owner.rankUp)
        : hitData.hitFx;

    /// <summary>Where the effect of a hit at <paramref name="contact"/> is shown.</summary>
    protected virtual Vector2 EffectPoint(Vector2 contact) => contact;
}
