namespace AethraClash.Game;

/// <summary>The saved talent levels, and how many upgrades were made and are allowed.</summary>
public sealed class TalentData : IStoredRecord
{
    public int upgradeCount { get; set; }
    public int upgradeSlot { get; set; }

    /// <summary>In the order of <see cref="ETalent"/>.</summary>
    public TalentDataNode[] talents { get; set; } =
    [.. Enum.GetValues<ETalent>().Select(talent => new TalentDataNode(talent, -1))];

    public bool IsSound() =>
        upgradeCount >= 0
        && upgradeSlot >= 0
        && talents.Select(node => node.talent).SequenceEqual(Enum.GetValues<ETalent>())
        && talents.All(node => node.level >= -1);
}

/// <summary>One talent's level; -1 until it is learnt.</summary>
public record struct TalentDataNode(ETalent talent, int level);
