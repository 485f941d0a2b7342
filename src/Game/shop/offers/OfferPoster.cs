/*
 * Assembles the poster that the offer dialogs fill with their own art, sticker, goods and button.
 * The constructor puts the art and rays on the left and a text column at the lower right of a
 * card, then adds the ribbon, sticker and close button around it. Headline and Pitch stay
 * reachable, so an offer can set their words after construction, directly or through Saying.
 */
namespace AethraClash.Game;

/// <summary>The look of every offer: art before turning rays on the left; a headline, the goods and a button on the right.</summary>
public sealed class OfferPoster : Widget
{
    const float PosterWidth = 980;
    const float PosterHeight = 540;
    const float TextWidth = 470;
    /// <summary>
    /// Art, rays and sparkles are all placed from this offset, so changing it moves them together.
    /// </summary>
    const float ArtX = -240;

    public OfferPoster(Tone tone, Widget art, Sticker sticker, Action onClose, params ReadOnlySpan<Widget?> details)
    {
        var text = Kit.Column([
            Kit.Surface(UiArt.Well),
            new Column(2, Headline.StretchX(), Pitch.StretchX()).StretchX(),
            .. details,
        ]);
        var card = new CardFrame(
            Kit.Rays(900, Color.White.WithAlpha(0.4f)).Shifted(ArtX, 0),
            art.Shifted(ArtX, -20).SlidingIn(-70, 0),
            Kit.Sparkle(46).Shifted(ArtX + 180, 170),
            Kit.Sparkle(28).Shifted(ArtX - 200, -40),
            text.Pad((20, 10)).Sized(TextWidth, PosterHeight - 76).At(Anchor.BottomRight, -16, 16)
        )
        {
            Tone = tone,
            Bleeds = true,
        };
        // The ribbon is gold on a red poster and red on any other, so it never has the poster's
        // own tone.
        this.Sized(PosterWidth, PosterHeight)
            .Shifted(0, -16)
            .PoppingIn()
            .With(
                card.Stretch(),
                Kit.Ribbon("Offer.Special", tone == Tone.Red ? Tone.Gold : Tone.Red).At(Anchor.Top, 0, 48).Floating(),
                sticker.At(Anchor.TopLeft, -36, 36),
                Kit.CloseButton(onClose).At(Anchor.TopRight, 18, 20).Floating()
            );
    }

    /// <summary>
    /// Property initialisers run before the constructor body, which is why the text column there
    /// can already hold this label and Pitch.
    /// </summary>
    public Label Headline { get; } = Kit.Text(null, Theme.Golden(46) with { Uppercase = true }).Named("Headline");
    public Label Pitch { get; } = Kit.Text(null, Theme.Body with { Size = 20 }).Wrapped();

    public static PlateButton ClaimButton(Action onPress) =>
        Kit.PrimaryButton("Claim", "Shop.Claim", onPress).Sized(330, 76).Shining().Pulsing(0.02f);

    /// <summary>
    /// The size shrinks as the pack grows, to keep up to four goods in one row: 2 x 170 = 340, 3 x
    /// 136 = 408 and 4 x 102 = 408, all below TextWidth. From five goods on they stand three to a
    /// row at 108.
    /// </summary>
    public static GoodsCards Goods(BuyPackDialogParams pack) =>
        pack.listData.Count switch
        {
            <= 2 => new GoodsCards().Show(pack, 170),
            3 => new GoodsCards().Show(pack, 136),
            4 => new GoodsCards().Show(pack, 102),
            _ => new GoodsCards().Show(pack, 108, inRow: 3),
        };

    public OfferPoster Saying(string headlineKey, string pitchKey)
    {
        Headline.Localized(headlineKey);
        Pitch.Localized(pitchKey);
        return this;
    }
}
