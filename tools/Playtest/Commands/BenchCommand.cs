using System.CommandLine;
using System.Diagnostics;

namespace AethraClash.Playtest;

sealed class BenchCommand() : PlaytestCommand("Measures frame times, allocation, memory and the start.")
{
    readonly Option<string> only = new("--only")
    {
        Description = "Only this scene, and not the start.",
        HelpName = "NAME",
    };
    readonly List<string> overLimit = [];

    protected override IEnumerable<Symbol> Parameters => [only];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        string? chosen = arguments.GetValue(only);
        var results = Discovery
            .All<BenchScene>()
            .Where(scene => scene.Name == (chosen ?? scene.Name))
            .Select(scene => Measure(scene, setup))
            .ToList();
        if (results.Count == 0)
            throw new PlayException($"There is no scene \"{chosen}\".");

        Judge("step_p99_ms", results.Max(result => result.StepP99), limit: 1);
        Judge("bytes_per_frame", results.Max(result => result.BytesPerFrame), limit: 1024);
        Report("texture_mb", Offscreen.Shared.Renderer.TextureBytes >> 20);
        Judge("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 >> 20, limit: 400);
        if (chosen is null or "fight")
            Judge("headless_speedup", HeadlessSpeed.Measure(setup), least: 200);
        if (chosen == null)
            Judge("start_s", StartTime.SecondStart(setup.Size), limit: 1.5);
        Report("over_limit", overLimit.Count == 0 ? "none" : string.Join(", ", overLimit));
    }

    Measurement Measure(BenchScene scene, Setup setup)
    {
        var result = Offscreen.Shared.Run(() => Measurement.Of(scene, setup));
        Report($"{scene.Name}_ms", result.Frame);
        Report($"{scene.Name}_reference_ms", result.Reference);
        Judge($"{scene.Name}_vs_reference", result.Frame / result.Reference, scene.Limit);
        Report($"{scene.Name}_step_p99_ms", result.StepP99);
        Report($"{scene.Name}_bytes_per_frame", result.BytesPerFrame);
        Report($"{scene.Name}_draw_calls", result.DrawCalls);
        return result;
    }

    void Judge(string name, double value, double limit = double.MaxValue, double least = 0)
    {
        Report(name, value);
        if (value > limit || value < least)
            overLimit.Add(name);
    }
}
