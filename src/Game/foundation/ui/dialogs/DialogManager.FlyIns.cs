namespace AethraClash.Game;

// Each claim flies from a point of the canvas to a counter, and is credited share by share as its icons land.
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
    ) => Launch(Icons.Coin, from, to, new(value, share => DataManager.I.AddAurel(share, location), oneDone, allDone));

    public void OnClaimDiamond(
        int value,
        string location,
        Vector2 from,
        Vector2 to,
        Action? oneDone = null,
        Action? allDone = null
    ) => Launch(Icons.Gem, from, to, new(value, share => DataManager.I.AddDiamond(share, location), oneDone, allDone));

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
            new(value, share => DataManager.I.AddTicketSpin(share, location), oneDone, allDone)
        );

    public void OnClaimDogtag(int value, Vector2 from, Vector2 to, Action? oneDone = null, Action? allDone = null) =>
        Launch(Icons.Life, from, to, new(value, CurrentUser.main.lifeSystem.AddLife, oneDone, allDone));

    // A scene change needs no such care: the icons belong to the manager, and fly on.
    protected override void OnAppQuit() => flights.ForEach(flight => flight.CreditRest());

    void Launch(Picture icon, Vector2 from, Vector2 to, RewardFlight flight)
    {
        flights.RemoveAll(earlier => earlier.IsOver);
        flights.Add(flight);
        for (var i = 0; i < flight.IconCount; i++)
        {
            var start = from + new Vector2(Rng.Range(-50, 50), Rng.Range(-50, 50));
            Node.Add(new Fx_ClampItem(icon)).OnRun(start, to, duration: 1, delay: i * 0.05f, flight.Arrive, value: 1);
        }
    }
}
