/*
 * Offers the video by default; an object initialiser runs after the constructor and can still turn
 * it off.
 */
namespace AethraClash.Game;

/// <summary>Common keys to claim.</summary>
public sealed class CommonKeyDialogParams : ClaimParams
{
    public CommonKeyDialogParams() => isX2 = true;

    public int value { get; set; }
    public override Reward Reward => Reward.CommonKeys(value);
}
