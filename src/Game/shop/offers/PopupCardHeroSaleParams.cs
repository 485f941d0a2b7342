namespace AethraClash.Game;

/// <summary>The hero on offer.</summary>
public sealed class PopupCardHeroSaleParams : DialogParams
{
    public int ID { get; set; }
}
