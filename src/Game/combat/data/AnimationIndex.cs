/*
 * Holds the animation names for a fighter's states as constants, some of which the data records
 * use as defaults that a fighter's file can replace. The text must match the animations' own
 * names, odd spelling included. Several constants share one value, so a change to that animation
 * shows in all the states that play it, while a change to one constant leaves the others alone.
 */
namespace AethraClash.Game;

/// <summary>The names of the animations that a fighter's states play.</summary>
public static class AnimationIndex
{
    public const string WIN = "Tranform_2_2";
    public const string INTRO = "Tranform_2_2";
    public const string IDLE = "idle_3_1";
    public const string PREPARE = "Tranform_2_2";
    public const string SHOW_UP = "Tranform_2_2";
    public const string BLOCK = "Block";
    public const string COUNTER = "Push";
    public const string COUNTER_PREPARE = "Counter_prepare";
    public const string CHARGE = "buff_power_2_1_2";
    public const string CHARGE_HOLD = "buff_power_2_2_2";
    public const string TRANSFORM = "Tranform_1_1";
    public const string MOVE_UP = "Move_Up";
    public const string MOVE_DOWN = "Move_Down";
    public const string MOVE_FORWARD = "Move_Forward";
    public const string MOVE_BACK = "Move_Back";
    public const string JUMP_UP = "Jump_Up_1_1";
    public const string JUMP_DOWN = "Jump_Down_1_1";
    public const string DROP_IN = "Jump_Down_1";
    public const string STAND = "idle_1_1";
    public const string VICTORY = "Victory";
    public const string ATK_COMBO_0 = "Atk_Combo_0";
    /// <summary>
    /// The constant's number is the combo step, not the number in the animation's name: step 1
    /// plays Atk_Combo_7 by default, while Atk_Combo_1 serves two teleport attacks.
    /// </summary>
    public const string ATK_COMBO_1 = "Atk_Combo_7";
    public const string ATK_COMBO_2 = "Atk_Combo_2";
    public const string ATK_COMBO_3 = "Atk_Combo_3";
    public const string SUPER_ATK = "Atk_Strong_1";
    public const string SUPER_ATK_DASH = "Atk_Strong_Dash";
    public const string NORMAL_SKILL_0 = "Normal_Skill_0";
    public const string NORMAL_SKILL_1 = "Normal_Skill_1";
    /// <summary>
    /// Default for both the ultimate and the ultra, through SpecialMoveData.
    /// </summary>
    public const string ULTIMATE_SKILL = "Skill_Ultimate_1";
    public const string HIT_NORMAL_0 = "Hit_Normal_0";
    public const string HIT_NORMAL_1 = "Hit_Normal_1";
    public const string HIT_HARD = "Hit_Normal_1";
    public const string DEAD = "Hit_die";
    public const string FALL = "Hit_die";
    public const string TELEPORT = "Teleport";
    public const string TELEPORT_ATK_UP = "Atk_Combo_1";
    public const string TELEPORT_ATK_DOWN = "Atk_Combo_4";
    public const string TELEPORT_ATK_FORWARD = "Atk_Combo_1";
    public const string TELEPORT_ATK_BACK = "Atk_Combo_5";
}
