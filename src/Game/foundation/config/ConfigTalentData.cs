namespace AethraClash.Game;

/// <summary>The talents' values by level, and the price of an upgrade. Level -1 is a talent not yet learnt.</summary>
public sealed class ConfigTalentData
{
    public required int upgradeCoinBase { get; init; }

    /// <summary>The share of the base price that each upgrade made adds to the next.</summary>
    public required float upCoinRate { get; init; }
    public required ConfigTalentDataNode[] talentDatas { get; init; }

    public int UpgradeCoin =>
        upgradeCoinBase + (int)(upCoinRate * upgradeCoinBase * DataManager.I.GetTalentUpgradeCount());

    public int MaxTalentsUpgrade => talentDatas.Sum(node => node.values.Length);

    /// <summary>The value at the player's level of the talent.</summary>
    public float GetTalentValue(ETalent talent) => GetTalentValue(talent, DataManager.I.GetTalentLevel(talent));

    public float GetTalentValue(ETalent talent, int level) =>
        Find(talent) is { values: var values } && level >= 0 && level < values.Length ? values[level] : 0;

    public float GetTalentMax(ETalent talent) => Find(talent)?.GetMax() ?? 0;

    public int GetTalentMaxLevel(ETalent talent) => Find(talent)?.values.Length - 1 ?? 0;

    public bool IsTalentMaxLevel(ETalent talent) => DataManager.I.GetTalentLevel(talent) >= GetTalentMaxLevel(talent);

    ConfigTalentDataNode? Find(ETalent talent)
    {
        foreach (var node in talentDatas)
        {
            if (node.talent == talent)
                return node;
        }
        return null;
    }
}

/// <summary>One talent and its value at each level.</summary>
public sealed record ConfigTalentDataNode(ETalent talent, float[] values)
{
    public float GetMax() => values.LastOrDefault();
}
