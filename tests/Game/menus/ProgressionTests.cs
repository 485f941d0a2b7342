/*
 * Checks prices, ranks, level features and talents on the saved data, without screens. Most tests
 * write a state or apply upgrades, then read the result through Heroes, Prices, Talents or Match.
 * The longest one plays out the economy of the whole campaign and keeps its own purse.
 */
namespace AethraClash.Game.Tests;

public sealed class ProgressionTests : SaveTest
{
    static ConfigUpgradeHeroRecord Prices => ConfigDataManager.HeroPrices;
    static ConfigTalentData Talents => ConfigDataManager.configTalentData;

    [Theory]
    [InlineData(0, 0, 0, 1500)]
    [InlineData(0, 0, 5, 6000)]
    [InlineData(0, 1, 10, 16000)]
    [InlineData(14, 0, 29, 80000)]
    [InlineData(0, 7, 69, 150900)]
    public void A_level_costs_by_rank_and_level(int hero, int rankUps, int level, int coins)
    {
        // Both values go straight into the store, so a row can set any rank and level without
        // earning them. The rank key has a dot and the level key has none.
        Store.SetInt(Heroes[hero].saveKey + ".rankuped", rankUps);
        Store.SetInt(Heroes[hero].saveKey + "level", level);

        Assert.Equal(coins, Prices.GetCostUpgrade(hero).GetCoin().value);
    }

    [Theory]
    [InlineData(1, CurrencyType.ADS, 5)]
    [InlineData(2, CurrencyType.FRAGMENT, 50)]
    [InlineData(3, CurrencyType.DIRECT_ADS, 5)]
    [InlineData(7, CurrencyType.IAP, 0)]
    [InlineData(8, CurrencyType.TICKET_SPIN, 10)]
    [InlineData(14, CurrencyType.GEM, 2500)]
    public void An_unlock_costs_by_its_kind(int hero, CurrencyType kind, int price) =>
        Assert.Equal(new() { currencyType = kind, value = price }, Prices.GetGemUnlock(hero));

    [Fact]
    public void Rank_ups_stop_at_the_last_form_and_raise_the_profile()
    {
        // Five calls are more than there are forms left, so the surplus ones must change nothing:
        // the rank stays at S and the profile at 3.
        for (var i = 0; i < 5; i++)
            Heroes[0].OnUpRank();
        KillAndRestart();

        Assert.Equal((ERank.S, "kivano_4", 3), (Heroes[0].getRank(), Heroes[0].getSkin(), Profile.currentMaxRank));
        Assert.False(Heroes[0].isShowRankup());
    }

    [Fact]
    public void Level_features_open_at_their_shown_level_and_some_count_for_all()
    {
        Store.SetInt(Heroes[0].saveKey + "level", 8);
        Assert.False(Heroes[0].isUnlockUltra());
        Heroes[0].AddLevel();
        Assert.True(Heroes[0].isUnlockUltra());

        // Of 1,000 HP hero 0 gains 150, while hero 1, whose level is left alone, gains 50. Part of
        // what hero 0 unlocks therefore counts for others too.
        Store.SetInt(Heroes[0].saveKey + "level", 59);
        Assert.Equal(150, Match.GetValueBonus(0, 1000, HeroDataRecord.Option.HP), 0.01);
        Assert.Equal(50, Match.GetValueBonus(1, 1000, HeroDataRecord.Option.HP), 0.01);
    }

    [Fact]
    public void First_wins_pay_for_every_level_and_talent_that_a_chapter_opens()
    {
        var (hero, purse) = (Heroes[0], 0);
        for (var map = 0; map < GameConfig.MAP_COUNT; map++)
        {
            for (var level = 0; level < GameConfig.LEVELS_PER_MAP; level++)
            {
                purse += Match.GetCoinReward(level, map);
                // Levels 0, 3 and 6 buy no talent, while 1, 2, 4 and 5 do, until the talents are
                // full.
                if (level % 3 == 0 || Data.IsMaxUpgradeTalent)
                    continue;
                // The price follows the number of upgrades made, so it is paid before the count
                // goes up.
                purse -= Talents.UpgradeCoin;
                Data.UpTalentUpgradeCount();
            }
            while (hero.isShowUpgrade() && Prices.GetCostUpgrade(0).LevelRequire() < Match.GetLevelCurrent(14, map))
            {
                // The rank-up comes before the price is read, because the cost depends on the rank
                // as well as the level.
                if (hero.getLevel() + 1 >= hero.getMaxLevel_RankCurrent())
                    hero.OnUpRank();
                purse -= Prices.GetCostUpgrade(0).GetCoin().value;
                hero.AddLevel();
            }
            // Checked once a chapter, so the purse may dip below zero on the way.
            Assert.True(purse >= 0, $"Chapter {map + 1} ends {-purse} coins short at level {hero.getLevel()}.");
        }
        // Without this, a hero who stopped buying levels would leave the purse full and the test
        // green.
        Assert.Equal(hero.MaxLevel, hero.getLevel());
    }

    [Fact]
    public void Drawn_talents_fill_every_level_and_none_beyond()
    {
        Assert.Equal(0, Talents.GetTalentValue(ETalent.POWER));
        // 150 slots outnumber the 90 upgrades that fill the ring, so the loop ends at the talents'
        // own limits.
        for (var i = 0; i < 150; i++)
            Data.AddSlotTalentUpgrade();

        while (Data.CanUpgradeTalent)
            Data.UpgradeTalent((ETalent)Match.RandomTalentID());
        KillAndRestart();

        Assert.All(
            Enum.GetValues<ETalent>(),
            talent => Assert.Equal(Talents.GetTalentMax(talent), Talents.GetTalentValue(talent))
        );
        // The price starts at 1,000 and rises by 500 an upgrade, so 46,000 means 90 upgrades.
        Assert.Equal(1000 + 90 * 500, Talents.UpgradeCoin);
    }
}
