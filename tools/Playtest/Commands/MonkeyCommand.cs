/*
 * Plays random games under successive seeds until enough frames are played, and fails at the end
 * if any of them broke. Each game has its own Monkey; what it saw is merged into one set, from
 * which the screens seen, the screens missed and the ways fights ended are reported. A broken game
 * is counted and printed with a command to replay it, and the next seed goes on.
 */
using System.CommandLine;

namespace AethraClash.Playtest;

sealed class MonkeyCommand() : PlaytestCommand("Plays at random, with every mishap, and fails when the game breaks.")
{
    /// <summary>Each game has the next seed and owes nothing to those before it, so a failure replays in seconds.</summary>
    const int FramesPerGame = 45_000;

    readonly Option<int> frames = new("--frames")
    {
        Description = "How many frames to play at least.",
        DefaultValueFactory = _ => 300_000,
    };

    protected override IEnumerable<Symbol> Parameters => [frames];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        SortedSet<string> seen = new(StringComparer.Ordinal);
        var (wanted, played, errors) = (arguments.GetValue(frames), 0, 0);
        for (int seed = setup.Seed; played < wanted; seed++)
        {
            using var monkey = new Monkey(setup with { Seed = seed });
            try
            {
                // The last game gets just the rest: 100,000 frames make games of 45,000, 45,000
                // and 10,000 if none breaks.
                monkey.Play(Math.Min(FramesPerGame, wanted - played));
            }
            catch (PlayException failure)
            {
                errors++;
                Console.Error.WriteLine(failure.Message);
                // The extra frame keeps the count above zero, so that a game which broke at frame
                // 0 is still played in the replay.
                Console.Error.WriteLine(
                    $"To replay it: ./playtest monkey --seed {seed} --frames {monkey.Frames + 1}\n"
                );
            }
            // A game that breaks before its first frame still counts as one, or the loop might
            // never end.
            played += Math.Max(1, monkey.Frames);
            seen.UnionWith(monkey.Seen);
        }

        // Names with a colon are ends of fights; the others are screens, matched below against the
        // class names of the pages.
        string[] ends = [.. seen.Where(name => name.Contains(':'))];
        var pages = typeof(UIPage)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIPage)) && !type.IsAbstract);
        Report("frames", played);
        Report("errors", errors);
        Report("screens_seen", seen.Count - ends.Length);
        Report("screens_missed", string.Join(' ', pages.Select(page => page.Name).Except(seen).Order()));
        Report("fight_ends", string.Join(' ', ends));
        if (errors > 0)
            throw new PlayException($"The game broke {errors} times.");
    }
}
