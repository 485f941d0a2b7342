namespace AethraClash.Game;

/// <summary>The star track of every campaign map.</summary>
public sealed class ConfigStarReward
{
    /// <summary>By map number.</summary>
    public required IdMap[] MapId { get; init; }
}

/// <summary>The star track of one map.</summary>
public sealed class IdMap
{
    public required @reward[] Reward { get; init; }
}

/// <summary>One cell of a star track: the stars it takes, and its free and premium amounts.</summary>
public sealed record @reward(CurrencyType itemType, int starUnlock, int valueGemFree, int valueGemIap);
