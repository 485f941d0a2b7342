/*
 * Computes a hero's KI, speed, health and damage from its base values, its record, its level
 * features and the talents. ID picks the record, so these methods suit heroes only. The NextRank
 * methods use the same formulas with one rank-up more.
 */
using static AethraClash.Game.HeroDataRecord;

namespace AethraClash.Game;

// A hero's figures grow with its level, rank-ups, level features and the player's talents.
public sealed partial record CharacterInfo
{
    const float TutorialKi = 300;

    HeroDataRecord Hero => ConfigDataManager.configHeroData.records[ID];

    public float getMaxKI() => TutorialScene.isTutorial ? TutorialKi : KiFrom(Hero.GetKI_RankCurrent());

    public float getMoveSpeed_X(int level) => SpeedAt(moveSpd.X, level);

    public float getMoveSpeed_Y(int level) => SpeedAt(moveSpd.Y, level);

    public int getMaxHP(int level) => HpAt(level, Hero.getRank_Upped());

    public int getMaxHP_NextRank(int level) => HpAt(level, Hero.getRank_Upped() + 1);

    public int totalDamage(int level) => hitDataList.Sum(hit => hit.getDamage(level, ID));

    public int totalDamage_NextRank(int level) => hitDataList.Sum(hit => hit.getDamage_NextRank(level, ID));

    public int totalMoveSpeed(int level) => (int)float.Hypot(getMoveSpeed_X(level), getMoveSpeed_Y(level));

    static float Talent(ETalent talent) => ConfigDataManager.configTalentData.GetTalentValue(talent);

    float Bonus(float value, Option option) => GameManager.I.GetValueBonus(ID, value, option);

    int KiFrom(int ki) => ki + (int)Bonus(ki, Option.KI) + (int)Talent(ETalent.ENERGY);

    float SpeedAt(float speed, int level) => speed + speed * level * 0.01f + Bonus(speed, Option.Speed);

    int HpAt(int level, int rankUps)
    {
        // Level counts twice, because each level adds a tenth of the already grown health: maxHP
        // 1000 at level 10 gives grown 2000 and hp 1000 + 10 * 200 = 3000.
        int grown = maxHP + level * (maxHP / 10);
        int hp = maxHP + level * (grown / 10);
        // Features and rank-ups both build on the levelled hp, not on each other. Multiplying
        // before halving lets a single rank-up count: 3000 * 1 / 2 adds 1500.
        return hp + (int)Bonus(hp, Option.HP) + hp * rankUps / 2 + (int)Talent(ETalent.STRENGTH);
    }
}
