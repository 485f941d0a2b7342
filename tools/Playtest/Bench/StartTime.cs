/*
 * Starts the game as a process of its own and polls its log for the line that tells how long the
 * title screen took. SecondStart runs it twice on one temporary folder, lingering after the first
 * run before killing it, and returns the second figure in seconds. The folder goes once both
 * processes have ended.
 */
using System.Diagnostics;

namespace AethraClash.Playtest;

/// <summary>Times the real program from its start to the title screen, by what it logs.</summary>
static class StartTime
{
    static readonly TimeSpan GiveUpAfter = TimeSpan.FromSeconds(30);

    /// <summary>The second start in a new data folder, which finds the caches that the first has left.</summary>
    public static double SecondStart(Vector2 size)
    {
        var data = Directory.CreateTempSubdirectory("aethra-clash-");
        try
        {
            Start(data.FullName, size, linger: TimeSpan.FromSeconds(2));
            return Start(data.FullName, size, TimeSpan.Zero);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static double Start(string data, Vector2 size, TimeSpan linger)
    {
        string log = Path.Combine(data, LogFile.Name);
        // The poll opens the log with FileMode.Open, which throws if there is no file yet.
        // Emptying it also keeps the second start from reading the first one's figure.
        File.WriteAllText(log, "");
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(StartReport).Assembly.Location, "--data-dir", data, "--size", $"{size.X}x{size.Y}"]
        );
        using var game = Process.Start(Unseen.Prepare(start))!;
        try
        {
            // WaitForExit is both the 100 ms pause between polls and the way out if the game ends
            // early.
            for (var waited = Stopwatch.StartNew(); waited.Elapsed < GiveUpAfter && !game.WaitForExit(100); )
            {
                using var reader = new StreamReader(
                    File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
                );
                // Matches once the marker stands in the log exactly once; "1234" after it gives
                // 1.234.
                if (reader.ReadToEnd().Split(StartReport.ShownAfter) is [_, var rest])
                {
                    Thread.Sleep(linger);
                    return int.Parse(rest.Split('\n')[0]) / 1000.0;
                }
            }
            throw new PlayException("The game did not reach its title screen.");
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
