using static AethraClash.Playtest.MoveEnding;

namespace AethraClash.Game.Tests;

public sealed class MoveTableTests
{
    [Theory]
    [InlineData("ki-blast", 1, EndTime)]
    [InlineData("counter-shot", 1, EndTime)]
    [InlineData("finger-beam", 0, EndTime)]
    [InlineData("piercing-beam", 5, Over)]
    [InlineData("torrent-beam", 5, Over)]
    [InlineData("sweeping-beam", 5, Over)]
    [InlineData("shard-orb", 11, EndTime)]
    [InlineData("rending-orb", 21, EndTime)]
    [InlineData("blast-volley", 10, Over)]
    public void A_move_deals_its_hits_and_ends_in_its_own_way(string move, int hits, MoveEnding ending) =>
        MoveRow.Check(move, hits, ending);
}
