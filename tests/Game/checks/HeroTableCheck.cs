/*
 * Checks the hero table, then the price table, which are tied by position: each unlock list has
 * one entry for each hero. CheckHero measures a hero's lists and limits against its number of
 * forms. CheckPrices measures each price row against the heroes that ConfigDataManager holds, and
 * CheckUnlockKinds looks at the first price row alone.
 */
namespace AethraClash.Game.Tests;

/// <summary>Every hero has each of its forms, and a price for its unlock and for every level.</summary>
public sealed class HeroTableCheck : ContentCheck
{
    /// <summary>Each asks for a way to unlock of its own on the roster: videos, counted videos, tickets, a purchase, fragments or gems.</summary>
    static readonly CurrencyType[] UnlockKinds =
    [
        CurrencyType.ADS,
        CurrencyType.DIRECT_ADS,
        CurrencyType.TICKET_SPIN,
        CurrencyType.IAP,
        CurrencyType.FRAGMENT,
        CurrencyType.GEM,
    ];

    /// <summary>The ultra opens early in the first form, so that every new hero soon shows it.</summary>
    const int UltraLevel = 10;

    protected override void Check()
    {
        Json<ConfigHeroData>(
            TableFiles.Heroes,
            table =>
            {
                Expect(table.records.Count == GameConfig.MAX_HEROES, "records");
                Expect(table.records[0].isUnockDefault, "records[0]", "a new player needs the first hero");
                ExpectDistinct(table.records.Select(hero => hero.saveKey), "saveKey");
                Expect(
                    table.records.Count(hero => hero.ranks[0] >= ERank.S) >= 3,
                    "records",
                    "several heroes must start at rank S or above"
                );
                Each(table.records, "records", CheckHero);
            }
        );
        Json<ConfigUpgradeHero>(
            TableFiles.HeroPrices,
            table =>
            {
                Each(table.records, "records", CheckPrices);
                CheckUnlockKinds(table.records[0].gem_unlock.Select(price => price.currencyType).ToList());
            }
        );
    }

    /// <summary>
    /// Each kind in UnlockKinds must occur at least once; other kinds may occur as well.
    /// </summary>
    void CheckUnlockKinds(List<CurrencyType> kinds)
    {
        foreach (var kind in UnlockKinds.Except(kinds))
            Report("gem_unlock", $"no hero is unlocked by {kind}");
        // A list too short to reach this index gives the enum's zero value here instead of
        // throwing.
        Expect(
            kinds.ElementAtOrDefault(CasinoView.FirstFeatured) == CurrencyType.TICKET_SPIN,
            $"gem_unlock[{CasinoView.FirstFeatured}]",
            "the lucky spin offers this hero for tickets"
        );
    }

    void CheckHero(HeroDataRecord hero, string place)
    {
        // MaxRank_CanUp is the index of the last form, counted from zero, so 3 means four forms.
        var (forms, limits) = (hero.MaxRank_CanUp + 1, hero.rankup);
        int[] lengths =
        [
            hero.skin_name.Length,
            hero.ranks.Length,
            limits.MAX_LEVELUP.Length,
            limits.MAX_KI.Length,
            limits.StoneRequire.Length,
        ];
        // The shortest list decides, and longer lists are allowed.
        Expect(lengths.Min() >= forms, place, $"every list by form needs {forms} entries");
        // The division drops the remainder, so four forms accept a MaxLevel_UpRank from 39 to 48,
        // while 49 would give five pages.
        Expect(
            (hero.MaxLevel_UpRank + 1) / 10 == forms,
            place,
            "MaxLevel_UpRank must give the rank dialog one page a form"
        );
        // A MaxLevel of 39 needs a cap of 40 in the last form.
        Expect(
            limits.MAX_LEVELUP.Get(hero.MaxRank_CanUp) == hero.MaxLevel + 1,
            place,
            "the last form's cap must be MaxLevel + 1"
        );
        Expect(!hero.ranks.Contains(ERank.D), place, "rank D has free or impossible prices");
        // With four forms, each button has either one icon or four. The two lists must also be
        // equally long, so one icon beside four is reported.
        Expect(
            hero.vornIcons.Length == hero.ultraIcons.Length
                && hero.vornIcons.Length is var icons
                && (icons == 1 || icons == forms),
            place,
            "each button needs one icon, or one for each form"
        );
        hero.vornIcons.Concat(hero.ultraIcons).ForEach(icon => ExpectFile($"{icon}.svg", place));
        // Loads the base level data and that of each rank. A failure is blamed on the hero's row,
        // where the name is written, and the next name is still tried.
        foreach (var name in hero.levelDataWithRanks.Prepend(hero.levelData))
            ExpectReadable(() => CharacterInfo.Load(CharacterInfo.HeroPath + name), place);
        // Ranks are compared by their enum values, so a form that repeats the rank before it is
        // reported.
        ExpectRising(hero.ranks.Select(rank => (int)rank), $"{place}.ranks");
        ExpectRising(hero.feature_atlevel.Select(feature => feature.Level_Require), $"{place}.feature_atlevel");
        // An empty list fails this pattern as well. Together with the rising order above, it means
        // that no feature opens before UltraLevel.
        Expect(
            hero.feature_atlevel is [{ idOption: HeroDataRecord.Option.Ultimate_Skill, Level_Require: UltraLevel }, ..],
            place,
            $"the first feature must open the ultra at level {UltraLevel}"
        );
    }

    /// <summary>
    /// Runs for each price row, and each row must cover the whole roster.
    /// </summary>
    void CheckPrices(ConfigUpgradeHeroRecord prices, string place)
    {
        var heroes = ConfigDataManager.configHeroData.records;
        Expect(
            prices.gem_unlock.Length == heroes.Count && prices.fragment_unlock.Length == heroes.Count,
            place,
            "every hero needs both unlocks"
        );
        // The hero with the highest MaxLevel sets the length: if that is 39, each row needs at
        // least 39 steps.
        Expect(prices.upgradeCosts.Length >= heroes.Max(hero => hero.MaxLevel), place, "every level needs a step");
        Each(
            prices.upgradeCosts,
            $"{place}.upgradeCosts",
            (step, at) =>
                Expect(
                    step.cost
                        is [
                            {
                                // Only the first cost of a step is held to this, and a step
                                // without costs fails. LevelRequire must stay below the number of
                                // campaign levels, so a value equal to it is reported.
                                currencyType: CurrencyType.AURELE or CurrencyType.GEM,
                                LevelRequire: < GameConfig.MAP_COUNT * GameConfig.LEVELS_PER_MAP
                            },
                            ..,
                        ],
                    at,
                    "a step costs coins or gems, and opens within the campaign"
                )
        );
    }
}
