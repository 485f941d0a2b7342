/*
 * Builds the ladder screen: the main page with the player card, fight button and ranking, and
 * three hidden popups beside it. The popups are siblings of tfMain rather than its children, so
 * OnPlayGame can hide the page while the search and the hero pick run. Build must come before
 * Setup, which uses the widgets assigned here.
 */
namespace AethraClash.Game;

public sealed partial class PvpView
{
    readonly PopupPvpFind popupPvpFind = new();
    readonly PopupPvpChoseHero popupPvpChoseHero = new();
    readonly PopupPvpEditProfile popupPvpEditProfile = new();

    Widget tfMain = null!;
    PVPPlayerInfo pvpPlayerInfo = null!;
    TicketButton btnFight = null!;
    RecyclingList<FLBItem> enhancedScroller = null!;

    protected override Widget Build() =>
        new Widget(
            tfMain = Kit.Page(
                    "Menu.Pvp",
                    OnBack,
                    new Row(Theme.LargeGap, PlayerSide(), Table()).StretchY(Theme.ScreenMargin)
                )
                .WithHeader(TopUIMenu.Create()),
            popupPvpFind.Assemble().Hidden(),
            popupPvpChoseHero.Assemble().Hidden(),
            popupPvpEditProfile.Assemble().Hidden()
        ).Stretch();

    Widget PlayerSide() =>
        new Column(
            44,
            pvpPlayerInfo = new PVPPlayerInfo(withRank: true)
                .Named("PlayerCard")
                .With(
                    Kit.IconButton("Edit", Icons.Pencil, OnEditProfile, Tone.Blue).At(Anchor.TopRight, 6, 6).Floating()
                ),
            btnFight = new TicketButton("Fight", "Pvp.Fight", OnFight)
        ).SlidingIn(-80, 0);

    Widget Table()
    {
        // Rows are recycled, so the last function must fill a row completely for its new index.
        // Index 0 is shown as rank 1. Setup sets the count, and playerInfos needs at least that
        // many entries.
        enhancedScroller = new(
            FLBItem.sizeH,
            () => new(),
            (row, index) => row.Show(Ladder.flbTable.playerInfos[index], index + 1)
        );
        var heading = Kit.Row(
            Kit.Icon(Icons.Podium, 48),
            Kit.Heading("Pvp.Ranking").Aligned(Anchor.Left).Grow(),
            Kit.Text("Pvp.Points", Theme.Section)
        );
        return new Column(
            4,
            Kit.Surface(UiArt.Well),
            heading.StretchX().Pad((16, 0, 36, 0)),
            enhancedScroller.Named("Table").Grow().StretchX().With(new ScrollMark(enhancedScroller))
        )
            .Pad((14, 10, 10, 10))
            .Wide(820)
            .StretchY()
            .SlidingIn(80, 0);
    }
}
