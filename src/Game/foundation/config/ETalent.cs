namespace AethraClash.Game;

/// <summary>The nine bonuses that count for every hero.</summary>
public enum ETalent
{
    STRENGTH = 0,
    RECOVER = 1,
    PATROL_EARNINGS = 2,
    DMG_BOOSTER = 3,
    HP_BOOSTER = 4,
    ENERGY = 5,
    SKILL_SPECIAL = 6,
    SKILL_ULTIMATE = 7,
    POWER = 8,
}
