/*
 * Builds a line-up member from a hero's or a computer fighter's data, starting at full HP.
 * BaseCharacter then writes HP and KI back here, so they outlast a switch to another member.
 */
namespace AethraClash.Game;

/// <summary>One member of a line-up, with the HP and KI that it keeps while on the bench.</summary>
public sealed class BaseCharInfo
{
    /// <summary>
    /// Added to the talent's value, not multiplied by it: a talent of 0.2 gives 1.5 times the HP.
    /// </summary>
    const float BoostedHp = 1.3f;

    public required int charId { get; init; }
    public bool isHero { get; init; }
    public int level { get; init; }
    public int rankUp { get; init; }
    public required CharacterInfo[] levelPowerInfo { get; init; }
    public int maxHP { get; set; }
    public int hp { get; set; }
    public float maxKI { get; set; }
    public float ki { get; set; }

    /// <summary>
    /// The cast prevents integer division: 30 of 120 gives 0.25, not 0. Nothing is clamped, so
    /// negative hp gives a negative share.
    /// </summary>
    public float HpShare => (float)hp / maxHP;

    public static BaseCharInfo OfHero(int heroId)
    {
        var game = GameManager.I;
        var row = ConfigDataManager.configHeroData.records[heroId];
        var data = CharacterInfo.OfHero(heroId) with { kiColor = game.color_Rank[(int)row.getRank()] };
        float boost = game.BoostHp
            ? ConfigDataManager.configTalentData.GetTalentValue(ETalent.HP_BOOSTER) + BoostedHp
            : 1;
        // Boosted before the fraction is dropped, so 101 at 1.3 becomes 131.
        int hp = (int)(boost * data.getMaxHP(row.getLevel()));
        float ki = data.getMaxKI();
        return new()
        {
            charId = heroId,
            isHero = true,
            level = row.getLevel(),
            rankUp = row.getRank_Upped(),
            levelPowerInfo = [data],
            maxHP = hp,
            hp = hp,
            maxKI = ki,
            ki = game.BoostKi ? ki : ki / 2,
        };
    }

    /// <summary>
    /// KI, level and rankUp stay at zero unless set later, as FillBenchKi does for KI.
    /// </summary>
    public static BaseCharInfo OfComputer(int fighterId)
    {
        var data = CharacterInfo.OfComputer(fighterId);
        int hp = data.getMaxHP_NPC();
        return new()
        {
            charId = fighterId,
            levelPowerInfo = [data],
            maxHP = hp,
            hp = hp,
            maxKI = data.getMaxKI_NPC(),
        };
    }
}
