namespace AethraClash.Game;

/// <summary>The stages, and the enemy team of every campaign level.</summary>
public sealed class ConfigBattleMap : BNDataTable<ConfigBattleMapRecord>
{
    /// <summary>One group for each campaign map.</summary>
    public required NPCLevelGroup[] npcLevelGroups { get; init; }
}

/// <summary>One stage.</summary>
public sealed class ConfigBattleMapRecord
{
    public required int id { get; init; }
    public required string nameKey { get; init; }

    /// <summary>The stage's template, below "Map/".</summary>
    public required string prefab { get; init; }

    /// <summary>The name in the player's language.</summary>
    public string name => Localization.Get(nameKey);
}

/// <summary>The enemy teams of one campaign map, by level.</summary>
public sealed class NPCLevelGroup
{
    public required NPCLevelNode[] npcLevelNodes { get; init; }
}

/// <summary>One enemy team: three rows of the fighter table.</summary>
public sealed record NPCLevelNode(int npc, int npc2, int npc3);
