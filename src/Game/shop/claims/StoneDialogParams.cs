namespace AethraClash.Game;

/// <summary>Stones of one kind to claim.</summary>
public sealed class StoneDialogParams : ClaimParams
{
    public int value { get; set; }
    public int id { get; set; }
    public override Reward Reward => Reward.Stones(id, value);
}
