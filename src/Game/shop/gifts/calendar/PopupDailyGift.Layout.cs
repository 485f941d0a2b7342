/*
 * Builds the week's tiles, days 1 to 6 in a grid and day 7 as a larger tile beside it. ShowWeek
 * goes through dailyItemUIs by index, so day 1 must stay at index 0.
 */
namespace AethraClash.Game;

public sealed partial class PopupDailyGift
{
    readonly Label txtWeek = new(Theme.Section);
    /// <summary>
    /// Empty until Build has run, and LastTile throws before then.
    /// </summary>
    DailyItemUI[] dailyItemUIs = [];

    /// <summary>The tile of the week's great gift.</summary>
    public Widget LastTile => dailyItemUIs[^1];

    protected override Widget Build()
    {
        dailyItemUIs =
        [
            .. Enumerable.Range(1, DaysPerWeek - 1).Select(day => new DailyItemUI(day, 104, OnClaim).Sized(226, 181)),
            new DailyItemUI(DaysPerWeek, 200, OnClaim).Sized(302, 374),
        ];
        return new Column(
            Theme.SmallGap,
            new Row(12, Kit.Surface(UiArt.Well), new Grid(3, 12).With(dailyItemUIs[..^1]), LastTile).Grow().StretchX(),
            new GiftFooter("DailyGift.Hint", txtWeek.Named("Week"))
        ).Stretch();
    }
}
