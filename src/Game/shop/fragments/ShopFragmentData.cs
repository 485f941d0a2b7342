/*
 * The stored form of the fragment shop: a list of offers, each with its hero and whether it was
 * taken. IsSound tells whether such a record can be shown.
 */
using System.Text.Json.Serialization;

namespace AethraClash.Game;

/// <summary>Today's offers of the fragment shop.</summary>
public sealed class ShopFragmentData : IStoredRecord
{
    public const int OfferCount = 6;

    public List<ShopFragmentNote> listFragment { get; set; } = [];
    public bool isBuy { get; set; }

    /// <summary>
    /// Derived from the list, so it is kept out of the JSON.
    /// </summary>
    [JsonIgnore]
    public int CoutLst => listFragment.Count;

    /// <summary>
    /// Needs exactly six offers whose heroes exist in the current config. The pattern also rejects
    /// a null entry before its heroId is read on the next line.
    /// </summary>
    public bool IsSound() =>
        CoutLst == OfferCount
        && listFragment.All(offer =>
            offer is { heroId: >= 0 } && offer.heroId < ConfigDataManager.configHeroData.records.Count
        );
}

/// <summary>One offer, and whether it was taken.</summary>
public sealed class ShopFragmentNote(int heroId, bool isBuy)
{
    /// <summary>
    /// System.Text.Json matches constructor parameters to properties by name, so rename the two
    /// together.
    /// </summary>
    public int heroId { get; set; } = heroId;
    public bool isBuy { get; set; } = isBuy;
}
