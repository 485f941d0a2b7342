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

    [Fact]
    public void Every_class_of_move_is_cast_by_some_fighter()
    {
        using var game = Player.AtMainMenu();
        var counters = Enumerable
            .Range(0, ConfigDataManager.configHeroData.records.Count())
            .SelectMany(id => CharacterInfo.OfHero(id).counterStateData.projectile)
            .Select(shot => shot.prefab);
        var cast = MoveRow.All.Where(move => move.IsCarried || counters.Contains(MoveTemplate.PathPrefix + move.Name));
        var classes = typeof(BaseSkill)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseSkill)) && !type.IsAbstract);

        Assert.Empty(classes.Select(type => type.Name).Except(cast.Select(move => move.Class)));
    }
}
