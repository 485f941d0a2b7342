namespace AethraClash.Game;

/// <summary>The tab on which the shop opens.</summary>
public sealed class PopupIapParams : DialogParams
{
    public enum TypePopup
    {
        PACKS = 0,
        GEMS = 1,
        COINS = 2,
        CHEST = 3,
        FRAGMENT = 4,
    }

    public TypePopup targetPanel { get; set; }
}
