namespace AethraClash.Game;

/// <summary>Coins to claim.</summary>
public sealed class BuyAurelDialogParams : DialogParams
{
    public int aurel { get; set; }
    public bool isX2 { get; set; }
    public string location { get; set; } = "";
}
