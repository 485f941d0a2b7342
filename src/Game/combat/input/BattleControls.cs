/*
 * Names the controls of a fight and ties them to keys. Bind registers the two axes and then each
 * row of Buttons with Input, after which InputManager reads the controls by name. The legends come
 * from the same table, so a key changed there changes both what works and what is shown.
 */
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
    /// <summary>
    /// Has no row in Buttons, so Bind gives it no key and HasKey is false for it.
    /// </summary>
    public const string Push = "SCREEN_TAB";
    public const string FirstSeat = "BENCH_1";
    public const string SecondSeat = "BENCH_2";

    /// <summary>The controls that call a member in from the bench, seat by seat.</summary>
    public static IReadOnlyList<string> Bench { get; } = [FirstSeat, SecondSeat];

    /// <summary>
    /// One row per control, with its keyboard key before its gamepad key; Bind relies on that
    /// order.
    /// </summary>
    public static IReadOnlyList<(string Control, Key Keyboard, Key Gamepad)> Buttons { get; } =
    [
        (Attack, Key.J, Key.PadX),
        (Blast, Key.K, Key.PadY),
        (Ultimate, Key.U, Key.PadB),
        (Ultra, Key.I, Key.PadRightShoulder),
        (Dash, Key.L, Key.PadA),
        (Block, Key.Space, Key.PadLeftShoulder),
        (Charge, Key.Shift, Key.PadRightTrigger),
        (FirstSeat, Key.Q, Key.PadLeftTrigger),
        (SecondSeat, Key.R, Key.PadRightStick),
    ];

    /// <summary>
    /// Ask this before KeyLegend, PadLegend or BindingOf when the control may lack a row, as the
    /// axes and Push do.
    /// </summary>
    public static bool HasKey(string control) => Buttons.Any(button => button.Control == control);

    public static string KeyLegend(string control) => BindingOf(control).Keyboard.ToString();

    /// <summary>
    /// Shoulders, triggers and the stick have set abbreviations; other buttons lose the "Pad"
    /// prefix, so PadX reads "X". A key bound here must therefore be named with that prefix.
    /// </summary>
    public static string PadLegend(string control) =>
        BindingOf(control).Gamepad switch
        {
            Key.PadLeftShoulder => "LB",
            Key.PadRightShoulder => "RB",
            Key.PadLeftTrigger => "LT",
            Key.PadRightTrigger => "RT",
            Key.PadRightStick => "RS",
            var button => button.ToString()["Pad".Length..],
        };

    /// <summary>
    /// Throws InvalidOperationException for a control without a row.
    /// </summary>
    public static (string Control, Key Keyboard, Key Gamepad) BindingOf(string control) =>
        Buttons.First(button => button.Control == control);

    /// <summary>
    /// Must run before the keys can work the controls.
    /// </summary>
    public static void Bind()
    {
        // Each axis gets three key pairs, with the left or down key first; swapping a pair would
        // reverse the direction.
        Input.BindAxis(Horizontal, Key.A, Key.D);
        Input.BindAxis(Horizontal, Key.Left, Key.Right);
        Input.BindAxis(Horizontal, Key.PadLeft, Key.PadRight);
        Input.BindAxis(Vertical, Key.S, Key.W);
        Input.BindAxis(Vertical, Key.Down, Key.Up);
        Input.BindAxis(Vertical, Key.PadDown, Key.PadUp);
        foreach (var (control, keyboard, gamepad) in Buttons)
            Input.Bind(control, keyboard, gamepad);
    }
}
