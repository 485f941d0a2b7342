namespace AethraClash.Engine;

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    Text,
    KeyDown,
    KeyUp,
    ControlDown,
    ControlUp,
    Axis,
}

/// <summary>One thing a device did. Positions are window pixels from the top left corner.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    public Vector2 Position { get; init; }

    /// <summary>The notches of a wheel, positive away from the player, or the value of an axis.</summary>
    public float Amount { get; init; }

    public Key Key { get; init; }

    /// <summary>The text typed, or the name of a control or an axis.</summary>
    public string Text { get; init; } = "";

    public static InputEvent PointerDown(Vector2 position) => new(InputKind.PointerDown) { Position = position };

    public static InputEvent PointerMove(Vector2 position) => new(InputKind.PointerMove) { Position = position };

    public static InputEvent PointerUp(Vector2 position) => new(InputKind.PointerUp) { Position = position };

    public static InputEvent Wheel(Vector2 position, float notches) =>
        new(InputKind.Wheel) { Position = position, Amount = notches };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };

    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    /// <summary>An on-screen button going down or up.</summary>
    public static InputEvent Control(string name, bool down) =>
        new(down ? InputKind.ControlDown : InputKind.ControlUp) { Text = name };

    /// <summary>A stick, real or on screen, moving along one axis, from -1 to 1.</summary>
    public static InputEvent Axis(string name, float value) => new(InputKind.Axis) { Text = name, Amount = value };
}
