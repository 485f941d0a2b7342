/*
 * Works out a computer fighter's speed, KI, health and damage from the running game mode. In a
 * tournament they follow the round, with health taken as a share of the player's; in the campaign
 * health grows with the stage and KI with the map. Each call reads the shared managers afresh, so
 * playerP1 must exist before tournament health is asked for.
 */
namespace AethraClash.Game;

// A computer fighter's figures follow the fight that is being played.
public sealed partial record CharacterInfo
{
    /// <summary>The campaign opens with this many levels whose enemies are pushovers.</summary>
    public const int OpeningStages = 2;

    const int LeastHp = 100;
    const int TutorialHp = 500;

    static bool IsTournament => GameManager.I.gameMode == GameMode.TOURNAMENT;

    static int Round => DataManager.I.tournamentData.roundCurrent;

    static float TournamentHpFactor =>
        Round switch
        {
            0 => 0.75f,
            1 => 1.5f,
            2 => 2,
            3 => 2.5f,
            _ => 1,
        };

    public float getMoveSpeed_X_NPC() => IsTournament ? 200 + 50 * Round : moveSpd.X;

    public float getMoveSpeed_Y_NPC() => IsTournament ? 150 + 50 * Round : moveSpd.Y;

    /// <summary>
    /// Outside tournaments map 0 gives 150, and map 5 reaches the cap of 400.
    /// </summary>
    public float getMaxKI_NPC() =>
        IsTournament ? 150 + 50 * Round : Math.Clamp(150 + 50 * SelectMapView.MapSelected, 100, 400);

    public int getMaxHP_NPC() =>
        GameManager.I.gameMode switch
        {
            GameMode.TOURNAMENT => (int)(InGameManager.I.playerP1.MaxHP * TournamentHpFactor),
            GameMode.TRANING => maxHP,
            _ => CampaignHp(GameManager.I, SelectMapView.LevelSelected),
        };

    public int totalDamage_NPC() => hitDataList.Sum(hit => hit.getDamage_NPC());

    public int totalMoveSpeed_NPC() => (int)float.Hypot(getMoveSpeed_X_NPC(), getMoveSpeed_Y_NPC());

    int CampaignHp(GameManager game, int level)
    {
        int stage = game.GetLevelCurrent(level, SelectMapView.MapSelected);
        if (stage < OpeningStages)
            return TutorialScene.isTutorial ? TutorialHp : LeastHp;

        // The whole-number division makes growth step up once every five stages. With maxHP 1000
        // at stage 12, an ordinary level gets 2 * 0.025 + 0.15 = 0.2, so 1000 + 0.2 * 12000 = 3400
        // health; a boss gets 0.27, about 4240.
        float growth = stage / 5 * (game.isLevelBoss(level) ? 0.06f : 0.025f) + 0.15f;
        int hp = Math.Max(maxHP + (int)(growth * (maxHP * stage)), LeastHp);
        return game.dif == 0 ? hp : hp * 2;
    }
}
