namespace AethraClash.Game;

/// <summary>The cards of a chest, in the order in which they are revealed. Each builder hands the record back.</summary>
public sealed class RewardParams : DialogParams
{
    const int Low = GameManager.FavourLowRanks;
    const int High = GameManager.FavourHighRanks;

    public List<CardData> listData { get; set; } = [];

    /// <summary>Whether the extra card for a video pays a tenth of the card it copies.</summary>
    public bool isX10 { get; set; }

    /// <summary>What the cards are dealt from.</summary>
    public CardSource Source { get; private set; } = CardSource.Deck;

    public RewardParams OnGecCommonData() =>
        Fill(CardSource.CommonChest, [Hero(Low, 1), Hero(Low, 1), Coins(Rng.Range(1000, 5000))]);

    public RewardParams OnGetEpicData() =>
        Fill(CardSource.EpicChest, [Hero(Low, 2), Hero(High, 2), Hero(High, 2), Coins(EpicCoins())]);

    public RewardParams OnGetEpicDatax10() =>
        Fill(
            CardSource.EpicChest,
            [Hero(Low, 20), Hero(High, 10), Hero(High, 10), Coins(10 * EpicCoins())],
            isTenfold: true
        );

    public RewardParams OnGetEpicData2() =>
        Fill(CardSource.EpicChest, [Hero(Low, 1), new(), CardData.Of(CardItem.ItemType.GEM, 150)]);

    static CardData Hero(int favour, int fragments) => new(GameManager.I.RandomHero(favour), fragments);

    static CardData Coins(int amount) => CardData.Of(CardItem.ItemType.COIN, amount);

    static int EpicCoins() => Rng.Range(3000, 10_000);

    RewardParams Fill(CardSource source, List<CardData> cards, bool isTenfold = false)
    {
        (Source, listData, isX10) = (source, cards, isTenfold);
        return this;
    }
}
