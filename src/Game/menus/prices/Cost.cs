namespace AethraClash.Game;

/// <summary>A price, and how far into the campaign the player must be to pay it.</summary>
public sealed record Cost
{
    /// <summary>Compared with <see cref="GameManager.GetTotalLevel"/>.</summary>
    public int LevelRequire { get; init; }
    public int value { get; init; }
    public required CurrencyType currencyType { get; init; }

    /// <summary>Whether the player is far enough into the campaign.</summary>
    public bool IsReached() => GameManager.I.GetTotalLevel() >= LevelRequire;

    /// <summary>
    /// The campaign level that it waits for, as the roster has always named it: counted in steps of fourteen, one fewer
    /// than a map holds, so that 15 reads "2.2".
    /// </summary>
    public string ChapterText()
    {
        const int Step = 14;
        var (chapter, level) = Math.DivRem(LevelRequire, Step);
        return $"{chapter + 1}.{level + 1}";
    }

    /// <summary>Whether it is a price in coins or gems, and the player has them.</summary>
    public bool IsAffordable() =>
        currencyType switch
        {
            CurrencyType.AURELE => value <= DataManager.I.aurel,
            CurrencyType.GEM => value <= DataManager.I.diamond,
            _ => false,
        };
}

/// <summary>The prices of one level upgrade; the first is the one that is paid.</summary>
public sealed record CostUpgrade(Cost[] cost)
{
    public int LevelRequire() => cost[0].LevelRequire;

    public Cost GetCoin() => cost[0];

    public Cost? GetFragment() => cost.ElementAtOrDefault(1);
}
