namespace AethraClash.Game;

/// <summary>The hero prices. The table has one row, which serves every hero.</summary>
public sealed class ConfigUpgradeHero : BNDataTable<ConfigUpgradeHeroRecord>;

/// <summary>The table gives each price its currency and campaign gate; the formulas here give its amount.</summary>
public sealed class ConfigUpgradeHeroRecord
{
    const int FragmentGoal = 10;

    public int LevelRankUp { get; init; } = 10;

    /// <summary>By the hero's stored level.</summary>
    public required CostUpgrade[] upgradeCosts { get; init; }

    /// <summary>By hero id. The currency is the hero's unlock kind.</summary>
    public required Cost[] gem_unlock { get; init; }

    /// <summary>By hero id.</summary>
    public required Cost[] fragment_unlock { get; init; }

    public Cost GetGemUnlock(int idHero)
    {
        var entry = gem_unlock[idHero];
        var value = entry.currencyType switch
        {
            CurrencyType.FRAGMENT => 50,
            CurrencyType.ADS or CurrencyType.DIRECT_ADS => 5,
            CurrencyType.GEM => RankOf(idHero) * 500,
            CurrencyType.TICKET_SPIN => 10,
            _ => entry.value,
        };
        return entry with { value = value };
    }

    /// <summary>
    /// Whether the gems held reach a locked hero's gem-unlock price, whatever the kind it is sold for: the badges that
    /// point at heroes read the price's value alone.
    /// </summary>
    public bool IsGemUnlockHeld(int idHero) => GetGemUnlock(idHero).value <= DataManager.I.diamond;

    public Cost GetFragmentUnlock(int idHero) => fragment_unlock[idHero] with { value = FragmentGoal };

    public CostUpgrade GetCostUpgrade(int idHero)
    {
        var (rank, level) = (RankOf(idHero), LevelOf(idHero));
        // The roster also asks for a hero at the top level, which has no step of its own.
        var step = upgradeCosts[Math.Clamp(level, 0, upgradeCosts.Length - 1)];
        return new([step.GetCoin() with { value = rank * 1500 + (rank * 400 + 500) * level }, .. step.cost[1..]]);
    }

    public int GetFragmentUpgrade(int idHero) => FragmentGoal;

    /// <summary>Whether an owned hero's next level is worth pointing out: its fragments and its price are both held.</summary>
    public bool IsUpgradeReady(int idHero) =>
        DataManager.I.GetFragment(idHero) >= GetFragmentUpgrade(idHero)
        && GetCostUpgrade(idHero).GetCoin().IsAffordable();

    public int GetTrueLevel(int idHero) => LevelOf(idHero) + LevelRankUp * (RankOf(idHero) - 1);

    static int RankOf(int idHero) => (int)ConfigDataManager.configHeroData.records[idHero].getRank();

    static int LevelOf(int idHero) => ConfigDataManager.configHeroData.records[idHero].getLevel();
}
