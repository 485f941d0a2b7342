using System.Diagnostics;

namespace AethraClash.Playtest;

/// <summary>The real program, started twice on a new data folder, with its window off screen and its sound unheard.</summary>
/// <param name="Seconds">To the title screen at the second start, which finds the caches that the first has left.</param>
/// <param name="PeakMegabytes">Of the first start, which goes on into the first battle.</param>
sealed record RealStart(double Seconds, long PeakMegabytes)
{
    static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(30);

    public static RealStart Measure(Vector2 size)
    {
        using var data = new ScratchFolder();
        var first = Start(data.Path, size, linger: TimeSpan.FromSeconds(12));
        return Start(data.Path, size, TimeSpan.Zero) with { PeakMegabytes = first.PeakMegabytes };
    }

    static RealStart Start(string data, Vector2 size, TimeSpan linger)
    {
        string log = Path.Combine(data, LogFile.Name);
        File.WriteAllText(log, "");
        var start = FreshProcess.Of(typeof(StartReport), "--data-dir", data, "--size", $"{size.X}x{size.Y}");

        using var game = Process.Start(start)!;
        try
        {
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < GiveUpAfter && !game.WaitForExit(100); )
            {
                using var reader = new StreamReader(
                    File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
                );
                if (reader.ReadToEnd().Split(StartReport.ShownAfter) is [_, var rest] && !game.WaitForExit(linger))
                    return new(int.Parse(rest.Split('\n')[0]) / 1000.0, game.PeakWorkingSet64 >> 20);
            }
            throw new PlayException("The game did not reach its title screen, or did not stay open.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
