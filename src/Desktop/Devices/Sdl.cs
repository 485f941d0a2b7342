using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>The few calls into MonoGame's window library that MonoGame does not pass on.</summary>
static partial class Sdl
{
    const string Library = "SDL2";
    const int UnlessInEnvironment = 1;
    const int Override = 2;
    const uint Video = 0x20;
    const uint ErrorBox = 0x10;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    public delegate int EventWatch(nint userData, in SdlEvent e);

    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0
        );

    static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>Fails unless what is drawn can be seen: with no display, SDL would silently draw off-screen.</summary>
    public static void RequireDisplay()
    {
        // The click that focuses the window should also press what it points at.
        SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1", Override);
        // Looking for a Wayland desktop that is not there would print an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") == null)
            SetHint("SDL_VIDEODRIVER", "x11", UnlessInEnvironment);
        bool hasVideo = Start(Video) == 0;
        string? driver = Marshal.PtrToStringUTF8(CurrentVideoDriver());
        if (
            !hasVideo
            || (driver is "offscreen" or "dummy" && driver != Environment.GetEnvironmentVariable("SDL_VIDEODRIVER"))
        )
            throw new LaunchException(
                "There is no display to open a window on. Start the game from a graphical desktop."
            );
    }

    public static void ShowError(string title, string message) => ShowMessageBox(ErrorBox, title, message, 0);

    /// <summary>Asks for drawing without a display. Call it before the first window is made.</summary>
    public static void DrawOffscreen()
    {
        if (OperatingSystem.IsLinux())
            SetHint("SDL_VIDEODRIVER", "offscreen", Override);
        // Nothing pumps events here, so an interrupt turned into an event would never be seen.
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1", Override);
    }

    /// <summary>Waits until GL has carried out all that it was told.</summary>
    public static unsafe void FinishDrawing() => ((delegate* unmanaged<void>)FindGlFunction("glFinish"))();

    /// <summary>Has GL set to work on what it was told, without waiting for it.</summary>
    public static unsafe void StartDrawing() => ((delegate* unmanaged<void>)FindGlFunction("glFlush"))();

    /// <summary>A GL function of the window's context, which must be made already.</summary>
    public static nint GlFunction(string name) =>
        FindGlFunction(name) is not 0 and var found
            ? found
            : throw new InvalidOperationException($"GL has no function {name}.");

    /// <summary>Whether the window's context, which must be made already, has a GL extension.</summary>
    public static bool HasGlExtension(string name) => GlExtensionSupported(name) != 0;

    public static unsafe void SetIcon(nint window, Raster icon)
    {
        fixed (uint* pixels = icon.Area)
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
    public static extern void AddEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static extern void RemoveEventWatch(EventWatch watch, nint userData);

    [DllImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static extern void SetMinimumSize(nint window, int width, int height);

    [DllImport(Library, EntryPoint = "SDL_InitSubSystem")]
    static extern int Start(uint parts);

    [DllImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox")]
    static extern int ShowMessageBox(
        uint kind,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string title,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string message,
        nint window
    );

    [DllImport(Library, EntryPoint = "SDL_GL_GetProcAddress")]
    static extern nint FindGlFunction(string name);

    [DllImport(Library, EntryPoint = "SDL_GL_ExtensionSupported")]
    static extern int GlExtensionSupported(string name);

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
