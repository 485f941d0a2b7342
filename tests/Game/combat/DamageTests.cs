/*
 * Compares the damage and HP that the game works out with expected numbers, either by asking the
 * formulas directly or by landing one hit on each side. Mode, trial rank and boosters live in
 * shared game state, so each test sets them for its own fight. Expected values are cut to whole
 * numbers just as the game cuts them.
 */
namespace AethraClash.Game.Tests;

public sealed class DamageTests
{
    [Theory]
    [InlineData(0, 0.75f, 0.75f)]
    [InlineData(2, 2, 2)]
    [InlineData(3, 2.5f, 2.5f)]
    [InlineData(5, 1, 1)]
    public void A_tournament_opponent_is_measured_against_the_hero(int round, float hpFactor, float damageFactor)
    {
        using var game = Player.InFight(new() { Mode = GameMode.TOURNAMENT });
        // Set while the fight is already running: the two getters below must use the round as it
        // is when they are called.
        DataManager.I.tournamentData.roundCurrent = round;
        var hit = new HitData { dame = 10 };

        Assert.Equal((int)(game.Hero.MaxHP * hpFactor), game.Enemy.currentPowerData.getMaxHP_NPC());
        Assert.Equal((int)(hit.getDamage(game.Hero.Level, 0) * damageFactor), hit.getDamage_NPC());
    }

    /// <summary>
    /// The versus rows show the rules one by one: a block brings both losses down to 1, and the
    /// boost raises the enemy's loss from 15 to 18 but leaves the hero's at 5. In training the hero
    /// loses nothing, and the enemy only with a trial rank and no block.
    /// </summary>
    [Theory]
    [InlineData(GameMode.VERSUS, false, 0, false, 15, 5)]
    [InlineData(GameMode.VERSUS, true, 0, false, 1, 1)]
    [InlineData(GameMode.VERSUS, false, 0, true, 18, 5)]
    [InlineData(GameMode.TRANING, false, 3, false, 2, 0)]
    [InlineData(GameMode.TRANING, true, 3, false, 0, 0)]
    [InlineData(GameMode.TRANING, false, 0, false, 0, 0)]
    public void A_hit_of_ten_costs_each_side(
        GameMode mode,
        bool isBlocked,
        int trialRank,
        bool isBoosted,
        int enemyLoses,
        int heroLoses
    )
    {
        using var game = Player.InFight(
            new()
            {
                Mode = mode,
                HeroLevel = 0,
                Level = 0,
            },
            _ => (GameManager.I.rankPlayerTest, GameManager.I.BoostPower) = (trialRank, isBoosted)
        );

        game.Enemy.OnGetDame(new() { dame = 10 }, isBlocked);
        game.Hero.OnGetDame(new() { dame = 10 }, isBlocked);

        Assert.Equal((enemyLoses, heroLoses), (game.Enemy.MaxHP - game.Enemy.HP, game.Hero.MaxHP - game.Hero.HP));
    }

    [Fact]
    public void Boosters_serve_the_whole_team_for_one_fight()
    {
        using var game = Player.InFight(
            new() { Heroes = [0, 1] },
            _ => GameManager.I.BoostHp = GameManager.I.BoostKi = true
        );

        foreach (var member in game.Hero.baseCharInfos)
        {
            // The bonus applies to bench members too, and the result is cut: a base of 105 gives
            // 136.
            Assert.Equal((int)(1.3f * CharacterInfo.OfHero(member.charId).getMaxHP(member.level)), member.hp);
            Assert.Equal(member.maxKI, member.ki);
        }

        // The flags are used up by the start of this fight, so the next one begins without them.
        Assert.False(GameManager.I.BoostHp || GameManager.I.BoostKi);
    }
}
