/*
 * Compares parts of the campaign by fighting rows of bouts without playing through it. Chapters,
 * Tournament and Heroes only describe named rows; Run picks one of them by the subject, fights
 * each bout once for each seed and reports one Tally for each row.
 */
using System.CommandLine;

namespace AethraClash.Playtest;

sealed class SparCommand()
    : PlaytestCommand("Stages campaign fights directly, to compare chapters, heroes or tournament rounds.")
{
    /// <summary>
    /// Offsets from a chapter's first level: the first chapter's plain bouts are stages 2, 7 and
    /// 12, and later ones add LEVELS_PER_MAP for each map before them.
    /// </summary>
    static readonly int[] PlainLevels = [2, 7, 12];
    static readonly int[] BossLevels = [4, 9, Campaign.LastLevel];

    readonly Argument<string> subject = new Argument<string>("SUBJECT").AcceptOnlyFromAmong(
        "chapters",
        "heroes",
        "tournament"
    );
    readonly Option<int> rounds = new("--rounds")
    {
        Description = "Fights of each bout.",
        DefaultValueFactory = _ => 2,
    };

    protected override IEnumerable<Symbol> Parameters => [subject, rounds];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        var rows = arguments.GetValue(subject) switch
        {
            "heroes" => Heroes(),
            "tournament" => Tournament(),
            _ => Chapters(),
        };
        // Seed 3 with two rounds gives 3000 and 3001. All bouts share these seeds, so rows differ
        // by their fighters and stages and not by their luck.
        var seeds = Enumerable.Range(1000 * setup.Seed, arguments.GetValue(rounds));
        foreach (var (name, bouts) in rows)
        {
            // Nothing is fought on this line: the query is deferred, and fights whenever it is
            // enumerated.
            var fights = bouts.SelectMany(bout => seeds.Select(seed => bout.Fight(setup with { Seed = seed })));
            Report(name, new Tally(fights));
        }
    }

    static IEnumerable<(string, IEnumerable<Bout>)> Chapters()
    {
        for (int map = 0; map < GameConfig.MAP_COUNT; map++)
        {
            int first = map * GameConfig.LEVELS_PER_MAP;
            yield return ($"chapter_{map + 1}_plain", PlainLevels.Select(level => new Bout(first + level)));
            yield return ($"chapter_{map + 1}_bosses", BossLevels.Select(level => new Bout(first + level)));
        }
    }

    /// <summary>Its enemies grow with the team, so three moments of the campaign stand for all.</summary>
    static IEnumerable<(string, IEnumerable<Bout>)> Tournament() =>
        Enumerable
            .Range(0, TounamentView.nameRound.Count)
            .Select(round =>
                ($"round_{round + 1}", new[] { 20, 60, 120 }.Select(stage => new Bout(stage) { Round = round }))
            );

    /// <summary>Each hero alone, against the same five levels.</summary>
    static IEnumerable<(string, IEnumerable<Bout>)> Heroes() =>
        ConfigDataManager.configHeroData.records.Select(
            (hero, id) => (hero.name, new[] { 37, 39, 67, 97, 127 }.Select(stage => new Bout(stage) { Heroes = [id] }))
        );
}
