using System.Diagnostics;

namespace AethraClash.Desktop;

/// <summary>What the log is told once the first frame is on screen.</summary>
public static class StartReport
{
    public const string ShownAfter = "Milliseconds from the start to the first frame: ";

    internal static void Write()
    {
        using var process = Process.GetCurrentProcess();
        Log.Info($"{ShownAfter}{(int)(DateTime.Now - process.StartTime).TotalMilliseconds}");
        if (!Font.Body.CanShow('あ'))
            Log.Warning($"The system has no Japanese font, so Japanese cannot be shown. {SystemAdvice.JapaneseFont}");
    }
}
