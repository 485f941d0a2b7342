namespace AethraClash.Game;

public sealed partial class GameManager
{
    /// <summary>A level that was won before pays a tenth.</summary>
    public int GetCoinReward(int level, int map)
    {
        var remote = FirebaseAnalyticsManager.instance.remote;
        var coins =
            remote.base_CoinWin() + map * remote.base_CoinMapWin() + GetLevelCurrent(level, map) * remote.xCoin_Win();
        return IsCompleted(level, map) ? coins / 10 : coins;
    }

    public int GetGemReward(int level, int map) => !IsCompleted(level, map) && isLevelBoss(level) ? 50 : 0;

    public int GetHeroReward(int level, int map) => IsCompleted(level, map) ? 0 : 2;

    /// <summary>The coins of an arcade, versus or survival result.</summary>
    public int GetAureleReward()
    {
        var coins = ConfigDataManager.configGameMode.GetRecord(gameMode, gameDifficult)?.reward ?? 0;
        if (gameMode != GameMode.SURVIVAL)
            return coins;

        return arcadeLastEnemy.Count switch
        {
            0 => 0,
            1 => coins / 2,
            var beaten => coins * (2 * beaten - 2),
        };
    }

    /// <summary>The reward of the ladder fight that has just been won.</summary>
    public PVPReward GetPvpWinReward()
    {
        var battle = InGameManager.I;
        return GetPvpWinReward(battle.fightTime, battle.playerP1.HP, battle.playerP1.MaxHP);
    }

    /// <summary>Scores a ladder win by its speed and the health left, and counts it towards its achievement.</summary>
    public PVPReward GetPvpWinReward(float fightTime, int hp, int maxHp)
    {
        static float Points(int best, float value, float worst, float perfect) =>
            1 + (best - 1) * (worst == perfect ? 0 : Math.Clamp((value - worst) / (perfect - worst), 0, 1));

        var score =
            Points(GameConfig.PVP_TIME_SCORE_MAX, fightTime, worst: 300, perfect: 60)
            + Points(GameConfig.PVP_HP_SCORE_MAX, hp, worst: 50, perfect: maxHp);
        var scale = SelectMapView.MapSelected + 1;
        DataManager.I.RaiseAchievement(ConfigDailyMissionRecord.TypeMission.PLAY_MODE_PVP);
        return new((int)score, [new(CurrencyType.GEM, 20 * scale), new(CurrencyType.AURELE, 1000 * scale)]);
    }

    bool IsCompleted(int level, int map) => DataManager.I.GetCompletedLevel(level, dif, map);
}
