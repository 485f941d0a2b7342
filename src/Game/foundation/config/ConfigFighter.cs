namespace AethraClash.Game;

/// <summary>The computer fighters; a fighter's id is its position.</summary>
public sealed class ConfigFighter : BNDataTable<ConfigFighterRecord>
{
    /// <summary>The named rivals, who also stand in for other players' heroes.</summary>
    public IReadOnlyList<ConfigHeroData.HeroRank> listHeroRank =>
        field ??= [
            .. records
                .Index()
                .Where(row => row.Item.IsRival)
                .Select(row => new ConfigHeroData.HeroRank(row.Index, (int)row.Item.rank, row.Item.name_show)),
        ];

    public ConfigHeroData.HeroRank GetRandomHeroRank() => listHeroRank.GetRandom();

    public ConfigHeroData.HeroRank GetRandomHeroRank(int targetRank, int gap) =>
        listHeroRank.Where(rival => Math.Abs(rival.heroRank - targetRank) <= gap).GetRandom();

    /// <summary>A rival at most <paramref name="gap"/> ranks above the target, or any number below it.</summary>
    public ConfigHeroData.HeroRank GetRandomHeroRankUp(int targetRank, int gap) =>
        listHeroRank.Where(rival => rival.heroRank - targetRank <= gap).GetRandom();

    public int GetRandomNPCIconId() => GetRandomHeroRank().heroId;

    public Picture GetSpriteNPC(int npcId) => GameManager.I.spriteChars[npcId];
}

/// <summary>One computer fighter.</summary>
public sealed class ConfigFighterRecord
{
    /// <summary>"Enemy" in the name marks a plain enemy, "BOSS" a boss.</summary>
    public required string name_show { get; init; }
    public required ERank rank { get; init; }
    public required string skin_name { get; init; }

    /// <summary>A comma-separated list whose first entry names the fighter's data, after "CharacterInfo/AI_".</summary>
    public required string level_data { get; init; }

    public bool IsRival => !name_show.Contains("Enemy") && !name_show.Contains("BOSS");

    /// <summary>The text of a plain enemy's or a boss's name: "Enemy Ruin Scout" is Fighter.RuinScout.</summary>
    public string NameKey => "Fighter." + string.Concat(name_show.Split(' ').Skip(1));

    /// <summary>The name that the player reads. A rival's is the same in every language.</summary>
    public string DisplayName => IsRival ? name_show : Localization.Get(NameKey);

    public string[] GetLevelData() => level_data.Split(',');
}
