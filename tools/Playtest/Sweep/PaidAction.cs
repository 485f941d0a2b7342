namespace AethraClash.Playtest;

/// <summary>One way to pay: where it is sold, the tap that pays, and the show that hands the goods over.</summary>
/// <param name="Open">Starts a game at the point of sale.</param>
/// <param name="UsedUp">What the purchase uses up beside the balances, such as a one-time offer, if anything.</param>
public sealed record PaidAction(
    string Name,
    Func<Setup, Player> Open,
    Action<Player> Pay,
    Action<Player> Show,
    Func<int>? UsedUp = null
)
{
    public override string ToString() => Name;
}
