namespace AethraClash.Desktop;

/// <summary>How a player mends what the game lacks, in the words of the system that the game runs on.</summary>
static class SystemAdvice
{
    public static string GraphicsDriver =>
        OperatingSystem.IsWindows()
            ? "Install or update the graphics driver, from Windows Update or the maker of the graphics card."
        : OperatingSystem.IsMacOS() ? "Update macOS, which brings the graphics drivers with it."
        : "Install or update the graphics driver (on Debian: libgl1 and libgl1-mesa-dri).";

    public static string JapaneseFont =>
        OperatingSystem.IsWindows()
            ? "In the settings of Windows, add the optional feature Japanese Supplemental Fonts."
        : OperatingSystem.IsMacOS() ? "Install a Japanese font with the Font Book."
        : "On Debian, install fonts-noto-cjk.";
}
