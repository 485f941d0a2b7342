using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>Stops the X library from ending the process on an error, so that a broken GL driver can be explained.</summary>
static class X11Errors
{
    public static unsafe void Survive()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out nint library))
        {
            var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)
                NativeLibrary.GetExport(library, "XSetErrorHandler");
            setHandler(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;
}
