namespace AethraClash.Game;

/// <summary>What a price is paid in, or a reward consists of.</summary>
public enum CurrencyType
{
    /// <summary>Coins.</summary>
    AURELE = 0,
    FRAGMENT = 1,
    ADS = 2,
    DIRECT_ADS = 3,
    COMMING_SOON = 4,
    NOEL_GIFT = 5,
    GEM = 6,
    KEY_EPIC = 7,
    KEY_COMMON = 8,
    STONE = 9,
    TICKET_SPIN = 10,
    IAP = 11,
}
