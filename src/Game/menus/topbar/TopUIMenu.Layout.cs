/*
 * Builds the bar of balances. Create is the way in: it makes the component, whose constructor
 * makes the counters, then lays them in a row and attaches the component to it. The counters'
 * clicks and the refresh of their figures are handled by the same component, which therefore keeps
 * them in fields.
 */
namespace AethraClash.Game;

public sealed partial class TopUIMenu
{
    readonly Counter coins;
    readonly Counter gems;
    readonly Counter lives;
    readonly Counter? tickets;
    readonly Widget objX2 = Kit.Tag(new Label(Theme.Caption, "x2")).Named("X2").Scaled(0.75f).Rotated(8);

    /// <summary>
    /// Without tickets the field stays null, and whatever uses that counter has to allow for it, as
    /// Create does by handing the null to the row.
    /// </summary>
    TopUIMenu(bool withTickets)
    {
        coins = new Counter(Icons.Coin, OnShowCoinPacks).Named("Coins").Wide(208);
        gems = new Counter(Icons.Gem, OnShowGemPacks).Named("Gems").Wide(184);
        gems.With(objX2.At(Anchor.BottomLeft, 16, -12).Floating());
        lives = new Counter(Icons.Life, OnShowTicket).Named("Lives").Wide(196);
        if (withTickets)
            tickets = new Counter(Icons.Ticket, OnShowTicketSpin).Named("Tickets").Wide(160);
    }

    /// <summary>The row "TopBar" of coins, gems, lives and, if asked for, spin tickets.</summary>
    public static Row Create(bool withTickets = false)
    {
        var bar = new TopUIMenu(withTickets);
        return Kit.Row(bar.tickets, bar.coins, bar.gems, bar.lives).Named("TopBar").With(bar);
    }

    sealed class Counter : Button
    {
        /// <summary>
        /// Text and Icon are set inside the argument list, so the children and the two properties
        /// are the same objects.
        /// </summary>
        public Counter(Picture icon, Action onClick)
            : base(onClick) =>
            this.Tall(54)
                .With(
                    Kit.Slanted(UiArt.Pill, 24, 24).Margin((14, 5, 8, 5)),
                    Text = Kit.Number().Named("Value").Stretch((58, 6, 50, 6)),
                    Icon = Kit.Icon(icon, 54).At(Anchor.Left),
                    Kit.Icon(UiArt.Tile(Tone.Green), 46)
                        .At(Anchor.Right, 0, -1)
                        .With(Kit.Icon(Icons.Plus, 28).Shifted(0, 3))
                );

        public Image Icon { get; }
        public Label Text { get; }
    }
}
