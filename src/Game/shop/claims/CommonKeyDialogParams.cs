namespace AethraClash.Game;

/// <summary>Common keys to claim.</summary>
public sealed class CommonKeyDialogParams : DialogParams
{
    public int value { get; set; }
    public bool isX2 { get; set; } = true;
    public string location { get; set; } = "";
}
