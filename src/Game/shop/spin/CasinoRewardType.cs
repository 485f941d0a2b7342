namespace AethraClash.Game;

/// <summary>The kind of a slot of the lucky spin. The wheel pays coins, gems and spin tickets.</summary>
public enum CasinoRewardType
{
    FIGHTER_0 = 0,
    FIGHTER_1 = 1,
    FIGHTER_2 = 2,
    FIGHTER_3 = 3,
    FIGHTER_4 = 4,
    FIGHTER_5 = 5,
    FIGHTER_RANDOM = 6,
    AURELE = 7,
    GEM = 8,
    EPIC_KEY = 9,
    COMMON_KEY = 10,
    STONE = 11,
    TICKET_SPIN = 12,
}
