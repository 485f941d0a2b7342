namespace AethraClash.Game;

/// <summary>Name, rule and reward of each free-play mode at each difficulty.</summary>
public sealed class ConfigGameMode : BNDataTable<ConfigGameModeRecord>
{
    public ConfigGameModeRecord? GetRecord(GameMode mode, GameDifficult difficulty) =>
        GetRecord((int)mode + 4 * (int)difficulty);
}

/// <summary>One mode at one difficulty.</summary>
public sealed class ConfigGameModeRecord
{
    public required int id { get; init; }
    public required GameDifficult difficult { get; init; }
    public required string nameKey { get; init; }
    public required string ruleKey { get; init; }

    /// <summary>Coins for a win.</summary>
    public required int reward { get; init; }

    /// <summary>The name in the player's language.</summary>
    public string name => Localization.Get(nameKey);

    /// <summary>The rule in the player's language.</summary>
    public string rule => Localization.Get(ruleKey);

    public GameDifficult GetGameDifficult() => difficult;
}
