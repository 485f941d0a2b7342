/*
 * Holds the gift table to its fixed list sizes and to gifts that pay. Online, video and free gifts
 * all go through ExpectPayable, while daily items have a rule of their own for value and level.
 * Free gifts must also stand in the order of their ids, under the keys that DailyKeys builds.
 */
using static AethraClash.Game.CurrencyType;

namespace AethraClash.Game.Tests;

/// <summary>Every gift pays something, and is counted under a key that the daily reset clears.</summary>
public sealed class GiftCheck : ContentCheck
{
    protected override void Check() =>
        Json<GiftTable>(
            GiftTable.File,
            table =>
            {
                Expect(table.dailyItems.Length == 4 * PopupDailyGift.DaysPerWeek, "dailyItems", "four whole weeks");
                // The level must lie below STONE_KINDS on each item, whatever the item pays.
                Each(
                    table.dailyItems,
                    "dailyItems",
                    (gift, place) => Expect(gift is { value: > 0, itemLevel: >= 0 and < GameConfig.STONE_KINDS }, place)
                );
                Expect(table.onlineGifts.Length == 5 && table.onlineVideoGifts.Length == 5, "onlineGifts", "five each");
                Each(table.onlineGifts, "onlineGifts", CheckOnline);
                Each(table.onlineVideoGifts, "onlineVideoGifts", CheckOnline);
                // Both keys are compared by position, so two gifts that swap places fail, and so
                // does a fifth gift.
                Expect(
                    table
                        .freeGifts.Select(gift => (gift.key, gift.keyDaily))
                        .SequenceEqual(
                            Enumerable
                                .Range(0, 4)
                                .Select(id => (DailyKeys.FreeGiftProgress(id), DailyKeys.FreeGiftVideos(id)))
                        ),
                    "freeGifts",
                    "four gifts, under the keys that the daily reset clears"
                );
                Each(table.freeGifts, "freeGifts", CheckFree);
            }
        );

    void CheckOnline(OnlineGift gift, string place) => ExpectPayable(gift.currencyType, gift.baseValue, place);

    void CheckFree(FreeGift gift, string place)
    {
        ExpectPayable(gift.currencyItem, gift.Value, place);
        // With a daily maximum of 5, a cost of 5 passes and a cost of 6 is reported, since one day
        // could not reach it.
        Expect(gift.cost > 0 && gift.cost <= gift.max_value_daily, place, "a day's videos must cover the cost");
    }

    /// <summary>
    /// A currency outside this list is reported even when the amount is good.
    /// </summary>
    void ExpectPayable(CurrencyType currency, int amount, string place) =>
        Expect(amount > 0 && currency is AURELE or GEM or KEY_COMMON or KEY_EPIC or STONE, place);
}
