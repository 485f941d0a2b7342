/*
 * Keeps the fragment shop's offers, loading the stored ones or drawing and saving six new ones. A
 * draw replaces the whole fragmentData object, so callers should read it afresh instead of holding
 * on to its list.
 */
namespace AethraClash.Game;

public sealed partial class DataManager
{
    const string FragmentShopKey = "com.shop.fragment.data";

    public ShopFragmentData fragmentData { get; private set; } = new();

    public ShopFragmentData FragmentDataShop => fragmentData;

    public void LoadDataShopFragment()
    {
        if (StoredRecord.Load<ShopFragmentData>(FragmentShopKey) is { } stored)
            fragmentData = stored;
        else
            OnNewDataShopFragment();
    }

    public void SaveFragmentData() => StoredRecord.Save(FragmentShopKey, fragmentData);

    /// <summary>Draws new offers. The first favours the player's own team.</summary>
    public void OnNewDataShopFragment()
    {
        var game = GameManager.I;
        int Low() => game.RandomHero(GameManager.FavourLowRanks);
        int High() => game.RandomHero(GameManager.FavourHighRanks);

        var team = game.Team;
        // Empty team slots, below zero, are skipped. Each other hero has a chance draw in team
        // order and the first to succeed is taken; if none does, the low-rank draw stands in.
        var first = team.FirstOrDefault(hero => hero >= 0 && Rng.Range(0, 2) == 1, defaultValue: Low());
        // The order matters to ModuleShop, which sells slots 1 and 2, the high-rank draws, for
        // gems. The count must stay equal to OfferCount.
        int[] heroes = [first, High(), High(), Low(), Low(), Low()];
        fragmentData = new() { listFragment = [.. heroes.Select(hero => new ShopFragmentNote(hero, isBuy: false))] };
        SaveFragmentData();
    }
}
