/*
 * Translates gamepad button, trigger and stick events into key presses and two axis values.
 * Deliver sorts the events; buttons and triggers go through Set, which posts only changes, and
 * stick movement goes through Lean, which applies the dead zone. The held keys and the stick
 * position are one state for all pads together.
 */
using AethraClash.Game;

namespace AethraClash.Desktop;

/// <summary>Turns the events of any gamepad into keys and the two movement axes.</summary>
sealed class GamepadInput
{
    const float DeadZone = 0.25f;
    const float TriggerPoint = 0.3f;

    /// <summary>
    /// Indexed by the button number in the event, so the order matters; the Key.None entries hold
    /// the places of buttons that do nothing.
    /// </summary>
    static readonly Key[] Buttons =
    [
        Key.PadA,
        Key.PadB,
        Key.PadX,
        Key.PadY,
        Key.PadBack,
        Key.None,
        Key.PadStart,
        Key.None,
        Key.PadRightStick,
        Key.PadLeftShoulder,
        Key.PadRightShoulder,
        Key.PadUp,
        Key.PadDown,
        Key.PadLeft,
        Key.PadRight,
    ];

    readonly HashSet<Key> held = [];
    Vector2 stick;
    Vector2 reported;

    enum PadAxis : byte
    {
        StickX = 0,
        StickY = 1,
        LeftTrigger = 4,
        RightTrigger = 5,
    }

    public void Deliver(in SdlEvent e)
    {
        switch (e.Kind)
        {
            case SdlEventKind.PadDown or SdlEventKind.PadUp when e.PadControl < Buttons.Length:
                Set(Buttons[e.PadControl], e.Kind == SdlEventKind.PadDown);
                break;
            case SdlEventKind.PadAxis:
                Move((PadAxis)e.PadControl, e.PadAxisValue / (float)short.MaxValue);
                break;
            case SdlEventKind.PadRemoved:
                // Iterates over a copy, because Set removes from held. Releasing here keeps keys
                // from staying down after a pad is unplugged.
                foreach (var key in held.ToArray())
                    Set(key, false);
                Lean(Vector2.Zero);
                break;
        }
    }

    void Move(PadAxis axis, float value)
    {
        // Each event carries one axis, so the other is kept from the last position. Y is negated:
        // a raw 1 becomes -1.
        if (axis is PadAxis.StickX or PadAxis.StickY)
            Lean(axis == PadAxis.StickX ? stick with { X = value } : stick with { Y = -value });
        else if (axis is PadAxis.LeftTrigger or PadAxis.RightTrigger)
            Set(axis == PadAxis.LeftTrigger ? Key.PadLeftTrigger : Key.PadRightTrigger, value > TriggerPoint);
    }

    void Set(Key key, bool down)
    {
        // Add and Remove give true only on a change, so a trigger moving from 0.4 to 0.5 posts no
        // second press.
        if (key != Key.None && (down ? held.Add(key) : held.Remove(key)))
            Input.Post(down ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
    }

    // A resting stick trembles; reporting that would fight the stick on the screen.
    void Lean(Vector2 position)
    {
        stick = position;
        // The dead zone is round: (0.2, 0.1) has length 0.22 and becomes zero, while (0.3, 0)
        // passes unscaled. The clamp catches a raw -32768, which divides to just below -1.
        var lean = position.Length() < DeadZone ? Vector2.Zero : Vector2.Clamp(position, -Vector2.One, Vector2.One);
        if (lean == reported)
            return;
        reported = lean;
        Input.Post(InputEvent.Axis(BattleControls.Horizontal, lean.X));
        Input.Post(InputEvent.Axis(BattleControls.Vertical, lean.Y));
    }
}
