/*
 * Walks a player from the main menu through the legs of GrandTour while a TimedWindow times the
 * frames, then reports the worst, the slowest and the longest loading. Run prepares the process
 * and has Travel run on the shared offscreen host; Travel announces each stop to the window, and
 * the figures are read once it has returned.
 */
using System.CommandLine;
using System.Diagnostics;

namespace AethraClash.Playtest;

sealed class TourCommand() : PlaytestCommand("Shows every screen, dialog, hero and move once, and times each frame.")
{
    readonly Option<string> only = new Option<string>("--only") { Description = "Only this leg." }.AcceptOnlyFromAmong([
        .. GrandTour.Legs.Keys,
    ]);

    protected override IEnumerable<Symbol> Parameters => [only];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        using var scratch = new ScratchFolder();
        // The scratch folder serves only when the setup names no data directory, and Travel relies
        // on one being set.
        setup = setup with { DataDirectory = setup.DataDirectory ?? scratch.Path };
        GameProcess.Prepare();
        var window = Offscreen.Shared.Run(() => Travel(setup, arguments.GetValue(only)));

        Report("tour_reference_ms", window.Reference);
        ReportWorst("worst_frame", window.Worst, window.Reference);
        ReportWorst("worst_loading_frame", window.WorstWhileLoading, window.Reference);
        Report("longest_loading_s", window.LongestLoading.TotalSeconds);
        Report("tour_peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20);
        foreach (var (rank, cost) in window.Slowest.Index())
            Report($"slow_frame_{rank + 1}", cost);
    }

    static TimedWindow Travel(Setup setup, string? only)
    {
        using var window = new TimedWindow(DiskCache.In(setup.DataDirectory!));
        using var game = Player.AtMainMenu(GrandTour.Prepare, window.Showing(setup));
        // Without a chosen leg the key is compared with itself, so all legs pass.
        foreach (var (_, leg) in GrandTour.Legs.Where(leg => leg.Key == (only ?? leg.Key)))
        foreach (string stop in leg(game))
            window.HeadFor(stop);
        return window;
    }

    static void ReportWorst(string name, Dictionary<string, double> frames, double reference)
    {
        // Needs at least one frame, since MaxBy throws on an empty dictionary.
        var (stop, milliseconds) = frames.MaxBy(frame => frame.Value);
        Report($"{name}_ms", milliseconds);
        Report($"{name}_vs_reference", milliseconds / reference);
        Report($"{name}_at", stop);
    }
}
