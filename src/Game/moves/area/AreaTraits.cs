namespace AethraClash.Game;

/// <summary>What sets one <see cref="AreaMove"/> apart from the others.</summary>
public sealed record AreaTraits
{
    /// <summary>The move stands upright, mirrored to the way its owner faces.</summary>
    public bool Mirrors { get; init; }

    /// <summary>The name of the part that is put on the opponent at the start.</summary>
    public string? OnOpponent { get; init; }

    /// <summary>The end hit does not stop the move: it is dealt again whenever a hit is due.</summary>
    public bool Repeats { get; init; }
}
