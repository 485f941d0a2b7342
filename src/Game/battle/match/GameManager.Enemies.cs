using static AethraClash.Game.GameConfig;

namespace AethraClash.Game;

public sealed partial class GameManager
{
    const int TopAILevel = 29;
    const int TutorialAILevel = 3;
    const int SurvivalWinsBeforeLast = 4;

    static readonly int[] TournamentAILevels = [5, 6, 6, 9];

    public int enemyAILv { get; set; }

    /// <summary>The stage of an arcade or survival fight.</summary>
    public int map { get; set; }

    /// <summary>The health that a survival win carries into the next fight; 0 for none.</summary>
    public int currentHP { get; set; }

    /// <summary>The enemies beaten in this arcade or survival run.</summary>
    public List<int> arcadeLastEnemy { get; } = [];

    /// <summary>A level's number in the whole campaign, 0 to 149.</summary>
    public int GetLevelCurrent(int level, int map) => level + LEVELS_PER_MAP * map;

    /// <summary>How far the player has come on easy.</summary>
    public int GetTotalLevel() => GetLevelCurrent(DataManager.I.LevelCurrent, DataManager.I.MapCurrent);

    public bool isLevelBoss(int level) => level is 4 or 9 || isFinalBoss(level);

    public bool isFinalBoss(int level) => level == LEVELS_PER_MAP - 1 || gameMode == GameMode.TOURNAMENT;

    /// <summary>
    /// The enemies are a chapter's boss team from the battle hub, not the selected level's own. Such a fight is fought
    /// on easy, where its chapter is beaten, so that it can never open or pay a level not yet reached on hard.
    /// </summary>
    public bool isBossTeamFight { get; set; }

    public void SetNPCThisLevel()
    {
        (npc, npc2, npc3) = ConfigDataManager.configBattleMap.npcLevelGroups[SelectMapView.MapSelected].npcLevelNodes[
            SelectMapView.LevelSelected
        ];
        isBossTeamFight = false;
    }

    public void SetEnemyAI()
    {
        var progress = GetLevelCurrent(SelectMapView.LevelSelected, SelectMapView.MapSelected);
        var level = TopAILevel * progress / (MAP_COUNT * LEVELS_PER_MAP);
        enemyAILv = Math.Clamp(dif == 0 ? level : 2 * level, 0, TopAILevel);
    }

    /// <summary>The row of the AI table for the fight at hand.</summary>
    public int GetEnemyAILevel()
    {
        if (TutorialScene.isTutorial)
            return TutorialAILevel;

        return gameMode switch
        {
            GameMode.TOURNAMENT
                when DataManager.I.tournamentData.roundCurrent is var round && round < TournamentAILevels.Length =>
                TournamentAILevels[round],
            GameMode.PVP => Math.Clamp(enemyAILv, 5, 9),
            _ => enemyAILv,
        };
    }

    public void RandomNewEnemy()
    {
        npc = Enumerable
            .Range(0, ConfigDataManager.configFighterNPC.records.Count)
            .Except([player, .. arcadeLastEnemy])
            .GetRandom();
        SetEnemyAI();
    }

    public void RandomMap() => map = Rng.Range(0, ConfigDataManager.configBattleMap.records.Count);

    /// <summary>True while the last enemy of a survival run is being fought.</summary>
    public bool CheckEndSurvivalMode() => arcadeLastEnemy.Count == SurvivalWinsBeforeLast;
}
