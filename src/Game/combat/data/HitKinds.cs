namespace AethraClash.Game;

/// <summary>The slot under which a fighter's data lists a hit.</summary>
public enum HitDataIndexName
{
    NONE = 0,
    ATK_COMBO_1 = 1,
    ATK_COMBO_2 = 2,
    ATK_COMBO_3 = 3,
    ATK_COMBO_4 = 4,
    PHI_TIEU = 5,
    VORN_END = 6,
    SUPER_ATK_1 = 7,
    SUPER_ATK_2 = 8,
    SUPER_ATK_PUSH = 9,
    DASH_ATK = 10,
    COUNTER = 11,
    COUNTER_ATK = 12,
    VORN_NORMAL = 13,
    ULTIMATE_NORMAL = 14,
    ULTIMATE_END = 15,
}

/// <summary>How a hit is taken: with a flinch, by being thrown, or with a flinch that no guard prevents.</summary>
public enum HitType
{
    Normal = 0,
    Hard = 1,
    Broken = 2,
}

/// <summary>Chooses the flinch; <see cref="None"/> neither flinches nor shakes the camera.</summary>
public enum HitDirection
{
    Horizontal = 0,
    Vertical = 1,
    None = 2,
}
