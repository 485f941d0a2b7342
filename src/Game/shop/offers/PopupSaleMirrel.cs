/*
 * Sells hero 11 against a countdown: Setup picks the hero, the poster's clock reads the user's
 * schedule, and taking the offer unlocks the hero.
 */
namespace AethraClash.Game;

/// <summary>Offers Mirrel for a day.</summary>
public sealed class PopupSaleMirrel() : HeroOffer(MenuSoundIndex.BACK)
{
    const int Mirrel = 11;

    public override void Setup(DialogParams? dialogParams) => ShowHero(Mirrel);

    protected override void Take() => Unlock();

    protected override Widget Build()
    {
        var sale = CurrentUser.main._MirrelPackSchedule;
        return Poster(Tone.Violet, clock: new(sale, () => Localization.Get("Offer.TimeLeft", sale.GetTimer())));
    }
}
