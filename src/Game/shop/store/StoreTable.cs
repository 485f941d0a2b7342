namespace AethraClash.Game;

/// <summary>What the shop's gem and coin tabs sell, and the gems that new fragment offers cost.</summary>
public sealed record StoreTable(StoreTable.GemPack[] gemPacks, StoreTable.CoinPack[] coinsPack, int priceReset)
{
    public const string File = "shop/store.json";

    /// <summary>The one coin pack that costs a spin ticket; those before it cost gems.</summary>
    public const int TicketPack = 4;

    public static StoreTable Current => Content.Json<StoreTable>(File);

    /// <summary>Its gems, how many of them are shown as a bonus, and its caption's key: each normally and while doubled.</summary>
    /// <param name="loose">How many single gems lie around its picture.</param>
    public sealed record GemPack(
        int value_gem,
        int value_gemX2,
        int ValueBonus_Default,
        int ValueBonus_X2,
        string strSaleDefault,
        string strSaleX2,
        string art,
        int loose
    )
    {
        public (int Gems, int Bonus, string CaptionKey) Offer(bool isDouble) =>
            isDouble ? (value_gemX2, ValueBonus_X2, strSaleX2) : (value_gem, ValueBonus_Default, strSaleDefault);
    }

    /// <param name="coins">What it holds on the first map.</param>
    /// <param name="loose">How many single coins lie around its picture.</param>
    public sealed record CoinPack(string nameKey, int coins, int costGem, string art, int loose);
}
