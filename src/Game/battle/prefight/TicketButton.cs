namespace AethraClash.Game;

/// <summary>
/// The button that starts a fight for a ticket. It shows how many are left, or else that it takes a video, unless the
/// fight is already paid for.
/// </summary>
sealed class TicketButton : Widget
{
    readonly Label txtTicket = Kit.Number().Named("Tickets");
    readonly Image ticket = Kit.Icon(Icons.FightTicket, 48);
    readonly Image objVideoAds = Kit.Icon(Icons.Video, 40).Named("VideoMark");

    public TicketButton(string name, string key, Action onClick) =>
        this.With(
            Kit.PrimaryButton(name, key, onClick, Icons.Swords)
                .Paying()
                .Sized(320, 92)
                .Shining()
                .With(Kit.Pill(ticket, txtTicket, objVideoAds).Tall(46).At(Anchor.TopRight, 16, 28).Floating())
        );

    public void Show(int tickets, bool isPaid = false)
    {
        txtTicket.Text = $"({tickets})";
        ticket.Active = txtTicket.Active = tickets > 0;
        objVideoAds.Active = tickets <= 0 && !isPaid;
    }
}
