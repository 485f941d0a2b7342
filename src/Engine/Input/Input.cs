using System.Runtime.InteropServices;

namespace AethraClash.Engine;

/// <summary>
/// What the player does, step by step. Devices post events rather than being polled, so that a press shorter than a step
/// still counts as pressed, and held, for one step.
/// </summary>
public static class Input
{
    static State Shared => Runtime.Shared<State>();

    /// <summary>This step's events, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(Shared.Events);

    /// <summary>Whether the back key went down in this step.</summary>
    public static bool BackPressed => Pressed(Key.Escape) || Pressed(Key.PadStart) || Pressed(Key.PadBack);

    /// <summary>Queues an event for the next step.</summary>
    public static void Post(InputEvent input) => Shared.Queue.Enqueue(input);

    /// <summary>Works a named button from the screen. The press that causes it belongs to this step, so it counts at once.</summary>
    public static void Work(string control, bool down)
    {
        var button = Shared.Control(control).Button;
        (button.Down, button.Pressed) = (down, button.Pressed || down);
        Shared.Events.Add(InputEvent.Control(control, down));
    }

    /// <summary>Sets a named axis from the screen, at once.</summary>
    public static void SetAxis(string axis, float value) => Shared.Control(axis).Value = value;

    /// <summary>Lets keys work a named button.</summary>
    public static void Bind(string control, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Shared.Control(control).Keys.Add((key, 1));
    }

    /// <summary>Lets a pair of keys work a named axis.</summary>
    public static void BindAxis(string axis, Key negative, Key positive) =>
        Shared.Control(axis).Keys.AddRange([(negative, -1), (positive, 1)]);

    public static bool Pressed(Key key) => Shared.Keys[(int)key].Pressed;

    public static bool Held(Key key) => Shared.Keys[(int)key].Held;

    public static bool Pressed(string control)
    {
        var state = Shared.Control(control);
        foreach (var (key, _) in state.Keys)
            if (Pressed(key))
                return true;
        return state.Button.Pressed;
    }

    public static bool Held(string control) => Shared.Control(control).Button.Held || Axis(control) != 0;

    /// <summary>The value of a named axis, from -1 to 1.</summary>
    public static float Axis(string axis)
    {
        var state = Shared.Control(axis);
        float value = state.Value;
        foreach (var (key, sign) in state.Keys)
            if (Held(key))
                value += sign;
        return Math.Clamp(value, -1, 1);
    }

    internal static void Advance() => Shared.Advance();

    sealed class Switch
    {
        public bool Down;
        public bool Pressed;
        public bool Held => Down || Pressed;
    }

    sealed class NamedControl
    {
        public readonly List<(Key Key, int Sign)> Keys = [];
        public readonly Switch Button = new();
        public float Value;
    }

    sealed class State
    {
        public readonly Queue<InputEvent> Queue = new();
        public readonly List<InputEvent> Events = [];
        public readonly Switch[] Keys = [.. Enum.GetValues<Key>().Select(_ => new Switch())];
        readonly Dictionary<string, NamedControl> controls = [];

        public NamedControl Control(string name) =>
            CollectionsMarshal.GetValueRefOrAddDefault(controls, name, out _) ??= new();

        public void Advance()
        {
            foreach (var past in Events)
                SwitchOf(past)?.Pressed = false;
            Events.Clear();
            while (Queue.TryPeek(out var input) && TryApply(input))
                Events.Add(Queue.Dequeue());
        }

        bool TryApply(InputEvent input)
        {
            if (input.Kind == InputKind.Axis)
                Control(input.Text).Value = input.Amount;
            if (SwitchOf(input) is not { } button)
                return true;
            bool down = input.Kind is InputKind.KeyDown or InputKind.ControlDown;
            if (down && !button.Down)
            {
                // A second press within one step waits for the next, or the two would count as one.
                if (button.Pressed)
                    return false;
                button.Pressed = true;
            }
            button.Down = down;
            return true;
        }

        Switch? SwitchOf(InputEvent input) =>
            input.Kind switch
            {
                InputKind.KeyDown or InputKind.KeyUp => Keys[(int)input.Key],
                InputKind.ControlDown or InputKind.ControlUp => Control(input.Text).Button,
                _ => null,
            };
    }
}
