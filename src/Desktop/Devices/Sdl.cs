using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>The few calls into MonoGame's window library that MonoGame does not pass on.</summary>
public static class Sdl
{
    const string Library = "SDL2";
    const int Override = 2;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    internal delegate int EventWatch(nint userData, in SdlEvent e);

    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0
        );

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>Whether what is drawn can be seen: with no display, SDL silently draws off-screen.</summary>
    public static bool HasDisplay =>
        Marshal.PtrToStringUTF8(CurrentVideoDriver()) is not (null or "offscreen" or "dummy");

    /// <summary>Asks for drawing without a display. Call it before the first window is made.</summary>
    public static void DrawOffscreen()
    {
        if (OperatingSystem.IsLinux())
            SetHint("SDL_VIDEODRIVER", "offscreen", Override);
        // Nothing pumps events here, so an interrupt turned into an event would never be seen.
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1", Override);
    }

    /// <summary>Lets the click that focuses the window also press what it points at.</summary>
    internal static void CountFocusingClicks() => SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1", Override);

    /// <summary>Waits until GL has carried out all that it was told.</summary>
    internal static unsafe void FinishDrawing() => ((delegate* unmanaged<void>)FindGlFunction("glFinish"))();

    internal static unsafe void SetIcon(nint window, Raster icon)
    {
        fixed (uint* pixels = icon.Pixels)
        {
            var surface = CreateSurface(
                pixels,
                icon.Width,
                icon.Height,
                32,
                icon.Width * 4,
                0xFF,
                0xFF00,
                0xFF0000,
                0xFF000000
            );
            SetWindowIcon(window, surface);
            FreeSurface(surface);
        }
    }

    [DllImport(Library, EntryPoint = "SDL_AddEventWatch")]
    internal static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    internal static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    internal static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    static extern nint FindGlFunction(string name);

    [DllImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    static extern nint CurrentVideoDriver();

    [DllImport(Library, EntryPoint = "SDL_SetHintWithPriority")]
    static extern int SetHint(string name, string value, int priority);

    [DllImport(Library, EntryPoint = "SDL_CreateRGBSurfaceFrom")]
    static extern unsafe nint CreateSurface(
        uint* pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint red,
        uint green,
        uint blue,
        uint alpha
    );

    [DllImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    static extern void SetWindowIcon(nint window, nint surface);

    [DllImport(Library, EntryPoint = "SDL_FreeSurface")]
    static extern void FreeSurface(nint surface);
}
