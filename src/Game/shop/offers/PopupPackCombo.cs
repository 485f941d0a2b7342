/*
 * Fills an offer poster from one combo page. The constructor turns the page into goods, from which
 * Present picks the art and pitch; OnBuy marks the page taken and grants a pack built anew from
 * the same page.
 */
namespace AethraClash.Game;

/// <summary>The poster of one page of the combo offer.</summary>
public sealed class PopupPackCombo : Widget
{
    readonly ComboPage page;

    public PopupPackCombo(ComboPage page, Action onClose)
    {
        this.page = page;
        var goods = page.Goods();
        var (art, pitchKey) = Present([.. goods.Rewards]);
        // The starter test comes first, so a starter pack says "Pack.Once" even with more than
        // three goods.
        var sticker = Sticker.Saying(
            page.isStarterPack ? "Pack.Once"
                : goods.listData.Count > 3 ? "Offer.BestValue"
                : "Offer.Hot",
            140
        );
        this.With(
            new OfferPoster(
                page.tone,
                art,
                sticker,
                onClose,
                OfferPoster.Goods(goods),
                OfferPoster.ClaimButton(OnBuy)
            ).Saying(page.titleKey, pitchKey)
        );
    }

    public void OnBuy()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        page.MarkTaken();
        if (page.isStarterPack)
            DialogManager.Hide();
        Packs.Grant(page.Goods());
    }

    static (Widget Art, string PitchKey) Present(Reward[] goods)
    {
        List<int> heroes = [];
        foreach (var item in goods)
            if (item.Kind == RewardKind.Fragments)
                heroes.Add(item.Id);
        // Fragments outrank other goods: a pack of gems and fragments shows its heroes.
        if (heroes.Count > 0)
            return (new HeroLineUp().Show(heroes), "Offer.HeroesInfo");
        // Without fragments the first item decides, so the pack must hold at least one.
        return goods[0].Kind == RewardKind.Stones
            ? (new Hoard(goods[^1].Icon, goods[0].Icon, looseCount: 6, size: 260), "Offer.StonesInfo")
            : (new Hoard(Icons.Spin, Icons.Ticket, looseCount: 6, size: 260), "Offer.RichesInfo");
    }
}
