/*
 * Shows the hero that its record names on a gold poster; without a record it keeps the current
 * hero.
 */
namespace AethraClash.Game;

/// <summary>Offers whichever hero its record names.</summary>
public sealed class PopupCardHeroSale() : HeroOffer(MenuSoundIndex.CLICK)
{
    public override void Setup(DialogParams? dialogParams) =>
        ShowHero(dialogParams is PopupCardHeroSaleParams offer ? offer.ID : IDHero);

    protected override Widget Build() => Poster(Tone.Gold);
}
