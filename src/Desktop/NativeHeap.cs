using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>
/// Has the C library on Linux give large blocks back to the system when they are freed. By itself it stops doing so
/// after the first, and textures that come and go leave a heap twice their size.
/// </summary>
public static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostArenas = -8;

    public static void KeepLean()
    {
        var tune = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (tune == null)
            return;
        tune(MapThreshold, 128 << 10);
        // A software renderer takes and frees megabytes of small blocks in every frame: those had better stay.
        tune(TrimThreshold, 32 << 20);
        tune(MostArenas, 1);
    }

    static readonly delegate* unmanaged<nuint, int> trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");

    /// <summary>
    /// Gives the system the free pages anywhere in the heap. The library itself gives back only what is free at its
    /// top, so the pages of blocks freed among ones still held stay the game's for good.
    /// </summary>
    public static void GiveBack()
    {
        if (trim != null)
            trim(0);
    }

    static nint Find(string function) =>
        OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, function, out nint export)
            ? export
            : 0;
}
