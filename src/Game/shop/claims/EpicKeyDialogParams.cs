namespace AethraClash.Game;

/// <summary>Epic keys to claim.</summary>
public sealed class EpicKeyDialogParams : DialogParams
{
    public int value { get; set; }
    public bool isX2 { get; set; } = true;
    public string location { get; set; } = "";
}
