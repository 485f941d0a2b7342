/*
 * Advertises a timed sale without granting anything: the go button runs OnBack and then opens the
 * shop at its gems.
 */
namespace AethraClash.Game;

/// <summary>Tells of the double-gem sale, and leads to it.</summary>
public sealed class PopupSuperOffer() : OfferDialog(MenuSoundIndex.CLICK)
{
    public override void Setup(DialogParams? dialogParams) => CountShowing(DailyKeys.SuperOffer, full: 50, step: 10);

    public void OnGo()
    {
        OnBack();
        DialogManager.ShowShop(PopupIapParams.TypePopup.GEMS);
    }

    protected override Widget Build()
    {
        // The clock gets GetTimer as a method, not its result, and calls it again whenever the
        // seconds left change; a ready-made string would stand still.
        var sale = CurrentUser.main._X2SuperSaleSchedule;
        return OverScrim(
            new OfferPoster(
                Tone.Gold,
                new Hoard(Icons.GemChest, Icons.Gem, looseCount: 14, size: 220),
                Sticker.Double(140),
                OnBack,
                Kit.Row(Kit.Icon(Icons.Gem, 90), Kit.Icon(Icons.ArrowRight, 56), Kit.Icon(Icons.Gems, 150).Pulsing()),
                new SaleClock(sale, sale.GetTimer),
                Kit.PrimaryButton("Go", "Menu.Go", OnGo).Sized(330, 76).Shining()
            ).Saying("Gem.Double", "Offer.DoubleGemsInfo")
        );
    }
}
