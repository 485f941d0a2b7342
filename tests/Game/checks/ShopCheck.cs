/*
 * Checks two files independently of each other: the store's packs and the pages of the combo
 * offer. Both walk their entries with Each, so a report carries the place of the entry, and the
 * gem and coin packs share ExpectLook for their name and picture.
 */
namespace AethraClash.Game.Tests;

/// <summary>The shop's packs have names, pictures and prices, and every page of the combo offer holds something.</summary>
public sealed class ShopCheck : ContentCheck
{
    protected override void Check()
    {
        Json<StoreTable>(StoreTable.File, CheckStore);
        Json<ComboPage[]>(ComboPage.File, CheckCombo);
    }

    void CheckStore(StoreTable table)
    {
        // The exact length makes TicketPack the index of the last entry, on which the price check
        // below depends.
        Expect(table is { coinsPack.Length: StoreTable.TicketPack + 1, priceReset: > 0 }, "prices");
        ExpectRising(table.gemPacks.Select(pack => pack.value_gem), "gemPacks");
        // The last pack is left out of the price order, and a 0 is put in front so that the first
        // cost is compared as well: costs of 50 and 100 are checked as 0, 50, 100.
        ExpectRising(table.coinsPack.SkipLast(1).Select(pack => pack.costGem).Prepend(0), "coinsPack");
        Each(
            table.gemPacks,
            "gemPacks",
            (pack, place) =>
            {
                ExpectLook(pack.strSaleDefault, pack.art, place);
                ExpectText(pack.strSaleX2, place);
                Expect(pack.value_gemX2 == 2 * pack.value_gem, place, "its sticker promises double");
            }
        );
        Each(table.coinsPack, "coinsPack", (pack, place) => ExpectLook(pack.nameKey, pack.art, place));
    }

    void CheckCombo(ComboPage[] pages) =>
        Each(
            pages,
            "pages",
            (page, place) =>
            {
                ExpectText(page.titleKey, place);
                Expect(page.id == Array.IndexOf(pages, page), place, "a page's id is its position");
                // This works both ways: the starter page must carry the flag, and a page with
                // another id must not.
                Expect(page.isStarterPack == (page.id == ComboPage.StarterId), place);
                Expect(page.Goods().listData.Count > 0, place, "it holds nothing");
                Expect(page.idItem.All(hero => hero is >= 0 and < GameConfig.MAX_HEROES), place);
                Expect(page.id_scroll.All(kind => kind is >= 0 and < GameConfig.STONE_KINDS), place);
                Expect(page.id_scroll.Length == page.value_scroll.Length, place);
            }
        );

    void ExpectLook(string nameKey, string art, string place)
    {
        ExpectText(nameKey, place);
        ExpectFile($"{art}.svg", place);
    }
}
