/*
 * Checks the formulas that turn base values into damage, hit points and ki, for campaign enemies,
 * for heroes that gain levels and ranks, and for talents. The enemy and hero tables pin exact
 * results, while the talent test builds its expectations from the configured values. Enemy
 * formulas read the chosen mode, map, level and difficulty from static fields, so these must be
 * set before a formula is called.
 */
namespace AethraClash.Game.Tests;

public sealed class FormulaTests : SaveTest
{
    const int Easy = 0;
    const int Hard = 1;

    [Theory]
    [InlineData(0, 0, Easy, 21, 10, 100, 150)]
    [InlineData(0, 1, Hard, 21, 50, 100, 150)]
    [InlineData(0, 2, Easy, 21, 28, 1300, 150)]
    [InlineData(0, 2, Hard, 21, 140, 2600, 150)]
    [InlineData(1, 4, Easy, 10, 165, 7270, 200)]
    [InlineData(6, 0, Easy, 1, 95, 55000, 400)]
    public void A_campaign_enemy_grows_with_the_level(
        int map,
        int level,
        int difficulty,
        int dame,
        int damage,
        int hp,
        int ki
    )
    {
        (Match.gameMode, Match.dif) = (GameMode.VERSUS, difficulty);
        (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (map, level);
        // The base is fixed at 1000 so that the table doesn't depend on this character's own
        // figure: the first row turns it into 100. On map 0, level 2, Hard makes 2600 of what is
        // 1300 on Easy.
        var enemy = CharacterInfo.OfComputer(0) with { maxHP = 1000 };

        Assert.Equal((damage, ki), (new HitData { dame = dame }.getDamage_NPC(), (int)enemy.getMaxKI_NPC()));
        // A product that is whole on paper may fall a hair short in single precision.
        Assert.InRange(enemy.getMaxHP_NPC(), hp - 1, hp);
    }

    [Theory]
    [InlineData(0, 0, 15, 105)]
    [InlineData(3, 0, 20, 144)]
    [InlineData(3, 1, 27, 216)]
    [InlineData(10, 2, 72, 610)]
    public void A_hero_grows_with_level_and_rank(int level, int rankUps, int damage, int hp)
    {
        var hero = CharacterInfo.OfHero(0) with { maxHP = 105 };
        var hit = new HitData { dame = 10 };
        var preview = (hit.getDamage(level, 0), hero.getMaxHP(level));
        // Each preview is taken just before its rank-up, so the last one must equal the values
        // read after the loop. With two rank-ups at level 10, the second preview already starts
        // from rank one and must give 72 and 610. With none, the current values stand in for it.
        for (int i = 0; i < rankUps; i++)
        {
            preview = (hit.getDamage_NextRank(level, 0), hero.getMaxHP_NextRank(level));
            Heroes[0].OnUpRank();
        }

        Assert.Equal((damage, hp), (hit.getDamage(level, 0), hero.getMaxHP(level)));
        Assert.Equal((damage, hp), preview);
    }

    [Fact]
    public void Talents_add_to_damage_hp_and_ki()
    {
        var hero = CharacterInfo.OfHero(0) with { maxHP = 105 };
        foreach (var talent in new[] { ETalent.POWER, ETalent.STRENGTH, ETalent.ENERGY })
            Data.UpgradeTalent(talent);
        static float Value(ETalent talent) => ConfigDataManager.configTalentData.GetTalentValue(talent);

        // POWER multiplies while the other two add. A dame of 10 gives 15 at level 0 in the table
        // above, so 1000 gives 1500 before the talent; the tolerance of 1 absorbs rounding.
        Assert.Equal(1500 * (1 + Value(ETalent.POWER)), new HitData { dame = 1000 }.getDamage(0, 0), tolerance: 1);
        Assert.Equal(105 + Value(ETalent.STRENGTH), hero.getMaxHP(0));
        Assert.Equal(Heroes[0].GetKI_RankCurrent() + Value(ETalent.ENERGY), hero.getMaxKI());
    }
}
