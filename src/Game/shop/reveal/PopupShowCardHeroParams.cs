namespace AethraClash.Game;

/// <summary>Fragments of one hero, revealed on a single card.</summary>
public sealed class PopupShowCardHeroParams : DialogParams
{
    public int ID { get; set; }
    public int value { get; set; }
    public bool isX2 { get; set; }
}
