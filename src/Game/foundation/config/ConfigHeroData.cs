namespace AethraClash.Game;

/// <summary>The heroes; a hero's id is its position.</summary>
public sealed class ConfigHeroData : BNDataTable<HeroDataRecord>
{
    /// <summary>A row of the computer-fighter table with its rank.</summary>
    public readonly record struct HeroRank(int heroId, int heroRank, string name);
}
