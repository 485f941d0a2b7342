/*
 * Offers hero 3 on a blue poster with the sale's clock. Setup takes 10 off a counter that counts
 * as 50 when unset, so five showings bring it to 0; taking the hero sets it to 0 at once.
 */
namespace AethraClash.Game;

/// <summary>Offers Glacen for as long as the hero sale runs.</summary>
public sealed class PopupHeroSale() : HeroOffer(MenuSoundIndex.CLICK)
{
    const int Glacen = 3;
    const string Counter = "counter.salehero.3";

    public override void Setup(DialogParams? dialogParams)
    {
        ShowHero(Glacen);
        CountShowing(Counter, full: 50, step: 10);
    }

    protected override void Take()
    {
        Preferences.Current.SetInt(Counter, 0);
        base.Take();
    }

    protected override Widget Build()
    {
        var sale = CurrentUser.main._SaleHeroSchedule;
        return Poster(Tone.Blue, clock: new(sale, sale.GetTimerMinutesAndHourAndSecond));
    }
}
