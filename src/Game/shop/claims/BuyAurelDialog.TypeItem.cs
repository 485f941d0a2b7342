/*
 * Sorts the reward being claimed into a TypeItem, whose name OnX2Rward joins to "X2_" to choose
 * the video. Gems, for example, give "X2_GEM".
 */
namespace AethraClash.Game;

public sealed partial class BuyAurelDialog
{
    /// <summary>A member's name also ends the placement of the item's video.</summary>
    public enum TypeItem
    {
        COIN = 0,
        GEM = 1,
        HERO = 2,
        COMMON_KEY = 3,
        EPIC_KEY = 4,
        STONE = 5,
        TICKET_SPIN = 6,
    }

    /// <summary>
    /// Read from the current reward at each call. Coins take the default arm, and so would any kind
    /// without an arm of its own.
    /// </summary>
    public TypeItem typeItem =>
        reward.Kind switch
        {
            RewardKind.Gems => TypeItem.GEM,
            RewardKind.Fragments => TypeItem.HERO,
            RewardKind.CommonKeys => TypeItem.COMMON_KEY,
            RewardKind.EpicKeys => TypeItem.EPIC_KEY,
            RewardKind.Stones => TypeItem.STONE,
            RewardKind.Tickets => TypeItem.TICKET_SPIN,
            _ => TypeItem.COIN,
        };
}
