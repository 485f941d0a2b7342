/*
 * Collects raw SDL events as they occur and turns them into the game's input events when Deliver
 * is called. The watch callback only adds to a concurrent queue; Deliver empties it in order on
 * the caller's thread, so the pointer and the flags need no lock. Mouse, keyboard and window
 * events are handled here, and whatever no case takes goes to the gamepad translator.
 */
using System.Collections.Concurrent;
using Microsoft.Xna.Framework;
using Vector2 = System.Numerics.Vector2;

namespace AethraClash.Desktop;

/// <summary>Hears every event of the mouse, the keyboard and the gamepads: polling once a frame loses quick presses.</summary>
sealed class DeviceEvents : IDisposable
{
    const int LeftButton = 1;

    readonly GameWindow window;
    /// <summary>
    /// Kept in a field so that the delegate stays alive while SDL may call it, and so that Dispose
    /// removes the same one that was added.
    /// </summary>
    readonly Sdl.EventWatch watch;
    readonly ConcurrentQueue<SdlEvent> heard = [];
    readonly GamepadInput gamepad = new();
    Vector2 pointer;
    bool wantsFullScreenToggle;

    public DeviceEvents(GameWindow window)
    {
        this.window = window;
        // Some systems report gamepads from another thread, so events are only noted here.
        watch = (nint _, in SdlEvent heardOf) =>
        {
            heard.Enqueue(heardOf);
            return 0;
        };
        Sdl.AddEventWatch(watch, 0);
    }

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// Reading the request clears it, so one press is answered once.
    /// </summary>
    public bool TakeFullScreenRequest()
    {
        (bool wanted, wantsFullScreenToggle) = (wantsFullScreenToggle, false);
        return wanted;
    }

    /// <summary>Hands the game all that has happened since the last call.</summary>
    public void Deliver()
    {
        while (heard.TryDequeue(out var e))
            Deliver(e);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    void Deliver(in SdlEvent e)
    {
        switch (e.Kind)
        {
            case SdlEventKind.MouseMove:
                Input.Post(InputEvent.PointerMove(Track(e)));
                break;
            case SdlEventKind.MouseDown when e.MouseButton == LeftButton:
                Input.Post(InputEvent.PointerDown(Track(e)));
                break;
            case SdlEventKind.MouseUp when e.MouseButton == LeftButton:
                Input.Post(InputEvent.PointerUp(Track(e)));
                break;
            case SdlEventKind.Wheel:
                // The vertical wheel wins; a sideways one counts only when WheelY is 0, with its
                // sign turned, so WheelX 2 posts -2. The place is that of the last tracked mouse
                // event.
                Input.Post(InputEvent.Wheel(pointer, e.WheelY != 0 ? e.WheelY : -e.WheelX));
                break;
            case SdlEventKind.KeyDown when e.KeyPosition == KeyPositions.F11:
                // A repeat leaves the flag as it is, while a second real press before the request
                // is taken cancels the first.
                wantsFullScreenToggle ^= e.IsKeyRepeat == 0;
                break;
            // Holding a key down posts one press, except Backspace, whose repeats pass so that it
            // goes on deleting. Keys without a mapping fail the guard and end in the default case.
            case SdlEventKind.KeyDown
            or SdlEventKind.KeyUp when KeyPositions.KeyAt(e.KeyPosition) is not Key.None and var key:
                if (e.IsKeyRepeat == 0 || key == Key.Backspace)
                    Input.Post(e.Kind == SdlEventKind.KeyDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
                break;
            case SdlEventKind.Typed:
                Input.Post(InputEvent.Typed(e.TypedText));
                break;
            case SdlEventKind.Window
                when e.WindowChange is WindowChange.Minimised or WindowChange.Maximised or WindowChange.Restored:
                IsMinimised = e.WindowChange == WindowChange.Minimised;
                break;
            default:
                gamepad.Deliver(e);
                break;
        }
    }

    Vector2 Track(in SdlEvent e)
    {
        // Positions are measured from the corner of the letterboxed view, so a click on the bars
        // left of or above it comes out negative.
        var view = Letterbox.Inside(window);
        return pointer = new(e.X - view.X, e.Y - view.Y);
    }
}
