using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>The fields that the game reads of a device event. Which of them hold anything depends on its kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56, CharSet = CharSet.Unicode)]
readonly struct SdlEvent
{
    [FieldOffset(0)]
    public readonly SdlEventKind Kind;

    [FieldOffset(12)]
    public readonly WindowChange WindowChange;

    [FieldOffset(12)]
    public readonly byte PadControl;

    [FieldOffset(13)]
    public readonly byte IsKeyRepeat;

    [FieldOffset(16)]
    public readonly short PadAxisValue;

    [FieldOffset(16)]
    public readonly int KeyPosition;

    [FieldOffset(16)]
    public readonly byte MouseButton;

    [FieldOffset(20)]
    public readonly int X;

    [FieldOffset(24)]
    public readonly int Y;

    [FieldOffset(16)]
    public readonly int WheelX;

    [FieldOffset(20)]
    public readonly int WheelY;

    [FieldOffset(12)]
    public readonly char Character;

    /// <summary>A character as MonoGame has decoded it, to be queued in order with the keys.</summary>
    public SdlEvent(char typed) => (Kind, Character) = (SdlEventKind.Typed, typed);
}

enum SdlEventKind
{
    Typed = -1,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
    PadAxis = 0x650,
    PadDown = 0x651,
    PadUp = 0x652,
    PadRemoved = 0x654,
}

enum WindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
}
