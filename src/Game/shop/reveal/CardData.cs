namespace AethraClash.Game;

/// <summary>One card of a chest; made with a hero and a count, it holds that hero's fragments.</summary>
public sealed partial class CardData(int ID, int Value)
{
    /// <summary>The hero of fragments, or the kind of stones.</summary>
    public int ID { get; set; } = ID;
    public int value { get; set; } = Value;
    public CardItem.ItemType itemType { get; set; } = CardItem.ItemType.HERO;
}
