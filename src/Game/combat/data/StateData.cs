namespace AethraClash.Game;

// Times are seconds since the state was entered; speeds are world units a second.

/// <summary>One step of the combo.</summary>
public sealed record AtkStateData
{
    public string animATK_0 { get; init; } = AnimationIndex.ATK_COMBO_0;
    public string animATK_1 { get; init; } = AnimationIndex.ATK_COMBO_1;
    public string animATK_2 { get; init; } = AnimationIndex.ATK_COMBO_2;
    public string animATK_3 { get; init; } = AnimationIndex.ATK_COMBO_3;
    public required SoundIndex atkSound { get; init; }

    /// <summary>The lunge starts at this speed and loses <see cref="friction"/> of it each second.</summary>
    public required float spdMax { get; init; }
    public required float friction { get; init; }
    public required float moveTime { get; init; }

    /// <summary>From here on the next step may follow.</summary>
    public required float changeTime { get; init; }
    public required float endTime { get; init; }

    /// <summary>The attack box opens at <see cref="delayAttack"/>, for an animation that has no "Hit" event.</summary>
    public bool useDelayAttack { get; init; }
    public float delayAttack { get; init; }

    public string AnimationOf(int step) =>
        step switch
        {
            0 => animATK_0,
            1 => animATK_1,
            2 => animATK_2,
            _ => animATK_3,
        };
}

/// <summary>The strong attack. Its friction is the share of its speed that the rush loses each second.</summary>
public sealed record SuperMoveData(
    SoundIndex pushSound,
    SoundIndex atkSound,
    float moveTime,
    float endMoveTime,
    float endAtkTime,
    float spdMax,
    float friction
);

/// <summary>The KI blast.</summary>
public sealed record NormalMoveData(
    Projectile projectile,
    float endTime,
    float kiCost,
    ParticleEffect? particleFx = null,
    string anim0 = AnimationIndex.NORMAL_SKILL_0,
    string anim1 = AnimationIndex.NORMAL_SKILL_1
);

/// <summary>The charge: KI gained each second after the wind-up, and the length of a power-up.</summary>
public sealed record ChargeEnergyData(float recoverySpd, float waitTime, float tranformTime);

/// <summary>The counter stance. Its friction multiplies the speed of the slide on every frame.</summary>
public sealed record CounterStateData(
    float spd,
    float moveTime,
    float friction,
    float endTime,
    float counterTime,
    Projectile[] projectile,
    ParticleEffect[] particleFx
);

/// <summary>The dash: the fighter reappears at <paramref name="waitTime"/>.</summary>
public sealed record DashStateData(float waitTime, float changeTime, float endTime, float kiCost);
