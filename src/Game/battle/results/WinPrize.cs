namespace AethraClash.Game;

/// <summary>What a won campaign fight pays before any multiplier.</summary>
readonly record struct WinPrize(int Coins, int Gems)
{
    const int FirstBattleGems = 10;

    /// <summary>The prize of the selected level; ask before the win has moved the selection on.</summary>
    public static WinPrize OfFight()
    {
        if (TutorialScene.isTutorial)
            return new(FirebaseAnalyticsManager.instance.remote.base_CoinWin(), FirstBattleGems);

        var (level, map) = (SelectMapView.LevelSelected, SelectMapView.MapSelected);
        var coins = GameManager.I.GetCoinReward(level, map);
        var bonus = (int)(ConfigDataManager.configTalentData.GetTalentValue(ETalent.PATROL_EARNINGS) * coins);
        return new(coins + bonus, GameManager.I.GetGemReward(level, map));
    }
}
