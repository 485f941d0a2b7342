/*
 * Builds the shop's tree: a strip of tabs at the side and one fixed area where the panels lie over
 * each other, hidden until Select turns one on. The panels, the tabs, nameTab and TypePopup share
 * one order, because a single index finds the panel, the title and the badge; reorder one and the
 * others must follow.
 */
namespace AethraClash.Game;

public sealed partial class PopupIAP
{
    /// <summary>The room in which each tab is laid out.</summary>
    public const float PanelWidth = 972;
    public const float PanelHeight = 612;

    TabStrip tfTab = null!;
    Label txtTitle = null!;
    Widget[] panels = [];
    TabChestCommon commonChest = null!;
    TabChestEpic epicChest = null!;

    /// <summary>
    /// The chest tabs are made first and kept in fields, since ShowCoin and IsTutorial ask them
    /// later and the page takes the epic chest's tutorial key.
    /// </summary>
    protected override Widget Build()
    {
        (commonChest, epicChest) = (new(this), new(this));
        panels =
        [
            new TabPacks().Assemble(),
            new TabGems().Assemble(),
            new TabCoins(this).Assemble(),
            Kit.Row(
                new Widget(commonChest.Assemble()).Sized(436, PanelHeight),
                new Widget(epicChest.Assemble()).Sized(520, PanelHeight)
            ),
            new ModuleShop(this).Assemble(),
        ];
        tfTab = Kit.SideTabs(
            OnTab,
            new Tab("Packs", nameTab[0], Icons.Gift),
            new Tab("Gems", nameTab[1], Icons.Gems),
            new Tab("Coins", nameTab[2], Icons.Coins),
            new Tab("Chests", nameTab[3], Icons.ChestEpic),
            new Tab("Fragments", nameTab[4], Icons.Fragment)
        );
        var stall = new Hoard(Icons.Shop, Icons.Coin, looseCount: 2, size: 160);
        var page = Kit.Page(
                null,
                Back,
                Kit.Row(
                    new Column(0, tfTab, Kit.Spacer(), stall, Kit.Spacer()).Tall(PanelHeight).SlidingIn(-120, 0),
                    new Widget([.. panels.Select(panel => panel.Hidden())]).Sized(PanelWidth, PanelHeight)
                )
            )
            .WithHeader(TopUIMenu.Create())
            .Over(Backdrops.Shop);
        txtTitle = page.Title.Named("Title");
        return page.With(epicChest.tutorialKey);
    }
}
