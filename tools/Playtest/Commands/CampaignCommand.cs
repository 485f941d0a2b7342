/*
 * Plays the campaign in a fresh data folder and turns the outcome into claims that must all hold.
 * Run lets a Campaigner play, ReportRun derives the claims from its attempts, and
 * ReportCounterClaims then stages bouts that have to be lost. Claim prints each figure and notes
 * the name of a failed one in missed. Run throws only after everything has been reported, so one
 * failure hides no other.
 */
using System.CommandLine;

namespace AethraClash.Playtest;

sealed class CampaignCommand()
    : PlaytestCommand(
        "Plays the whole game from an empty data folder, and proves that it can be won and is not trivial."
    )
{
    const int OpeningLevels = 5;
    const int ShortestMedian = 30;
    const int LongestMedian = 120;

    readonly Option<bool> verbose = new("--verbose") { Description = "Prints every fight." };
    readonly List<string> missed = [];

    protected override IEnumerable<Symbol> Parameters => [verbose];

    protected override void Run(ParseResult arguments, Setup setup)
    {
        // A missing or empty folder is accepted. This has to come before the game boots, which is
        // told that its folder is new.
        if (
            setup.DataDirectory is { } given
            && Directory.Exists(given)
            && Directory.EnumerateFileSystemEntries(given).Any()
        )
            throw new PlayException($"{given} is not empty.");

        // Made even when a data folder was given; it then stays unused and is deleted all the
        // same.
        var scratch = Directory.CreateTempSubdirectory("aethra-clash-");
        try
        {
            // The game is disposed at the end of the try block, before the finally block deletes
            // the folder it may be saving to.
            using var game = Player.Boot(
                setup with
                {
                    DataDirectory = setup.DataDirectory ?? scratch.FullName,
                    IsFolderNew = true,
                }
            );
            var player = new Campaigner(game, arguments.GetValue(verbose) ? Console.WriteLine : null);
            // The run goes on through an error, so that all of them are counted.
            string[] errors = game.ErrorsDuring(() => player.Play());
            ReportRun(player, errors);
            Report("warnings", game.Logged.Warnings.Count);
        }
        finally
        {
            scratch.Delete(recursive: true);
        }

        // The bouts get no data folder, so they leave the campaign's save alone.
        ReportCounterClaims(setup with { DataDirectory = null });
        if (missed.Count > 0)
            throw new PlayException($"Not met: {string.Join(", ", missed)}");
    }

    void ReportRun(Campaigner player, string[] errors)
    {
        var attempts = player.Attempts;
        Tally Of(FightKind kind) => new(attempts.Where(fight => fight.Kind == kind).Select(fight => fight.Result));
        var all = new Tally(attempts.Select(fight => fight.Result));
        // GroupBy keeps the order in which levels first appear, and the fights within each group
        // stay in order too. So the first groups are the levels tried first, and First is the
        // first try at each.
        var tries = attempts.Where(fight => fight.Kind == FightKind.Easy).GroupBy(fight => fight.Stage).ToList();
        // A level that was lost once and then won does not count here.
        int firstTryWins = tries.Take(OpeningLevels).Count(level => level.First().Result.IsWon);

        Claim("easy_cleared", player.EasyCleared, player.EasyCleared == Campaigner.LevelCount);
        // One map's worth of hard levels is enough, while the easy campaign has to be cleared
        // whole.
        Claim("hard_cleared", player.HardCleared, player.HardCleared >= GameConfig.LEVELS_PER_MAP);
        Claim("tournaments_won", player.IsChampion ? 1 : 0, player.IsChampion);
        Claim("ladder_wins", Of(FightKind.Ladder).Wins, player.HasLadderWin);
        Claim("first_five_at_first_try", firstTryWins, firstTryWins == OpeningLevels);
        // Lost fights and fights of every kind go into this median, and both 30 and 120 still
        // pass.
        Claim("median_fight_s", all.MedianSeconds, all.MedianSeconds is >= ShortestMedian and <= LongestMedian);
        Claim("errors", errors.Length, errors.Length == 0);
        Report("days", player.Day);
        Report("most_tries_at_a_level", tries.Max(level => level.Count()));
        Report("videos", player.Videos);
        Report("struggles", all.Struggles);
        foreach (var kind in attempts.Select(fight => fight.Kind).Distinct().Order())
            Report($"{kind}_fights".ToLowerInvariant(), Of(kind));
        // Repeated errors are printed once, though the claim above counts each of them.
        foreach (string error in errors.Distinct())
            Console.Error.WriteLine(error);
    }

    void ReportCounterClaims(Setup setup)
    {
        // The bouts are fought while the Tally is built, as their sequence is lazy. Any bout that
        // is not lost breaks the claim: 3/4 fails, 4/4 holds.
        void ClaimLost(string name, IEnumerable<Bout> bouts)
        {
            var tally = new Tally(bouts.Select(bout => bout.Fight(setup)));
            Claim(name, $"{tally.Losses}/{tally.Count}", tally.Losses == tally.Count);
        }

        ClaimLost("never_upgraded_lost_to_late_bosses", Bout.LateBossesAgainstNovices);
        ClaimLost("idle_lost", Bout.IdleAfterTheOpening);
    }

    void Claim(string name, object value, bool holds)
    {
        Report(name, value);
        if (!holds)
            missed.Add(name);
    }
}
