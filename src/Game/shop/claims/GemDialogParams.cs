/*
 * Turns value into gems at each read, and offers the video unless isX2 is cleared.
 */
namespace AethraClash.Game;

/// <summary>Gems to claim.</summary>
public sealed class GemDialogParams : ClaimParams
{
    public GemDialogParams() => isX2 = true;

    public int value { get; set; }
    public override Reward Reward => Reward.Gems(value);
}
