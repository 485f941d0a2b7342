namespace AethraClash.Game;

/// <summary>The cards of a chest, in the order in which they are revealed.</summary>
public sealed partial class RewardParams : DialogParams
{
    public List<CardData> listData { get; set; } = [];

    /// <summary>Whether the extra card for a video pays a tenth of the card it copies.</summary>
    public bool isX10 { get; set; }
}
