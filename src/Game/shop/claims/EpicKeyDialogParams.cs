/*
 * Turns value into epic keys at each read, and offers the video unless isX2 is cleared.
 */
namespace AethraClash.Game;

/// <summary>Epic keys to claim.</summary>
public sealed class EpicKeyDialogParams : ClaimParams
{
    public EpicKeyDialogParams() => isX2 = true;

    public int value { get; set; }
    public override Reward Reward => Reward.EpicKeys(value);
}
