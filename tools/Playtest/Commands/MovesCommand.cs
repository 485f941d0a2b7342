/*
 * Casts each chosen move in a staged fight and reports its hits, damage and length, class by
 * class. Prove runs one move through every case in a game of its own and adds what goes wrong to
 * the list it is given. Run throws only when all classes have been reported, with every fault in
 * one message.
 */
using System.CommandLine;

namespace AethraClash.Playtest;

sealed class MovesCommand() : PlaytestCommand("Casts every move, or those in MOVES, from every footing by both sides.")
{
    protected override void Run(ParseResult arguments, Setup setup)
    {
        var moves = MoveEntry.Find(MoveEntry.Chosen);
        List<string> faults = [];
        foreach (var family in moves.GroupBy(move => move.Class).OrderBy(family => family.Key))
            Report(family.Key, string.Join("; ", family.Select(move => Prove(move, setup, faults))));
        Report("move_classes", moves.DistinctBy(move => move.Class).Count());
        if (faults.Count > 0)
            throw new PlayException(string.Join('\n', faults));
    }

    /// <summary>
    /// All cases of a move share one game, so each has to begin with Stand, which sets up caster,
    /// footing and side anew.
    /// </summary>
    static string Prove(MoveEntry move, Setup setup, List<string> faults)
    {
        using var game = Player.InFight(MoveTrial.Match, setup: setup);
        var trial = new MoveTrial(game, move);
        SortedSet<int> hits = [];
        // Two casters and two sides make four cases for every footing.
        var cases =
            from caster in new BaseCharacter[] { game.Hero, game.Enemy }
            from footing in Enum.GetValues<Footing>()
            from side in new[] { 1, -1 }
            select (caster, footing, side);
        foreach (var (caster, footing, side) in cases)
        {
            var result = trial.Stand(caster, footing, side).Run(caster);
            // In these runs the health lost is read as the number of hits. The set drops repeats,
            // so 3, 3 and 4 are printed as 3-4.
            hits.Add(result.HpLost);
            // A FingerBeam may take no health without being at fault. A fault from the trial
            // itself goes before a miss.
            bool misses = result.HpLost == 0 && move.Class != nameof(FingerBeam);
            if ((result.Fault ?? (misses ? "misses" : null)) is { } fault)
                faults.Add(
                    $"{move.Name} {fault} ({(caster == game.Hero ? "player" : "computer")}, {footing}, facing {(side > 0 ? "right" : "left")})"
                );
        }

        // In the units of the move's file, whatever the hero's level makes of them.
        var real = trial.Stand(game.Hero, Footing.Air, 1).Run(game.Hero, dame: null);
        // A probe of 1000 shows how the hero's level scales damage. If it comes out as 1500 the
        // factor is 1.5, and 300 health lost is reported as 200.
        float perDame = new HitData { dame = 1000 }.getDamage(game.Hero.Level, MoveTrial.Match.Heroes[0]) / 1000f;
        string count = hits.Count == 1 ? $"{hits.Min}" : $"{hits.Min}-{hits.Max}";
        return FormattableString.Invariant(
            $"{move.Name} {count} hits, {real.HpLost / perDame:0} damage, {(float)real.Steps / Runtime.StepsPerSecond:0.0} s"
        );
    }
}
