/*
 * Fills a pack's goods and location for each way of getting one: chapter key packs, plain amounts,
 * stones, hero fragments and fixed bundles. Every builder ends in Fill, directly or through
 * another builder, and returns the same instance so that the call can be passed straight on. The
 * order written here is the order in which the cards are dealt.
 */
using static AethraClash.Game.BuyPackDialog.TypeItem;

namespace AethraClash.Game;

// Each builder replaces the goods and hands the record back.
public sealed partial class BuyPackDialogParams
{
    /// <summary>
    /// The count FragmentsOf uses when a builder names none.
    /// </summary>
    const int FragmentsPerHero = 10;

    /// <summary>By chapter; the last row serves every other chapter too.</summary>
    static readonly (int Keys, int Coins, int Gems, int Revivals)[] KeyPacks =
    [
        (2, 10_000, 500, 5),
        (5, 20_000, 1000, 10),
        (5, 30_000, 1500, 10),
        (20, 100_000, 5000, 10),
        (50, 400_000, 20_000, 50),
    ];

    public BuyPackDialogParams OnGetPackKey(string location, int chapter)
    {
        // Chapter 2 gives 5 keys and 30,000 coins. Chapter 9 or -1 lies outside the table and gets
        // the last row, with 50 keys and 400,000 coins.
        var (keys, coins, gems, revivals) =
            chapter >= 0 && chapter < KeyPacks.Length ? KeyPacks[chapter] : KeyPacks[^1];
        return Fill(location, [new(EPIC_KEY, keys), new(COIN, coins), new(GEM, gems), new(FREE_REVIVAL, revivals)]);
    }

    /// <summary>
    /// An amount of zero or less gets no card; with both at zero the pack is empty.
    /// </summary>
    public BuyPackDialogParams OnGetValue(string location, int gem, int coin) =>
        Fill(location, WithoutEmpty([new(GEM, gem), new(COIN, coin)]));

    /// <summary>
    /// Pairs ids and values by position, and Zip stops at the shorter of the two. The id becomes
    /// the stone's kind, so ids [3, 5] with values [2, 0] give only two stones of kind 3.
    /// </summary>
    public BuyPackDialogParams OnGetValueScroll(string location, IEnumerable<int> ids, IEnumerable<int> values) =>
        Fill(location, WithoutEmpty(ids.Zip(values, (kind, count) => new PackData(STONE, count, kind))));

    /// <summary>
    /// Ten fragments each for heroes 0, 7 and 10 stand between the coins and the keys, so this pack
    /// deals six cards.
    /// </summary>
    public BuyPackDialogParams OnGetStarterPack(string location) =>
        Fill(location, [new(GEM, 500), new(COIN, 50_000), .. FragmentsOf([0, 7, 10]), new(COMMON_KEY, 5)]);

    /// <summary>
    /// Each hero in the list gets the full value_fragment; the count is not shared out among them.
    /// A hero listed twice gets two cards.
    /// </summary>
    public BuyPackDialogParams OnBuyFragment(string location, IEnumerable<int> listIDHero, int value_fragment) =>
        Fill(location, FragmentsOf(listIDHero, value_fragment));

    /// <summary>
    /// The gems come last here, after the fragments, and are kept even when value_gem is zero.
    /// </summary>
    public BuyPackDialogParams OnBuyFragmentAndGem(
        string location,
        IEnumerable<int> listIDHero,
        int value_gem,
        int value_fragment
    ) => Fill(location, [.. FragmentsOf(listIDHero, value_fragment), new(GEM, value_gem)]);

    public BuyPackDialogParams OnGetPackGem(string location) => OnGetValue(location, gem: 1000, coin: 50_000);

    public BuyPackDialogParams OnGetPack10(string location) =>
        Fill(location, [new(TICKET_SPIN, 10), new(COIN, 120_000), new(GEM, 8000)]);

    /// <summary>
    /// Without gems the first entry has the value 0 and is filtered out, leaving the ad removal
    /// alone.
    /// </summary>
    public BuyPackDialogParams OnGetPackRemoveAds(string location, bool isHasGem) =>
        Fill(location, WithoutEmpty([new(GEM, isHasGem ? 1500 : 0), new(REMOVE_ADS, 1)]));

    public BuyPackDialogParams OnPackTolkFragment(string location) =>
        OnBuyFragmentAndGem(location, [14], 3000, FragmentsPerHero);

    public BuyPackDialogParams OnFragment(string location, IEnumerable<int> listHero) =>
        Fill(location, FragmentsOf(listHero));

    static IEnumerable<PackData> FragmentsOf(IEnumerable<int> heroes, int count = FragmentsPerHero) =>
        heroes.Select(hero => new PackData(HERO, count, hero));

    static IEnumerable<PackData> WithoutEmpty(IEnumerable<PackData> goods) => goods.Where(data => data.value > 0);

    /// <summary>
    /// The spread runs the lazy queries at once and makes a new list, so clearing the goods after
    /// payment leaves the caller's sequences untouched.
    /// </summary>
    BuyPackDialogParams Fill(string source, IEnumerable<PackData> goods)
    {
        (location, listData) = (source, [.. goods]);
        return this;
    }
}
