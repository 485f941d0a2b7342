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
    [InlineData("falling-sun", 7, Over)]
    [InlineData("blade-halo", 6, Over)]
    [InlineData("glacier-ram", 9, Over)]
    [InlineData("flash-cut", 1, Over)]
    [InlineData("chain-lightning", 6, Over)]
    [InlineData("card-fan", 6, EndTime)]
    [InlineData("sands-of-time", 9, EndTime)]
    [InlineData("jackpot-star", 9, Over)]
    [InlineData("scarab-seal", 9, Over)]
    [InlineData("glacier-tomb", 9, Over)]
    [InlineData("cyclone", 11, Over)]
    [InlineData("gale-wheel", 6, Over)]
    [InlineData("rolling-boulder", 6, Over)]
    [InlineData("eclipse", 8, Over)]
    [InlineData("quake-fist", 1, Over)]
    public void A_move_deals_its_hits_and_ends_in_its_own_way(string move, int hits, MoveEnding ending) =>
        MoveRow.Check(move, hits, ending);
}
