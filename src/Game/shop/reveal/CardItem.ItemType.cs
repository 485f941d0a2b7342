/*
 * Lists what a card can hold; CardData picks its reward by it.
 */
namespace AethraClash.Game;

public sealed partial class CardItem
{
    public enum ItemType
    {
        COIN = 0,
        GEM = 1,
        HERO = 2,
        EPIC_KEY = 3,
        COMMON_KEY = 4,
        STONE = 5,
        TICKET_SPIN = 6,
    }
}
