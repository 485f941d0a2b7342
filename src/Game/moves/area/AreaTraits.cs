namespace AethraClash.Game;

/// <summary>When the end hit of an <see cref="AreaMove"/> tells its owner that the move is over.</summary>
public enum AreaOver
{
    /// <summary>Unless the move is to wait for the end of its owner's pose.</summary>
    UnlessWaiting,
    Always,

    /// <summary>Only when it keeps a rhythm of its own.</summary>
    WithCustomTimes,
    Never,
}

/// <summary>What sets one <see cref="AreaMove"/> apart from the others.</summary>
public sealed record AreaTraits
{
    /// <summary>The move stands upright, mirrored to the way its owner faces.</summary>
    public bool Mirrors { get; init; }

    /// <summary>The name of the part that is put on the opponent at the start.</summary>
    public string? OnOpponent { get; init; }

    /// <summary>The end hit does not stop the move: it is dealt again whenever a hit is due.</summary>
    public bool Repeats { get; init; }

    /// <summary>The hits come at the even pace of <c>hitTimer</c>, whatever custom times the move is given.</summary>
    public bool EvenPace { get; init; }

    public AreaOver Over { get; init; }
}
