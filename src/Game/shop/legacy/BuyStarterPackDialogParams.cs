namespace AethraClash.Game;

/// <summary>What the starter pack holds.</summary>
public sealed class BuyStarterPackDialogParams : DialogParams
{
    public int aurel { get; set; }
    public int diamond { get; set; }
    public string fighter { get; set; } = "";
}
