namespace AethraClash.Game;

/// <summary>What the shop's gem and coin tabs sell, and the gems that new fragment offers cost.</summary>
public sealed record StoreTable(
    StoreTable.GemPack[] gemPacks,
    StoreTable.CoinPack[] coinPacks,
    int coinsForTicket,
    int priceReset
)
{
    public const string File = "shop/store.json";

    public static StoreTable Current => Content.Json<StoreTable>(File);

    /// <param name="loose">How many single gems lie around its picture.</param>
    public sealed record GemPack(string nameKey, int gems, int bonus, string art, int loose)
    {
        public int Value(bool isDouble) => (gems + bonus) * (isDouble ? 2 : 1);
    }

    /// <param name="coins">What it holds on the first map.</param>
    /// <param name="loose">How many single coins lie around its picture.</param>
    public sealed record CoinPack(string nameKey, int coins, int costGem, string art, int loose);
}
