namespace AethraClash.Game;

/// <summary>The booster on sale.</summary>
public sealed class BuyBoosterParams : DialogParams
{
    public BoosterDialog.BoosterType boosterType { get; set; }
}
