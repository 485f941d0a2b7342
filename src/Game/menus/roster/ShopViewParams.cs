namespace AethraClash.Game;

/// <summary>The hero and the team slot on which the roster opens.</summary>
public sealed class ShopViewParams(int heroId, int slotId = 0) : ViewParams
{
    /// <summary>A negative id lets the roster choose.</summary>
    public int heroId { get; set; } = heroId;
    public int slotId { get; set; } = slotId;
}
