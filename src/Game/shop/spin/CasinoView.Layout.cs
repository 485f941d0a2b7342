/*
 * Builds the page in three columns: the featured hero, the wheel and the four offers. Build
 * creates the widgets and assigns them to fields in the middle of the nested calls, and the rest
 * of the view then changes those same objects in place. The fields marked null! are therefore
 * unusable until Build has run. The slot icons and texts are the exception: they are made with the
 * view, because Build hands them to the wheel.
 */
namespace AethraClash.Game;

public sealed partial class CasinoView
{
    const float ButtonWidth = 246;
    const float ButtonHeight = 66;

    /// <summary>
    /// One icon for each slot of the wheel, empty until ShowSlot gives it a picture.
    /// </summary>
    readonly Image[] RewardImages = [.. Enumerable.Range(0, PrizeWheel.SlotCount).Select(_ => Kit.Icon(null, 76))];
    readonly Label[] RewardTexts =
    [
        .. Enumerable.Range(0, PrizeWheel.SlotCount).Select(_ => new Label(Theme.Inked(32))),
    ];
    PrizeWheel wheel = null!;
    /// <summary>
    /// The spin for coins, in spite of its name; FreeButton2 is the day's free one.
    /// </summary>
    PlateButton FreeButton = null!;
    PlateButton FreeButton2 = null!;
    PlateButton AdsButton = null!;
    PlateButton GemButton = null!;
    SpinWait objFREE_WAIT = null!;
    SpinWait videoNotReaddy = null!;
    Label txtRemaining = null!;
    Widget objYelvo = null!;
    /// <summary>
    /// Shown while tickets are still short; objBtnGetYelvo takes its place once they suffice.
    /// </summary>
    Widget objGetYelvo = null!;
    Widget objBtnGetYelvo = null!;
    HeroUIManager heroUI = null!;
    RankBadge rank = null!;
    Label txtNameHero = null!;
    Label txtValueTicketCurrent = null!;
    ProgressBar barTickets = null!;
    Amount txtHP = null!;
    Amount txtDmg = null!;
    Amount txtSpeed = null!;
    Amount txtKI = null!;

    protected override Widget Build()
    {
        // Zip pairs text and icon by index, so slot 3 of the wheel holds RewardTexts[3] above
        // RewardImages[3]. The wheel keeps these very widgets, which lets ShowSlot change a slot
        // without building the wheel again.
        wheel = new(
            Picture.Svg("art/rewards/wheel-lucky"),
            [.. RewardTexts.Zip(RewardImages, (text, image) => new Column(0, text, image))]
        );
        return Kit.Page(
                "Spin.Title",
                OnBack,
                Kit.Row(
                    objYelvo = FeaturedHero().SlidingIn(-60, 0),
                    wheel.Shifted(0, -12).PoppingIn(),
                    Offers().SlidingIn(60, 0)
                )
            )
            .WithHeader(TopUIMenu.Create(withTickets: true));
    }

    /// <summary>
    /// The buttons lie in one box of fixed size, so a button and the wait that replaces it take up
    /// the same room and the panel keeps its height when they change over.
    /// </summary>
    static Column Offer(Widget title, params ReadOnlySpan<Widget?> buttons) =>
        new Column(6, Kit.Surface(UiArt.Well), title, new Widget(buttons).Sized(ButtonWidth, ButtonHeight)).Pad(12);

    static PlateButton Fitted(PlateButton button) => button.Sized(ButtonWidth, ButtonHeight);

    static Label OfferTitle(string key) => Kit.Text(key, Theme.Section);

    /// <summary>
    /// Both the daily and the video offer pair their button with a SpinWait that starts hidden. The
    /// price for ten draws is read from the table when the page is built, while SpinByGem reads it
    /// again when it charges.
    /// </summary>
    Column Offers() =>
        new Column(
            10,
            Kit.Surface(UiArt.Panel),
            Offer(
                OfferTitle("Spin.Daily"),
                FreeButton2 = Fitted(Kit.PrimaryButton("Free", "Menu.Free", FreeSpin2, Icons.Spin)).With(Kit.Dot()),
                objFREE_WAIT = new SpinWait().Named("FreeWait").Hidden()
            ),
            Offer(
                new Row(Theme.SmallGap, OfferTitle("Spin.Video"), txtRemaining = Kit.Caption().Named("Remaining")),
                AdsButton = Fitted(Kit.VideoButton("Video", AdsSpin, "Spin.Spin")),
                videoNotReaddy = new SpinWait().Named("VideoWait").Hidden()
            ),
            Offer(OfferTitle("Spin.Once"), FreeButton = Fitted(Kit.PriceButton("Coin", Icons.Coin, 0, FreeSpin))),
            Offer(
                OfferTitle("Spin.TenTimes"),
                GemButton = Fitted(Kit.PriceButton("Gem", Icons.Gem, LuckySpinTable.Current.gemsPerTenDraws, SpinByGem))
            )
        )
            .Named("Spins")
            .Pad(16);

    /// <summary>
    /// The progress column and the unlock button are both children of the last widget, one over the
    /// other, and OnChangeMoney decides which is seen. The fields for the name, rank and figures
    /// are assigned here and filled by ShowHero.
    /// </summary>
    Column FeaturedHero() =>
        new Column(
            10,
            Kit.Surface(UiArt.Panel),
            new Row(20, rank = Kit.Rank(size: 48), txtNameHero = Kit.Title().Named("Name")),
            Kit.Framed(
                    new Widget(heroUI = new HeroUIManager(height: 225, autoAnim: true).At(Anchor.Bottom, 0, 16)),
                    Tone.Violet
                )
                .Sized(288, 314),
            Kit.Well(
                    new Grid(
                        2,
                        6,
                        txtHP = Stat(Icons.Health),
                        txtDmg = Stat(Icons.Damage),
                        txtSpeed = Stat(Icons.Speed),
                        txtKI = Stat(Icons.Ki)
                    )
                )
                .StretchX()
                .Pad(10),
            new Widget(
                objGetYelvo = new Column(
                    2,
                    new Row(6, Kit.Icon(Icons.Ticket, 38), txtValueTicketCurrent = Kit.Number().Named("Progress")),
                    barTickets = Kit.Bar(Tone.Green, 24).Wide(270)
                ),
                objBtnGetYelvo = Kit.PrimaryButton("Unlock", "Hero.Unlock", UnlockYelvo, Icons.Ticket)
                    .Paying()
                    .Sized(280, ButtonHeight)
                    .Pulsing(0.03f)
            ).Sized(288, ButtonHeight)
        )
            .Named("Featured")
            .Pad(16);

    /// <summary>
    /// The fixed width and the start alignment line up the icons in the two columns of the grid,
    /// however long the figures are.
    /// </summary>
    static Amount Stat(Picture icon)
    {
        var stat = Kit.Amount(icon, size: 24).Wide(124);
        stat.Justify = Alignment.Start;
        return stat;
    }

    /// <summary>
    /// The index must lie from 0 to PrizeWheel.SlotCount - 1. The amount is written without the x
    /// of AmountText, so 1500 reads 1,500 in an English culture.
    /// </summary>
    void ShowSlot(int index, Reward reward)
    {
        RewardImages[index].Picture = reward.Icon;
        RewardTexts[index].Set(reward.Amount, "N0");
    }
}
