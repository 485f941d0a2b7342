using System.Diagnostics;

namespace AethraClash.Playtest;

/// <summary>Lets a process open the game's window with no display and no sound device.</summary>
static class Unseen
{
    public static ProcessStartInfo Prepare(ProcessStartInfo start)
    {
        start.Environment["ALSOFT_DRIVERS"] = "null";
        if (OperatingSystem.IsLinux())
            start.Environment["SDL_VIDEODRIVER"] = "offscreen";
        return start;
    }
}
