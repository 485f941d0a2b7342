namespace AethraClash.Game;

// The stage and the two line-ups.
public sealed partial class InGameManager
{
    const int ChaptersWithOwnStages = 5;
    const int StagesPerChapter = 2;

    GameManager game = null!;

    // The team's slots as they were before the battle shuffled them.
    int _player;
    int _player2;
    int _player3;

    /// <summary>One against one, with no bench.</summary>
    bool IsDuel => game.gameMode is GameMode.TRANING or GameMode.PVP;

    public void InitBattle()
    {
        game = GameManager.I;
        DataManager.I.StartPaidMatch(game.gameMode);
        (_player, _player2, _player3) = (game.player, game.player2, game.player3);
        // A duel gives back only the first slot, so it must leave the other two as they are.
        if (!IsDuel || game.player < 0)
            CompactSlots();
        ViewManager.I.OnResetPopup();
        pause = isEndBattle = false;
        fightTime = 0;
        currentMap = Templates.Create<MapInfo>(StageTemplates.PathPrefix + ChooseStage());
        CreatePlayer();
        CreateNPC();
        CameraFxHandle.I.SetP(playerP1.Node, npcP2.Node);
    }

    public void CreatePlayer()
    {
        playerP1 = Templates.Create<PlayerControl>(GameConfig.PLAYER_PREFAB_PATH);
        playerP1.InitFighter(LineUp(game.Team), isHero: true);
        playerP1.Position = currentMap.p1SpawmPoint;
    }

    public void CreateNPC()
    {
        npcP2 = Templates.Create<NpcControl>(GameConfig.NPC_PREFAB_PATH);
        npcP2.InitFighter(LineUp(game.npc, game.npc2, game.npc3), isHero: false);
        npcP2.LockUltraSkill = game.gameMode == GameMode.VERSUS && !game.isLevelBoss(SelectMapView.LevelSelected);
        npcP2.Position = currentMap.p2SpawmPoint;
        (playerP1.Opponent, npcP2.Opponent) = (npcP2, playerP1);
        npcP2.UpdateFacingEnemy();
    }

    /// <summary>Puts the team's slots back as they were before the battle shuffled them.</summary>
    public void ResetPlayer() => game.Team = [_player, _player2, _player3];

    static string ChooseStage()
    {
        var stages = ConfigDataManager.configBattleMap.records;
        int chapter = SelectMapView.MapSelected;
        int index =
            TutorialScene.isTutorial ? 0
            : chapter is >= 0 and < ChaptersWithOwnStages ? chapter * StagesPerChapter + Rng.Range(0, StagesPerChapter)
            : Rng.Range(0, stages.Count);
        return stages[index].prefab;
    }

    int[] LineUp(params int[] slots) => [.. slots.Where(id => id >= 0).Take(IsDuel ? 1 : slots.Length)];

    void CompactSlots()
    {
        int[] team = [.. game.Team.Where(id => id >= 0), -1, -1, -1];
        if (team[0] < 0)
        {
            Log.Warning("khong co hero nao duoc chon!!!!!");
            // Nobody can fight without a hero, and the first one is always owned.
            team[0] = 0;
        }

        game.Team = team;
    }
}
