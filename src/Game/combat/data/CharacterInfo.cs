namespace AethraClash.Game;

/// <summary>Everything that makes one fighter: statistics, the settings of its states, its hits and its sounds.</summary>
public sealed partial record CharacterInfo
{
    public const string HeroPath = "CharacterInfo/Hero/";
    public const string ComputerPath = "CharacterInfo/AI_";

    public required string fighterName { get; init; }

    /// <summary>The hero's id; it means nothing for a computer fighter.</summary>
    public int ID { get; init; }

    /// <summary>The palette of the fighter's effects and moves.</summary>
    public required string element { get; init; }

    /// <summary>Names the look of this power level; a power-up that changes it dresses the fighter again.</summary>
    public string animatorController { get; init; } = "";
    public required int maxHP { get; init; }
    public float coolDownVorn { get; init; } = 5;
    public float coolDownUltra { get; init; } = 10;
    public required Vector2 moveSpd { get; init; }
    public required Color kiColor { get; init; }
    public string animIdle { get; init; } = AnimationIndex.IDLE;
    public required NormalMoveData normalMoveData { get; init; }
    public required UltimateMoveData ultimateMoveData { get; init; }
    public required UltraMoveData ultraMoveData { get; init; }
    public required SuperMoveData superMoveData { get; init; }
    public required ChargeEnergyData chargeEnergyData { get; init; }
    public required AtkStateData[] atkData { get; init; }
    public required CounterStateData counterStateData { get; init; }
    public required DashStateData dashStateData { get; init; }
    public required HitData[] hitDataList { get; init; }
    public SoundData[] soundData { get; init; } = SoundData.StandardBank;

    /// <summary>The data at a resource path. It never changes, so one copy serves everyone.</summary>
    public static CharacterInfo Load(string path) => Content.Cached(FileOf(path), FighterFile.Read);

    public static CharacterInfo OfHero(int heroId) =>
        Load(HeroPath + ConfigDataManager.configHeroData.records[heroId].getLevelData());

    public static CharacterInfo OfComputer(int fighterId) =>
        Load(ComputerPath + ConfigDataManager.configFighterNPC.records[fighterId].GetLevelData()[0]);

    public float getCoolDownVorn(int level) => coolDownVorn;

    public float getCoolDownUltra(int level) => coolDownUltra;

    public HitData? FindHit(HitDataIndexName index)
    {
        foreach (var hit in hitDataList)
            if (hit.index == index)
                return hit;
        return null;
    }

    static string FileOf(string path) => path.Replace(HeroPath, "heroes/").Replace(ComputerPath, "enemies/");
}
