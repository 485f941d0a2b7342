namespace AethraClash.Game;

/// <summary>Gems to claim.</summary>
public sealed class GemDialogParams : DialogParams
{
    public int value { get; set; }
    public bool isX2 { get; set; } = true;
    public string location { get; set; } = "";
}
