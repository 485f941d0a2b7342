/*
 * Plays fights in one game and fails if a gauge of memory, objects or textures goes on rising.
 * After each full round of FightSeries, Run adds one reading to every gauge's list; when the
 * fights are over it prints the lists, and Grows compares their halves. The same game serves all
 * fights, since leftovers could not pile up otherwise.
 */
using System.CommandLine;

namespace AethraClash.Playtest;

sealed class EnduranceCommand() : PlaytestCommand("Plays fights in a row, and fails if the game keeps growing.")
{
    const int StepsBetweenPictures = 300;
    /// <summary>
    /// With a highest reading of 100 in the first half, the second half may average up to 110.
    /// </summary>
    const double Tolerance = 1.1;

    readonly Option<int> fights = new("--fights") { Description = "How many.", DefaultValueFactory = _ => 200 };

    protected override IEnumerable<Symbol> Parameters => [fights];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        var renderer = Offscreen.Shared.Renderer;
        using var game = FightSeries.Start(setup);
        // Each gauge carries its name, its reader and its readings so far. The heap is read after
        // a forced collection, so garbage that is merely waiting does not look like growth.
        List<(string Name, Func<double> Read, List<double> Rounds)> gauges =
        [
            ("heap_mb", () => GC.GetTotalMemory(forceFullCollection: true) / 1e6, []),
            ("process_mb", () => Environment.WorkingSet / 1e6, []),
            ("objects", () => Census.Of(game.Runtime).Objects, []),
            ("listeners", () => Census.Of(game.Runtime).Listeners, []),
            ("textures", () => renderer.TextureCount, []),
            ("texture_mb", () => renderer.TextureBytes / 1e6, []),
        ];

        // Four rounds at the least give each half two readings or more. Fights beyond the last
        // full round are played but not gauged.
        int count = Math.Max(arguments.GetValue(fights), 4 * FightSeries.Round);
        for (int fight = 1; fight <= count; fight++)
        {
            FightSeries.Fight(game, fight, eachStep: () => DrawNowAndThen(game));
            game.Capture();
            // Kept messages would pile up from fight to fight and weigh on the heap reading.
            game.Logged.Infos.Clear();
            if (fight % FightSeries.Round == 0)
                gauges.ForEach(gauge => gauge.Rounds.Add(gauge.Read()));
        }

        Report("fights", count);
        foreach (var (name, _, rounds) in gauges)
            Report(name, string.Join(' ', rounds.Select(value => (int)value)));
        if (gauges.Where(gauge => Grows(gauge.Rounds)).Select(gauge => gauge.Name).ToList() is [_, ..] growing)
            throw new PlayException($"These keep growing: {string.Join(", ", growing)}.");
    }

    static void DrawNowAndThen(Player game)
    {
        if (Time.Frame % StepsBetweenPictures == 0)
            game.Capture();
    }

    /// <summary>Caches and pools fill during the first half; the second must get by with what they hold.</summary>
    static bool Grows(List<double> rounds) =>
        rounds.Skip(rounds.Count / 2).Average() > rounds.Take(rounds.Count / 2).Max() * Tolerance;
}
