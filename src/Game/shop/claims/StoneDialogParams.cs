namespace AethraClash.Game;

/// <summary>Stones of one kind to claim.</summary>
public sealed class StoneDialogParams : DialogParams
{
    public int value { get; set; }
    public int id { get; set; }
    public bool isX2 { get; set; }
    public string location { get; set; } = "";
}
