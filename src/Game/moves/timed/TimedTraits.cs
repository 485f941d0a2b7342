namespace AethraClash.Game;

/// <summary>Where a timed move puts itself when it starts.</summary>
public enum MovePlace
{
    WhereSpawned,
    OnOpponent,

    /// <summary>On the opponent, whichever way it was aimed.</summary>
    UprightOnOpponent,

    /// <summary>On the opponent, unturned and the right way up, but still mirrored as it was spawned.</summary>
    HeadUpOnOpponent,
    WithOwner,
}

/// <summary>Which hit effects a timed move shows.</summary>
public enum HitShow
{
    /// <summary>Ticks show the effect for the owner's rank-ups, and the end hit its plain one.</summary>
    PlainEnd,
    AllByRankUp,
    None,
}

/// <summary>What sets one <see cref="TimedMove"/> apart from the others.</summary>
public sealed record TimedTraits
{
    public MovePlace Place { get; init; }

    /// <summary>The owner first jumps to this far from the opponent, on its own side.</summary>
    public float? OwnerGap { get; init; }

    /// <summary>The first tick comes only after the move's delay.</summary>
    public bool Waits { get; init; }

    /// <summary>Every hit first throws the opponent a short way.</summary>
    public bool Shoves { get; init; }
    public HitShow Effects { get; init; }

    /// <summary>The seconds after which the move goes back to the pool, however far it has come.</summary>
    public float? LifeTime { get; init; }
}
