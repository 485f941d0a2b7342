namespace AethraClash.Game.Tests;

/// <summary>A row of the tables of moves.</summary>
static class MoveRow
{
    static readonly Lazy<List<MoveEntry>> Entries = new(() => MoveEntry.Find());

    public static List<MoveEntry> All => Entries.Value;

    /// <summary>Has each side cast a move, the second reusing the pooled object, and holds both against the row.</summary>
    /// <param name="fewest">For a move whose units fall at random, the fewest hits that still pass.</param>
    public static void Check(string move, int hits, MoveEnding ending, int? fewest = null)
    {
        var entry = All.Single(entry => entry.Name == move);
        using var game = Player.InFight(MoveTrial.Match);
        var trial = new MoveTrial(game, entry);
        foreach (var (caster, side) in new (BaseCharacter, int)[] { (game.Hero, 1), (game.Enemy, -1) })
        {
            var result = trial.Stand(caster, Footing.Air, side).Run(caster);
            int expected = Math.Clamp(result.HpLost, fewest ?? hits, hits);
            Assert.Equal((side, expected, ending, null), (side, result.HpLost, result.Ending, result.Fault));
        }
    }
}
