/*
 * Puts two choices on one poster, ad removal alone or with gems. Both buttons end in Take, which
 * saves the ad-free flag, closes the dialog and grants the goods.
 */
namespace AethraClash.Game;

/// <summary>Removes the ads, with or without gems on top.</summary>
public sealed class PopupRemoveAds() : OfferDialog(MenuSoundIndex.CLICK)
{
    public override void Setup(DialogParams? dialogParams) => CountShowing(DailyKeys.NoAdsOffer, full: 3);

    public void OnBuyPack1() => Take(withGems: false);

    public void OnBuyPack2() => Take(withGems: true);

    protected override Widget Build() =>
        OverScrim(
            new OfferPoster(
                Tone.Blue,
                new Hoard(Icons.NoAds, Icons.Gem, looseCount: 6, size: 260),
                Sticker.Saying("Offer.Hot", 140),
                OnBack,
                Choice(withGems: false, Kit.SecondaryButton("Pack1", "Shop.Claim", OnBuyPack1)),
                Choice(withGems: true, Kit.PrimaryButton("Pack2", "Shop.Claim", OnBuyPack2).Shining())
            ).Saying("Pack.NoAds", "Pack.NoAdsInfo")
        );

    /// <summary>
    /// Feeds both the cards on a row and the grant in Take, so what a row shows is what its button
    /// gives.
    /// </summary>
    static BuyPackDialogParams Goods(bool withGems) =>
        new BuyPackDialogParams().OnGetPackRemoveAds(nameof(PopupRemoveAds), withGems);

    static ListRow Choice(bool withGems, PlateButton button)
    {
        var row = Kit.ListRow(new GoodsCards().Show(Goods(withGems), 96).Wide(200), button.Sized(180, 60));
        row.Background.Picture = withGems ? UiArt.RowGold : UiArt.Row;
        return row.Tall(144);
    }

    static void Take(bool withGems)
    {
        PlayChoose();
        // Set and flushed before the grant, so the ad removal is already stored if a later step
        // fails.
        Preferences.Current.SetInt(AdsManager.RemoveAdsKey, 1);
        Preferences.Current.Flush();
        DialogManager.Hide();
        Packs.Grant(Goods(withGems));
    }
}
