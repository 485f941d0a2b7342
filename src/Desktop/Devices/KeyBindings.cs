namespace AethraClash.Desktop;

/// <summary>Which keys and gamepad buttons work the fight's named controls.</summary>
public static class KeyBindings
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    public static void Apply()
    {
        Input.BindAxis(Horizontal, Key.A, Key.D);
        Input.BindAxis(Horizontal, Key.Left, Key.Right);
        Input.BindAxis(Horizontal, Key.PadLeft, Key.PadRight);
        Input.BindAxis(Vertical, Key.S, Key.W);
        Input.BindAxis(Vertical, Key.Down, Key.Up);
        Input.BindAxis(Vertical, Key.PadDown, Key.PadUp);

        Input.Bind("ATK", Key.J, Key.PadX);
        Input.Bind("KI", Key.K, Key.PadY);
        Input.Bind("VORN", Key.U, Key.PadB);
        Input.Bind("ULTRA", Key.I, Key.PadRightShoulder);
        Input.Bind("TELEPORT", Key.L, Key.PadA);
        Input.Bind("BLOCK", Key.Space, Key.PadLeftShoulder);
        Input.Bind("CHARGE", Key.Shift, Key.PadLeftTrigger, Key.PadRightTrigger);

        // A beam struggle is won by mashing, and a player mashes attack or the button that fired the beam.
        Input.Bind("SCREEN_TAB", Key.J, Key.U, Key.PadX, Key.PadB);
    }
}
