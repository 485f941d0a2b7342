namespace AethraClash.Game;

/// <summary>How a fighter casts an ultimate or an ultra.</summary>
public abstract record SpecialMoveData
{
    public string anim { get; init; } = AnimationIndex.ULTIMATE_SKILL;
    public Projectile? projectile { get; init; }

    /// <summary>A hero takes the entries of <see cref="anims"/>, <see cref="projectiles"/> and <see cref="prepareFx"/> for its rank-ups.</summary>
    public bool useDataWithRankUp { get; init; }
    public string[] anims { get; init; } = [];
    public Projectile[] projectiles { get; init; } = [];

    /// <summary>Shown until the move is released.</summary>
    public ParticleEffect[] prepareFx { get; init; } = [];

    /// <summary>Shown until the state ends.</summary>
    public ParticleEffect[] auraFx { get; init; } = [];
    public required float endTime { get; init; }

    /// <summary>For this long the caster is open to the computer's dash.</summary>
    public required float chargeEnergyTime { get; init; }

    /// <summary>What one push adds to the move's speed in a struggle.</summary>
    public required float pushSpeed { get; init; }
    public required float kiCost { get; init; }

    /// <summary>The caster jumps to <see cref="flashDelta"/> from the opponent before the release.</summary>
    public bool flash { get; init; }
    public float flashDelta { get; init; } = 10;
    public required float zoomSize { get; init; }

    /// <summary>The computer casts the move only within <see cref="ranger"/> of the player.</summary>
    public bool hasRanger { get; init; }
    public float ranger { get; init; }
}

/// <summary>How a fighter casts its ultimate.</summary>
public sealed record UltimateMoveData : SpecialMoveData
{
    /// <summary>Above zero, the player glides for this long instead of jumping.</summary>
    public float flashTime { get; init; }
}

/// <summary>How a fighter casts its ultra.</summary>
public sealed record UltraMoveData : SpecialMoveData
{
    /// <summary>The move is pointed at the opponent; otherwise it keeps its template's facing.</summary>
    public bool rightProjectile { get; init; }
}
