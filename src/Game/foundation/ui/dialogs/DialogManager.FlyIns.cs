namespace AethraClash.Game;

// Each claim is credited at once and flies from a point of the canvas to a counter, which counts it share by share as
// its icons land.
public sealed partial class DialogManager
{
    readonly List<RewardFlight> flights = [];

    /// <summary>Where the top bar last said its counters are.</summary>
    public Vector2 vtTargetCoin { get; set; } = new(200, 320);
    public Vector2 vtTargetDiamond { get; set; } = new(400, 320);
    public Vector2 vtTargetTicketSpin { get; set; } = new(-200, 320);
    public Vector2 vtTargetDogtag { get; set; } = new(0, 320);

    public void OnClaimCoin(
        int value,
        string location,
        Vector2 from,
        Vector2 to,
        Action? oneDone = null,
        Action? allDone = null
    ) =>
        Launch(
            Icons.Coin,
            from,
            to,
            new(RewardKind.Coins, value, oneDone, allDone),
            () => DataManager.I.AddAurel(value, location)
        );

    public void OnClaimDiamond(
        int value,
        string location,
        Vector2 from,
        Vector2 to,
        Action? oneDone = null,
        Action? allDone = null
    ) =>
        Launch(
            Icons.Gem,
            from,
            to,
            new(RewardKind.Gems, value, oneDone, allDone),
            () => DataManager.I.AddDiamond(value, location)
        );

    public void OnClaimTicketSpin(
        int value,
        string location,
        Vector2 from,
        Vector2 to,
        Action? oneDone = null,
        Action? allDone = null
    ) =>
        Launch(
            Icons.Ticket,
            from,
            to,
            new(RewardKind.Tickets, value, oneDone, allDone),
            () => DataManager.I.AddTicketSpin(value, location)
        );

    public void OnClaimDogtag(int value, Vector2 from, Vector2 to, Action? oneDone = null, Action? allDone = null) =>
        Launch(
            Icons.Life,
            from,
            to,
            new(RewardKind.Lives, value, oneDone, allDone),
            () => CurrentUser.main.lifeSystem.AddLife(value)
        );

    /// <summary>How much of the balance of this kind is still on its way to its counter, which shows the rest.</summary>
    public int InTheAir(RewardKind kind) =>
        flights.Where(flight => flight.Kind == kind && !flight.IsOver).Sum(flight => flight.InTheAir);

    // The icons belong to the manager, and fly on through a scene change.
    void Launch(Picture icon, Vector2 from, Vector2 to, RewardFlight flight, Action credit)
    {
        if (flight.IconCount == 0)
            return;

        flights.RemoveAll(earlier => earlier.IsOver);
        flights.Add(flight);
        credit();
        for (var i = 0; i < flight.IconCount; i++)
        {
            var start = from + new Vector2(Rng.Range(-50, 50), Rng.Range(-50, 50));
            // Each icon wears "x1", whatever share it credits: it stands for one of the amount's icons.
            var item = new Fx_ClampItem(icon) { txtValue = new Label(Theme.Inked(22)).At(Anchor.BottomRight, 6, -4) };
            Node.Add(item).OnRun(start, to, duration: 1, delay: i * 0.05f, flight.Arrive, value: 1);
        }
    }
}
