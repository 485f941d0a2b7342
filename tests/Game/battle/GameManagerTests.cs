/*
 * Checks the rules for opponents, rewards and random draws directly on the managers, without
 * booting a game. The tests set mode, difficulty, level or save data first and then ask for the
 * resulting number, so the order of those assignments matters. The mode and the tutorial flag
 * change what the same call answers.
 */
namespace AethraClash.Game.Tests;

public sealed class GameManagerTests : SaveTest
{
    [Theory]
    [InlineData(5, 0, 0)]
    [InlineData(6, 1, 2)]
    [InlineData(77, 14, 28)]
    [InlineData(78, 15, 29)]
    [InlineData(149, 28, 29)]
    public void The_opponent_grows_sharper_along_the_campaign(int level, int easy, int hard)
    {
        (SelectMapView.MapSelected, SelectMapView.LevelSelected) = Math.DivRem(level, 15);

        // Works out the enemy anew for each difficulty. Level 77 is map 5, level 2, and gives 14
        // and 28; one level on, the easy value is 15 and the hard one stops at 29.
        int At(int difficulty)
        {
            Match.dif = difficulty;
            Match.SetEnemyAI();
            return Match.GetEnemyAILevel();
        }

        Assert.Equal((easy, hard), (At(0), At(1)));
    }

    [Fact]
    public void The_ladder_and_the_tournament_have_their_own_levels()
    {
        Match.gameMode = GameMode.PVP;
        Assert.Equal((14, 9, 5), (SelectMapView.LevelSelected, SelectMapView.MapSelected, Match.GetEnemyAILevel()));
        // Differs from both expected values, so the -1 below cannot be a leftover of the ladder.
        SelectMapView.LevelSelected = 3;

        Match.gameMode = GameMode.TOURNAMENT;
        Data.OnWinTournament();
        Assert.Equal((-1, 6, true), (SelectMapView.LevelSelected, Match.GetEnemyAILevel(), Match.isLevelBoss(0)));
    }

    /// <summary>
    /// The last row wins faster than the first and also with full health, yet scores 26 instead of
    /// 50: the amount of health left counts, not just its share.
    /// </summary>
    [Theory]
    [InlineData(60, 1050, 1050, 50)]
    [InlineData(180, 550, 1050, 26)]
    [InlineData(400, 20, 1050, 2)]
    [InlineData(10, 50, 50, 26)]
    public void A_ladder_win_scores_by_speed_and_health(float seconds, int hp, int maxHp, int score) =>
        Assert.Equal(score, Match.GetPvpWinReward(seconds, hp, maxHp).pvpWinScore);

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 250)]
    [InlineData(2, 1000)]
    [InlineData(4, 3000)]
    public void Survival_pays_by_the_enemies_beaten(int beaten, int coins)
    {
        Match.gameMode = GameMode.SURVIVAL;
        // Only the length of the list varies here; two beaten enemies pay 1000.
        Match.arcadeLastEnemy.AddRange(Enumerable.Range(0, beaten));

        Assert.Equal(coins, Match.GetAureleReward());
    }

    [Fact]
    public void A_level_pays_in_full_once_on_each_difficulty()
    {
        static (int, int, int) Rewards() =>
            (Match.GetCoinReward(4, 1), Match.GetGemReward(4, 1), Match.GetHeroReward(4, 1));

        // Marks the level as won on difficulty 0 only. The reward there drops to 2390 coins and
        // nothing else, while difficulty 1 still pays ten times that, with gems and hero reward.
        Data.SetCompletedLevel(4, 0, 1);
        Assert.Equal((2390, 0, 0), Rewards());

        Match.dif = 1;
        Assert.Equal((23900, 50, 2), Rewards());
    }

    [Fact]
    public void A_run_never_meets_an_enemy_twice_and_survival_ends_with_the_fifth()
    {
        Match.ResetNewMatch();
        for (var enemy = 1; enemy < 99; enemy++)
        {
            // Four calls of NextEnemy come before the fifth enemy, and the check has to be true
            // for that one alone.
            Assert.Equal(enemy == 5, Match.CheckEndSurvivalMode());
            Match.NextEnemy();
        }
        // The 98 enemies met before and the current one, once sorted, must be exactly 1 to 99. A
        // repeat would leave a gap.
        Assert.Equal(Enumerable.Range(1, 99), Match.arcadeLastEnemy.Append(Match.npc).Order());

        Match.ClearToMenu();
        Assert.Equal((0, ViewIndex.SelectMapView), (Match.arcadeLastEnemy.Count, Match.defaultViewIndex));
    }

    [Fact]
    public void The_first_battle_lends_a_high_level_and_stores_none_of_it()
    {
        // The flag is static, so it has to be cleared again. The same hero then reads as level 0,
        // which shows that the loan is worked out on reading.
        TutorialScene.isTutorial = true;
        Assert.Equal((39, true, 3), (Heroes[0].getLevel(), Heroes[0].isUnlockUltra(), Match.GetEnemyAILevel()));

        TutorialScene.isTutorial = false;
        Assert.Equal((0, false, 0), (Heroes[0].getLevel(), Heroes[0].isUnlockUltra(), Match.GetEnemyAILevel()));
    }

    [Fact]
    public void Draws_keep_to_what_the_player_can_still_get()
    {
        static List<int> Draws(Func<int> draw) => [.. Enumerable.Range(0, 500).Select(_ => draw())];
        static bool IsHighRank(int hero) => Heroes[hero].ranks[0] >= ERank.S;
        // With this purchase stored, 500 draws must bring both packs 1 and 2 and no other.
        Store.SetInt("OnBuyPackRemoveAds", 1);

        Assert.Equal([1, 2], Draws(Match.RandomSalePack).Distinct().Order());
        Assert.DoesNotContain(0, Draws(Match.RandomHeroUnlock));
        Assert.DoesNotContain(13, Draws(() => Match.RandomHeroConvert(13)));
        Assert.InRange(Draws(() => Match.RandomHero(GameManager.FavourHighRanks)).Count(IsHighRank), 440, 495);
        Assert.InRange(Draws(() => Match.RandomHero(GameManager.FavourLowRanks)).Count(IsHighRank), 1, 25);
    }
}
