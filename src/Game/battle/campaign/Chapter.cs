namespace AethraClash.Game;

/// <summary>How one campaign map looks.</summary>
public sealed class Chapter
{
    public const string File = "campaign/chapters.json";

    /// <summary>By map number.</summary>
    public static IReadOnlyList<Chapter> All => Content.Cached(File, Content.ReadJson<Chapter[]>);

    public required string NameKey { get; init; }
    public required string Backdrop { get; init; }
    public required Color RoadColor { get; init; }

    /// <summary>Where each level stands, in hundredths of the map's width and height from its bottom left.</summary>
    public required Vector2[] Path { get; init; }

    public static NPCLevelNode EnemiesOf(int map, int level) =>
        ConfigDataManager.configBattleMap.npcLevelGroups[map].npcLevelNodes[level];

    /// <summary>The computer fighter that waits at the end of a map.</summary>
    public static int BossOf(int map) => EnemiesOf(map, Campaign.LastLevel).npc;
}
