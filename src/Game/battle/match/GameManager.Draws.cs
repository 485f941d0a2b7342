/*
 * Turns rules about heroes, stones, talents and offers into whole-number weights and lets
 * WeightedChoice pick a position. A weight of 0 takes an entry out of the draw. The hero draws go
 * through DrawHero, which weighs each hero record by its first rank. As positions are the results,
 * the records and enum values have to stand in the order of their ids.
 */
namespace AethraClash.Game;

// The weighted draws. The position of a weight is what its draw returns.
public sealed partial class GameManager
{
    /// <summary>
    /// Ranks below S weigh 40 - 10 * rank, so rank 0 weighs 40; S and above weigh 1.
    /// </summary>
    public const int FavourLowRanks = -1;
    /// <summary>
    /// From S up the weight is 50 / (rank - 3) in whole numbers, so rank 5 would weigh 25; ranks
    /// below S weigh 1.
    /// </summary>
    public const int FavourHighRanks = 1;

    /// <summary>Any other state than the two that favour some ranks draws evenly.</summary>
    public int RandomHero(int state, bool isSkipRemote = false) =>
        DrawHero(
            (_, rank) =>
                state switch
                {
                    FavourLowRanks => rank < (int)ERank.S ? 40 - 10 * rank : 1,
                    FavourHighRanks => rank >= (int)ERank.S ? 50 / (rank - 3) : 1,
                    _ => 10,
                }
        );

    /// <summary>
    /// Leaves out heroes already unlocked. A locked one of rank 2 weighs 6 - 2 = 4, and Math.Max
    /// stops a high rank from going below 0.
    /// </summary>
    public int RandomHeroUnlock() => DrawHero((hero, rank) => hero.getUnlocked() ? 0 : Math.Max(0, 6 - rank));

    /// <summary>
    /// The hero given is left out, and those after it are slightly favoured: for id 5, heroes 6 to
    /// 13 weigh 120 and 0 to 4 weigh 100.
    /// </summary>
    public int RandomHeroConvert(int id) =>
        Draw([
            .. Enumerable
                .Range(0, 14)
                .Select(hero =>
                    hero == id ? 0
                    : hero > id ? 120
                    : 100
                ),
        ]);

    public int RandomStoneCommon() => Draw([60, 30, 10]);

    public int RandomStoneEpic() => Draw([40, 30, 20, 15, 10, 5, 2]);

    public int RandomTalentID()
    {
        // Talents that lag behind are likelier: level 3 weighs 7, level 8 weighs 2, and a talent
        // at its top level drops out.
        static int Weight(ETalent talent) =>
            ConfigDataManager.configTalentData.IsTalentMaxLevel(talent) ? 0 : 10 - DataManager.I.GetTalentLevel(talent);

        return Draw([.. Enum.GetValues<ETalent>().Select(Weight)]);
    }

    /// <summary>0 is the remove-ads offer, 1 the money pack, 2 the combo pack and -1 none.</summary>
    public int RandomSalePack()
    {
        static int UnlessBought(string key, int weight) => Preferences.Current.GetInt(key) == 1 ? 0 : weight;

        // With neither offer bought the combo pack has 50 chances in 85; with both bought it is
        // the only one left.
        return WeightedChoice.Pick(
                [UnlessBought(AdsManager.RemoveAdsKey, 30), UnlessBought("PopupPackMoney", 5), 50],
                Rng.Value
            ) ?? -1;
    }

    static int DrawHero(Func<HeroDataRecord, int, int> weightByFirstRank) =>
        Draw([.. ConfigDataManager.configHeroData.records.Select(hero => weightByFirstRank(hero, (int)hero.ranks[0]))]);

    static int Draw(ReadOnlySpan<int> weights) => WeightedChoice.Draw(weights);
}
