namespace AethraClash.Game;

/// <summary>The named controls of a fight, which the screen, the keyboard and the gamepad all work.</summary>
public static class BattleControls
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Attack = "ATK";
    public const string Blast = "KI";
    public const string Ultimate = "VORN";
    public const string Ultra = "ULTRA";
    public const string Dash = "TELEPORT";
    public const string Block = "BLOCK";
    public const string Charge = "CHARGE";
    public const string Push = "SCREEN_TAB";
}
