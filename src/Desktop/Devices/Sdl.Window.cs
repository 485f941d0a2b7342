using System.Runtime.InteropServices;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace AethraClash.Desktop;

// The window's place and size, which MonoGame keeps to itself or gets wrong without a window manager.
static partial class Sdl
{
    const uint FullScreenOnDesktop = 0x1001;
    const int SystemX11 = 2;

    public static Rectangle BoundsOf(nint window)
    {
        GetWindowPosition(window, out int x, out int y);
        GetWindowSize(window, out int width, out int height);
        return new(x, y, width, height);
    }

    /// <summary>The display that the window is on, or most of it.</summary>
    public static Rectangle DisplayOf(nint window) =>
        GetDisplayBounds(Math.Max(0, GetWindowDisplayIndex(window)), out var bounds) == 0
            ? new(bounds.X, bounds.Y, bounds.Width, bounds.Height)
            : BoundsOf(window);

    /// <summary>Asks the window manager to show the window over the whole display, or to give it back.</summary>
    public static void AskFullScreen(nint window, bool isFull) =>
        SetWindowFullscreen(window, isFull ? FullScreenOnDesktop : 0);

    /// <summary>Places the window itself, with or without its frame.</summary>
    public static void Place(nint window, Rectangle bounds, bool isFramed)
    {
        SetWindowBordered(window, isFramed ? 1 : 0);
        SetWindowSize(window, bounds.Width, bounds.Height);
        SetWindowPosition(window, bounds.X, bounds.Y);
    }

    /// <summary>The X server's connection and window id behind a window, or null on any other system.</summary>
    public static unsafe (nint Display, nint Window)? X11WindowOf(nint window)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        // The record starts with the version of SDL that it is for, then says the kind of system; X's part follows.
        var info = stackalloc nint[16];
        (((byte*)info)[0], ((byte*)info)[1], ((byte*)info)[2]) = (2, 0, 22);
        return GetWindowWMInfo(window, info) != 0 && ((int*)info)[1] == SystemX11 ? (info[1], info[2]) : null;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct Rect
    {
        public int X;
        public int Y;
        public int Width;
        public int Height;
    }

    [DllImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    static extern unsafe int GetWindowWMInfo(nint window, nint* info);

    [DllImport(Library, EntryPoint = "SDL_GetWindowPosition")]
    static extern void GetWindowPosition(nint window, out int x, out int y);

    [DllImport(Library, EntryPoint = "SDL_GetWindowSize")]
    static extern void GetWindowSize(nint window, out int width, out int height);

    [DllImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    static extern int GetWindowDisplayIndex(nint window);

    [DllImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    static extern int GetDisplayBounds(int display, out Rect bounds);

    [DllImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    static extern int SetWindowFullscreen(nint window, uint flags);

    [DllImport(Library, EntryPoint = "SDL_SetWindowBordered")]
    static extern void SetWindowBordered(nint window, int isBordered);

    [DllImport(Library, EntryPoint = "SDL_SetWindowSize")]
    static extern void SetWindowSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    static extern void SetWindowPosition(nint window, int x, int y);
}
