/*
 * Sells nothing by price here: the claim button closes the dialog and then takes the gem pack. The
 * class name is passed both with the goods on the poster and with the pack taken, so renaming the
 * class changes the string in both places.
 */
namespace AethraClash.Game;

/// <summary>Offers the shop's pack of gems and coins.</summary>
public sealed class PopupPackMoney() : OfferDialog(MenuSoundIndex.CLICK)
{
    public override void Setup(DialogParams? dialogParams) => CountShowing(DailyKeys.MoneyOffer, full: 3);

    public void OnBuyPackRemoveAds()
    {
        PlayChoose();
        DialogManager.Hide();
        Packs.TakeGemPack(nameof(PopupPackMoney));
    }

    protected override Widget Build() =>
        OverScrim(
            new OfferPoster(
                Tone.Violet,
                new Hoard(Icons.GemChest, Icons.Coin, looseCount: 6, size: 270),
                Sticker.Saying("Offer.BestValue", 140),
                OnBack,
                OfferPoster.Goods(new BuyPackDialogParams().OnGetPackGem(nameof(PopupPackMoney))),
                OfferPoster.ClaimButton(OnBuyPackRemoveAds)
            ).Saying("Pack.Gems", "Offer.RichesInfo")
        );
}
