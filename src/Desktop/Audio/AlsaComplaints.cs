using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>
/// Keeps the Linux sound library from printing its own complaints to the terminal when it finds no card: the game
/// already logs one warning of its own and plays silently, so a player who starts it from a shell sees nothing.
/// </summary>
static unsafe class AlsaComplaints
{
    static bool isSilenced;

    public static void Silence()
    {
        if (isSilenced || !OperatingSystem.IsLinux())
            return;
        isSilenced = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &Ignore
            );
    }

    // The real handler is variadic; on the platforms that have this library the caller clears its own arguments, so a
    // handler that reads only the fixed ones is safe.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
