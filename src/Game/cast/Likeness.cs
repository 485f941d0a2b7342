/*
 * Gathers a fighter's name, rank, skeleton, skin and pictures into one record, so that screens can
 * show heroes and computer fighters alike.
 */
namespace AethraClash.Game;

/// <summary>How a hero, in its present form, or a computer fighter is presented to the player.</summary>
public sealed record Likeness(string Name, ERank Rank, SkeletonData Skeleton, string Skin, Picture Head, Picture Bust)
{
    public static Likeness Of(BaseCharInfo member) => Of(member.charId, member.isHero);

    /// <summary>
    /// Heroes and computer fighters are numbered separately, so the same id means a different
    /// fighter for each value of isHero. The id indexes the records directly, and callers must
    /// filter out empty slots, which are negative.
    /// </summary>
    public static Likeness Of(int id, bool isHero)
    {
        if (isHero)
        {
            var hero = ConfigDataManager.configHeroData.records[id];
            return new(
                hero.name,
                hero.getRank(),
                FighterSkeletons.Hero(id),
                hero.getSkin(),
                hero.GetHead(),
                hero.getSprite2(true)
            );
        }

        var fighter = ConfigDataManager.configFighterNPC.records[id];
        return new(
            fighter.DisplayName,
            fighter.rank,
            FighterSkeletons.Fighter(id),
            fighter.skin_name,
            GameManager.I.spriteChars[id],
            Portraits.FighterBust(id)
        );
    }
}
