/*
 * Holds each move to its row: how many hits it deals and how it ends. MoveRow.Check casts the move
 * once from each side in one fight, so the second cast also tests the reused object. Usually the
 * hits must match exactly. With a lower bound, as for the rain with 9 to 15, a count of 12 passes
 * while 8 or 16 fails. The last test makes sure that no class of move is left without a fighter to
 * cast it.
 */
using static AethraClash.Playtest.MoveEnding;

namespace AethraClash.Game.Tests;

public sealed class MoveTableTests
{
    /// <summary>
    /// The number is the HP lost by the target in one cast, compared separately for each side. A
    /// row may expect 0, as for finger-beam, which then fails if it takes any HP. A move whose hits
    /// or way of ending change needs its row changed too.
    /// </summary>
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
    [InlineData("thousand-cuts", 9, Over)]
    [InlineData("forge-hammer", 4, Over)]
    [InlineData("prism-rays", 8, Over)]
    [InlineData("marsh-wisps", 7, Over)]
    [InlineData("breaker", 6, Over)]
    [InlineData("feather-storm", 7, Over)]
    [InlineData("frost-claws", 6, Over)]
    [InlineData("mirror-step", 8, Over)]
    [InlineData("vine-lash", 7, Over)]
    [InlineData("moon-darts", 6, Over)]
    [InlineData("eruption", 9, Over)]
    [InlineData("maelstrom", 11, Over)]
    [InlineData("fireworks", 11, Over)]
    [InlineData("crystal-spires", 9, Over)]
    [InlineData("void-hand", 8, Over)]
    [InlineData("venom-bloom", 10, Over)]
    [InlineData("drake-maw", 4, Over)]
    [InlineData("dawn-pillar", 7, Over)]
    [InlineData("spore-cloud", 9, Over)]
    [InlineData("drake-breath", 7, Over)]
    [InlineData("drake-rush", 9, Over)]
    [InlineData("sand-maw", 5, Over)]
    [InlineData("void-gaze", 7, Over)]
    [InlineData("colossus", 5, Over)]
    [InlineData("fire-serpent", 6, Over)]
    [InlineData("snapper", 5, Over)]
    [InlineData("kraken", 8, Over)]
    [InlineData("thunderbird", 9, Over)]
    [InlineData("meteor", 8, Over)]
    [InlineData("phantom-parade", 11, Over)]
    [InlineData("crystal-field", 8, EndTime)]
    public void A_move_deals_its_hits_and_ends_in_its_own_way(string move, int hits, MoveEnding ending) =>
        MoveRow.Check(move, hits, ending);

    // Each spear hits once or misses, and the rain leaves the end to its owner's state.
    [Fact]
    public void A_rain_deals_no_more_hits_than_it_has_units() => MoveRow.Check("void-rain", 15, EndTime, fewest: 9);

    [Fact]
    public void Every_class_of_move_is_cast_by_some_fighter()
    {
        // Must stay open to the end of the test: the queries below are lazy and read the hero
        // tables only when the assertion runs.
        using var game = Player.AtMainMenu();
        // Collects the projectiles that heroes fire from their counter state. Moves cast only that
        // way are not marked as carried and would otherwise look unused.
        var counters = Enumerable
            .Range(0, ConfigDataManager.configHeroData.records.Count())
            .SelectMany(id => CharacterInfo.OfHero(id).counterStateData.projectile)
            .Select(shot => shot.prefab);
        // Counter shots are named by their full prefab path, so the prefix is put before the
        // move's name to compare the two.
        var cast = MoveRow.All.Where(move => move.IsCarried || counters.Contains(MoveTemplate.PathPrefix + move.Name));
        // Abstract classes are left out, as they cannot be cast themselves.
        var classes = typeof(BaseSkill)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(BaseSkill)) && !type.IsAbstract);

        // What remains are the names of classes that no fighter casts. A new subclass of BaseSkill
        // fails here until a hero carries it or fires it as a counter.
        Assert.Empty(classes.Select(type => type.Name).Except(cast.Select(move => move.Class)));
    }
}
