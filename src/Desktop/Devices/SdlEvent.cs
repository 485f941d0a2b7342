/*
 * Lays named fields over the raw bytes of an SDL event, so that a handler reads it in place
 * without copying or parsing. Kind is read first: fields share offsets, and it decides which of
 * them mean anything.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace AethraClash.Desktop;

/// <summary>The fields that the game reads of a device event. Which of them hold anything depends on its kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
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

    /// <summary>
    /// A wheel event has its amounts four bytes before the place of a mouse position, so X here
    /// would give WheelY.
    /// </summary>
    [FieldOffset(16)]
    public readonly int WheelX;

    [FieldOffset(20)]
    public readonly int WheelY;

    [FieldOffset(12)]
    readonly TextBuffer text;

    public string TypedText
    {
        get
        {
            // SDL ends the text with a zero inside the 32 bytes; what follows it is not text and
            // is cut off.
            ReadOnlySpan<byte> utf8 = text;
            return Encoding.UTF8.GetString(utf8[..utf8.IndexOf((byte)0)]);
        }
    }

    [InlineArray(32)]
    struct TextBuffer
    {
        byte first;
    }
}

enum SdlEventKind
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Typed = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
    PadAxis = 0x650,
    PadDown = 0x651,
    PadUp = 0x652,
    PadRemoved = 0x654,
}

/// <summary>
/// One byte wide, as in SDL's record, where padding follows it.
/// </summary>
enum WindowChange : byte
{
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
}
