using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>Marks among what GL was told, to learn whether it has drawn that far without waiting for all of it.</summary>
static partial class Sdl
{
    const uint AllCommandsDone = 0x9117;
    const uint FlushCommands = 1;
    const uint AlreadyDone = 0x911A;
    const uint DoneInTime = 0x911C;

    // GL's functions belong to its context, so they are looked up once a frame is sent, when there is one. A lookup
    // can find a function that the driver lacks, so the extension is asked for first.
    static bool lookedUp;
    static nint fenceSync,
        clientWaitSync,
        deleteSync;

    /// <summary>A mark after all that GL was told so far; zero where GL cannot set one.</summary>
    public static unsafe nint MarkDrawing()
    {
        if (!lookedUp)
        {
            lookedUp = true;
            if (ExtensionSupported("GL_ARB_sync") != 0)
                (fenceSync, clientWaitSync, deleteSync) = (
                    FindGlFunction("glFenceSync"),
                    FindGlFunction("glClientWaitSync"),
                    FindGlFunction("glDeleteSync")
                );
        }
        return fenceSync == 0 || clientWaitSync == 0 || deleteSync == 0
            ? 0
            : ((delegate* unmanaged<uint, uint, nint>)fenceSync)(AllCommandsDone, 0);
    }

    /// <summary>Waits at most this long for GL to have drawn as far as a mark.</summary>
    public static unsafe bool HasDrawnTo(nint mark, TimeSpan longest) =>
        ((delegate* unmanaged<nint, uint, ulong, uint>)clientWaitSync)(mark, FlushCommands, (ulong)longest.Ticks * 100)
            is AlreadyDone
                or DoneInTime;

    public static unsafe void ForgetMark(nint mark) => ((delegate* unmanaged<nint, void>)deleteSync)(mark);

    [DllImport(Library, EntryPoint = "SDL_GL_ExtensionSupported")]
    static extern int ExtensionSupported(string name);
}
