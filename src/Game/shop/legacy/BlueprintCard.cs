/*
 * Shows one hero with a picture, a caption and a rank badge. The constructor derives the sizes
 * from the width; Show fills the card and makes it active. The hero's id indexes the records, so
 * it must be in range.
 */
namespace AethraClash.Game;

/// <summary>A hero's card in the card-opening popup.</summary>
public sealed class BlueprintCard : Widget
{
    readonly ItemCard card;
    readonly RankBadge rank = Kit.Rank(size: 64).At(Anchor.TopLeft, -18, 16).Floating();

    public BlueprintCard(float width)
    {
        card = new ItemCard(width).Sized(width, width * 1.3f);
        card.Icon.Sized(width - 10, width * (1.3f - ItemCard.FootShare) - 10).Fit = ImageFit.Cover;
        this.With(Kit.Rays(width * 2.4f), card, rank);
    }

    public void Show(int idHero, string value)
    {
        var hero = ConfigDataManager.configHeroData.records[idHero];
        (Active, rank.Rank) = (true, hero.getRank());
        card.Show(hero.getSprite2(true), value, RankBadge.ToneOf(hero.getRank()));
    }
}
