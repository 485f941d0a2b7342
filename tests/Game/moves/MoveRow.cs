namespace AethraClash.Game.Tests;

/// <summary>A row of the tables of moves.</summary>
static class MoveRow
{
    static readonly Lazy<List<MoveEntry>> Entries = new(() => MoveEntry.Find());

    public static List<MoveEntry> All => Entries.Value;

    /// <summary>Has each side cast a move, the second reusing the pooled object, and holds both against the row.</summary>
    public static void Check(string move, int hits, MoveEnding ending)
    {
        var entry = All.Single(entry => entry.Name == move);
        using var game = Player.InFight(MoveTrial.Match);
        var trial = new MoveTrial(game, entry);
        foreach (var (caster, side) in new (BaseCharacter, int)[] { (game.Hero, 1), (game.Enemy, -1) })
        {
            var result = trial.Stand(caster, Footing.Air, side).Run(caster);
            Assert.Equal((side, hits, ending, null), (side, result.HpLost, result.Ending, result.Fault));
        }
    }
}
