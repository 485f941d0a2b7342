/*
 * Names the kinds that PackData turns into rewards, with numbers unlike those of
 * BuyAurelDialog.TypeItem: HERO is 7 here and 2 there.
 */
namespace AethraClash.Game;

public sealed partial class BuyPackDialog
{
    public enum TypeItem
    {
        COIN = 0,
        GEM = 1,
        COMMON_KEY = 2,
        EPIC_KEY = 3,
        REMOVE_ADS = 4,
        FREE_REVIVAL = 5,
        STONE = 6,
        HERO = 7,
        TICKET_SPIN = 8,
    }
}
