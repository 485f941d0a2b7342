namespace AethraClash.Game;

/// <summary>Spin tickets to claim.</summary>
public sealed class TicketSpinDialogParams : DialogParams
{
    public int value { get; set; }
    public bool isX2 { get; set; }
    public string location { get; set; } = "";
}
