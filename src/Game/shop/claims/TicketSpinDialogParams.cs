/*
 * Turns value into spin tickets; isX2 stays false unless set.
 */
namespace AethraClash.Game;

/// <summary>Spin tickets to claim.</summary>
public sealed class TicketSpinDialogParams : ClaimParams
{
    public int value { get; set; }
    public override Reward Reward => Reward.Tickets(value);
}
