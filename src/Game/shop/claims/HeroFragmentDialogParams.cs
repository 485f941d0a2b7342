namespace AethraClash.Game;

/// <summary>Fragments of one hero to claim.</summary>
public sealed class HeroFragmentDialogParams : DialogParams
{
    public int value { get; set; }
    public int id { get; set; }
    public bool isX2 { get; set; } = true;
    public string location { get; set; } = "";
}
