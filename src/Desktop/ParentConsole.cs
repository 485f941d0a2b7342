using System.Runtime.InteropServices;

namespace AethraClash.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so it opens no console beside its window. Started from a terminal it
/// borrows that one, so that its help and its one-line refusals are printed where they were asked for.
/// </summary>
static class ParentConsole
{
    const uint OfParent = uint.MaxValue;
    const int StandardError = -12;

    /// <summary>Whether what the game prints is seen: false on Windows when it was started from an icon.</summary>
    public static bool IsRead { get; private set; } = true;

    /// <summary>Call it before anything is printed: the runtime keeps the first handles that it finds.</summary>
    public static void Attach()
    {
        // A file or a pipe that the output was sent to already has it, and so does Wine's terminal.
        if (!OperatingSystem.IsWindows() || GetStdHandle(StandardError) is not (0 or -1))
            return;
        IsRead = AttachConsole(OfParent);
    }

    [DllImport("kernel32", SetLastError = true)]
    static extern bool AttachConsole(uint processId);

    [DllImport("kernel32")]
    static extern nint GetStdHandle(int kind);
}
