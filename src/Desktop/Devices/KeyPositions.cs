namespace AethraClash.Desktop;

/// <summary>Keys by their place on the keyboard (the USB numbering), so that WASD is a cross in every layout.</summary>
static class KeyPositions
{
    public const int F11 = 68;

    public static Key KeyAt(int position) =>
        position switch
        {
            >= 4 and <= 29 => Key.A + (position - 4),
            40 or 88 => Key.Enter,
            41 => Key.Escape,
            42 => Key.Backspace,
            44 => Key.Space,
            74 => Key.Home,
            76 => Key.Delete,
            77 => Key.End,
            79 => Key.Right,
            80 => Key.Left,
            81 => Key.Down,
            82 => Key.Up,
            225 or 229 => Key.Shift,
            _ => Key.None,
        };
}
