namespace AethraClash.Game;

/// <summary>One hero as authored. A form is the hero after some rank-ups; every array is indexed by form.</summary>
public sealed partial class HeroDataRecord
{
    public const int FormCount = 4;

    /// <summary>What a level feature improves.</summary>
    public enum Option
    {
        Ultimate_Skill = 0,
        Damge = 1,
        HP = 2,
        Speed = 3,
        KI = 4,
    }

    public required string name { get; init; }

    /// <summary>The start of the hero's preference keys. Changing it loses the players' progress.</summary>
    public required string saveKey { get; init; }

    /// <summary>The fighter data, below "CharacterInfo/Hero/".</summary>
    public required string levelData { get; init; }
    public bool useLevelDataWithRank { get; init; }
    public string[] levelDataWithRanks { get; init; } = [];
    public required string[] skin_name { get; init; }
    public required ERank[] ranks { get; init; }

    /// <summary>In ascending order of level; the first also opens the ultra move.</summary>
    public required FeatureAtLevel[] feature_atlevel { get; init; }

    /// <summary>The highest stored level, which is shown as one more.</summary>
    public required int MaxLevel { get; init; }

    /// <summary>The level in the first battle. Ten levels stand for one page of the rank dialog.</summary>
    public required int MaxLevel_UpRank { get; init; }
    public int MaxRank_CanUp { get; init; } = 3;
    public bool isUnockDefault { get; init; }
    public bool isFirstRankUpByVideo { get; init; }
    public Rankup rankup { get; init; } = new();

    /// <summary>The limits of each form.</summary>
    public sealed class Rankup
    {
        public int[] MAX_LEVELUP { get; init; } = [30, 40, 50, 50, 50];
        public int[] MAX_KI { get; init; } = [150, 200, 250, 300, 350];

        /// <summary>What the rank-up out of each form takes.</summary>
        public int[] StoneRequire { get; init; } = [10, 20, 30, 40, 50];
    }

    /// <summary>A bonus that a hero's level opens.</summary>
    public sealed class FeatureAtLevel
    {
        /// <summary>The level as shown, counted from 1.</summary>
        public required int Level_Require { get; init; }
        public required Option idOption { get; init; }

        /// <summary>A fraction of the base value.</summary>
        public required float percent { get; init; }
        public bool isAllHeroes { get; init; }
    }
}
