/*
 * Draws one round by comparing its index with roundCurrent: later rounds stay locked, earlier ones
 * are decided, and the current one is open.
 */
namespace AethraClash.Game;

/// <summary>The places of one round of the bracket, in slot order.</summary>
sealed class TounamentRoundUI(int round, IEnumerable<TounamentNode> places)
{
    public TounamentNode[] nodes { get; } = [.. places];

    public void Show(TournamentData tournament, int playerHero)
    {
        var current = tournament.roundCurrent;
        foreach (var (slot, node) in nodes.Index())
        {
            if (round > current)
                node.OnShowLocked();
            else
                node.OnShowUnlocked(playerHero, tournament.rounds[round].nodes[slot], isDecided: round < current);
            // The player stands in slot 0 and meets slot 1.
            node.IsUpNext = round == current && slot < 2;
        }
    }
}
