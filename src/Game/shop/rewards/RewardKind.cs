namespace AethraClash.Game;

/// <summary>Everything that a player can be given.</summary>
public enum RewardKind
{
    Coins,
    Gems,
    Lives,
    Tickets,
    CommonKeys,
    EpicKeys,
    Revivals,
    Stones,
    Fragments,
    NoAds,
}
