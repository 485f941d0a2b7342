/*
 * Makes its coin reward from aurel at each read, with isX2 false unless set.
 */
namespace AethraClash.Game;

/// <summary>Coins to claim.</summary>
public sealed class BuyAurelDialogParams : ClaimParams
{
    public int aurel { get; set; }
    public override Reward Reward => Reward.Coins(aurel);
}
