/*
 * Measures the chosen bench scenes, prints their figures and marks those out of bounds. Run sends
 * each scene through Measure, judges the worst figures among them, and then adds the headless
 * speed and the fresh processes as far as the choice of scene lets it. Judge gathers the names of
 * figures out of bounds in overLimit, so the line that prints them has to come last. Such a figure
 * is named in the report but does not throw.
 */
using System.CommandLine;
using System.Globalization;

namespace AethraClash.Playtest;

sealed class BenchCommand() : PlaytestCommand("Measures frame times, allocation, memory and the start.")
{
    readonly Option<string> only = new("--only")
    {
        Description = "Only this scene, and neither the start nor the tour.",
        HelpName = "NAME",
    };
    readonly List<string> overLimit = [];

    protected override IEnumerable<Symbol> Parameters => [only];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        GameProcess.Prepare();
        string? chosen = arguments.GetValue(only);
        // Without a chosen name each scene is compared with itself and passes. ToList takes the
        // measurements here once; a lazy query would repeat them at each Max below.
        var results = Discovery
            .All<BenchScene>()
            .Where(scene => scene.Name == (chosen ?? scene.Name))
            .Select(scene => Measure(scene, setup))
            .ToList();
        if (results.Count == 0)
            throw new PlayException($"There is no scene \"{chosen}\".");

        Judge("step_p99_ms", results.Max(result => result.StepP99), limit: 1);
        Judge("bytes_per_frame", results.Max(result => result.BytesPerFrame), limit: 1024);
        // The shift by 20 divides by 1,048,576 and drops the remainder.
        Report("texture_mb", Offscreen.Shared.Renderer.TextureBytes >> 20);
        // The headless speed belongs to a full run and to the fight scene alone, and has a lower
        // bound, not an upper one.
        if (chosen is null or "fight")
            Judge("headless_speedup", HeadlessSpeed.Measure(setup), least: 200);
        if (chosen == null)
            MeasureFreshProcesses(setup);
        Report("over_limit", overLimit.Count == 0 ? "none" : string.Join(", ", overLimit));
    }

    Measurement Measure(BenchScene scene, Setup setup)
    {
        var result = Offscreen.Shared.Run(() => Measurement.Of(scene, setup));
        Report($"{scene.Name}_ms", result.Frame);
        Report($"{scene.Name}_reference_ms", result.Reference);
        // The ratio is what counts, as it depends less on the machine: 6 ms against a reference of
        // 3 ms gives 2, which is held against the scene's own limit.
        Judge($"{scene.Name}_vs_reference", result.Frame / result.Reference, scene.Limit);
        Report($"{scene.Name}_step_p99_ms", result.StepP99);
        Report($"{scene.Name}_bytes_per_frame", result.BytesPerFrame);
        Report($"{scene.Name}_draw_calls", result.DrawCalls);
        return result;
    }

    void MeasureFreshProcesses(Setup setup)
    {
        var start = RealStart.Measure(setup.Size);
        Judge("start_s", start.Seconds, limit: 1.5);
        Report("first_battle_peak_mb", start.PeakMegabytes);

        var tour = FreshProcess.FiguresOf("tour", setup);
        // The tour's figures arrive as text, so they are parsed only where a number is needed; the
        // others are printed as they came.
        double Figure(string name) => double.Parse(tour[name], CultureInfo.InvariantCulture);
        // In frames of the reference scene, which the tour draws at every stop: milliseconds would judge the machine.
        foreach (var (name, value) in tour)
            if (
                name switch
                {
                    "worst_frame_vs_reference" => 2,
                    "worst_loading_frame_vs_reference" => 4,
                    _ => (double?)null,
                } is
                { } limit
            )
                Judge(name, Figure(name), limit);
            else
                Report(name, value);
        // The higher of the two peaks is judged, so neither process may pass the limit.
        Judge("peak_mb", Math.Max(start.PeakMegabytes, Figure("tour_peak_mb")), limit: 400);
    }

    /// <summary>
    /// Both bounds are themselves allowed: a value of 1 passes a limit of 1. The defaults leave the
    /// upper side open and ask for no less than 0.
    /// </summary>
    void Judge(string name, double value, double limit = double.MaxValue, double least = 0)
    {
        Report(name, value);
        if (value > limit || value < least)
            overLimit.Add(name);
    }
}
