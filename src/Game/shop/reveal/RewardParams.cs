namespace AethraClash.Game;

/// <summary>The cards of a chest, in the order in which they are revealed. Each builder hands the record back.</summary>
public sealed class RewardParams : DialogParams
{
    const int Low = GameManager.FavourLowRanks;
    const int High = GameManager.FavourHighRanks;

    public List<CardData> listData { get; set; } = [];

    /// <summary>Whether the extra card for a video pays a tenth of the card it copies.</summary>
    public bool isX10 { get; set; }

    /// <summary>The chest that the cards come out of; without one they are dealt from a deck.</summary>
    public ChestKind? Chest { get; private set; }

    public RewardParams OnGecCommonData() =>
        Fill(ChestKind.Common, [Hero(Low, 1), Hero(Low, 1), Coins(Rng.Range(1000, 5000))]);

    public RewardParams OnGetEpicData() =>
        Fill(ChestKind.Epic, [Hero(Low, 2), Hero(High, 2), Hero(High, 2), Coins(EpicCoins())]);

    public RewardParams OnGetEpicDatax10() =>
        Fill(ChestKind.Epic, [Hero(Low, 20), Hero(High, 10), Hero(High, 10), Coins(10 * EpicCoins())], isTenfold: true);

    public RewardParams OnGetEpicData2() =>
        Fill(ChestKind.Epic, [Hero(Low, 1), new(), CardData.Of(CardItem.ItemType.GEM, 150)]);

    static CardData Hero(int favour, int fragments) => new(GameManager.I.RandomHero(favour), fragments);

    static CardData Coins(int amount) => CardData.Of(CardItem.ItemType.COIN, amount);

    static int EpicCoins() => Rng.Range(3000, 10_000);

    RewardParams Fill(ChestKind chest, List<CardData> cards, bool isTenfold = false)
    {
        (Chest, listData, isX10) = (chest, cards, isTenfold);
        return this;
    }
}
