namespace AethraClash.Game;

/// <summary>All that the gift dialog gives away: the calendar's 28 days, the online gifts and the free gifts.</summary>
public sealed record GiftTable(
    PopupDailyGift.DailyItem[] dailyItems,
    OnlineGift[] onlineGifts,
    OnlineGift[] onlineVideoGifts,
    FreeGift[] freeGifts
)
{
    public const string File = "shop/gifts.json";

    public static GiftTable Current => Content.Json<GiftTable>(File);

    /// <summary>An amount of a currency; a stone's kind is drawn.</summary>
    public static Reward Draw(CurrencyType currency, int amount) =>
        Reward.Of(currency, amount, currency == CurrencyType.STONE ? GameManager.I.RandomStoneCommon() : 0);
}
