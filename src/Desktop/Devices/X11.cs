using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>
/// What the X server itself says of the window. Asked for full screen, SDL reports the display's size at once, whether
/// or not a window manager carries it out; without one the window keeps its size.
/// </summary>
static class X11
{
    const string Library = "libX11.so.6";

    // Large enough for the server's record of a window on any system; only its first four numbers are read.
    const int AttributesSize = 256;

    /// <summary>The window's size as shown, or null where the window is not an X window.</summary>
    public static unsafe (int Width, int Height)? ShownSize(nint window)
    {
        if (Sdl.X11WindowOf(window) is not var (display, xWindow))
            return null;

        int* attributes = stackalloc int[AttributesSize / sizeof(int)];
        return GetWindowAttributes(display, xWindow, attributes) == 0 ? null : (attributes[2], attributes[3]);
    }

    [DllImport(Library, EntryPoint = "XGetWindowAttributes")]
    static extern unsafe int GetWindowAttributes(nint display, nint window, int* attributes);
}
