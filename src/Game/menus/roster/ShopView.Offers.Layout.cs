/*
 * Builds the unlock panel and the strengthen panel, each a list of rows with a title, a detail and
 * a button. All rows are created once and kept in fields; ShowUnlockOffers and ShowUpgradeOffers
 * then switch them on or off for the selected hero. The unlock buttons lead to UnlocFighter, each
 * with its own currency, and the strengthen buttons to OnUpgradeHero and OnRankup.
 */
namespace AethraClash.Game;

// The two panels that take turns at the right: one for a locked hero, one for an owned one.
public sealed partial class ShopView
{
    readonly ProgressBar barUnlock = Kit.Bar(Tone.Violet, 26).Named("Fragments");
    readonly ProgressBar barVideos = Kit.Bar(Tone.Violet, 26).Named("Watched");
    readonly ProgressBar barRankup = Kit.Bar(Tone.Violet, 26).Named("RankupFragments");
    readonly Label txtNextLevel = Kit.Caption().Colored(Theme.Energy).Aligned(Anchor.Left);
    readonly NoticeDot objThongBaoRankUp = Kit.Dot();
    readonly Image objRankUpVideo = Kit.Icon(Icons.Video, 34).At(Anchor.TopLeft, -4, 12).Floating();
    Widget objUnlock = null!;
    Widget objFragments = null!;
    Widget objGems = null!;
    Widget objTickets = null!;
    Widget objFree = null!;
    Widget objVideo = null!;
    Widget objCountedVideos = null!;
    Widget objStrengthen = null!;
    Widget objUpgrade = null!;
    Widget objRankup = null!;
    Widget objMastered = null!;
    PlateButton btnFragments = null!;
    PlateButton btnGems = null!;
    PlateButton btnTickets = null!;
    PlateButton btnUpgrade = null!;

    Widget UnlockPanel()
    {
        // Makes a click handler bound to one currency; the hero is not bound, but read from
        // Selected at the click.
        Action By(CurrencyType kind) => () => UnlocFighter(kind);

        // The caption depends on campaign progress, so ShowUnlockOffers writes it.
        btnFragments = Kit.PrimaryButton("ByFragments", null, By(CurrencyType.FRAGMENT));
        btnGems = Kit.PriceButton("ByGems", Icons.Gem, 0, By(CurrencyType.GEM));
        btnTickets = Kit.PriceButton("ByTickets", Icons.Ticket, 0, By(CurrencyType.TICKET_SPIN));
        // IAP serves as the kind for a gift here: Pay charges nothing for it and returns true, so
        // the hero unlocks at once.
        var claim = Kit.PrimaryButton("Claim", "Dialog.Free", By(CurrencyType.IAP), Icons.Gift).Shining();
        var video = Kit.VideoButton("ByVideo", By(CurrencyType.ADS));
        // ADS unlocks after a single video, DIRECT_ADS only after as many as the price says, hence
        // the progress bar in this row.
        var videos = Kit.VideoButton("ByVideos", By(CurrencyType.DIRECT_ADS), "Heroes.Watch");
        // The assignments inside the call keep a handle on each row while it is placed in the
        // panel, so a new offer needs a field here and a rule in ShowUnlockOffers.
        return objUnlock = SidePanel(
                Kit.Section("Heroes.Unlock"),
                objFragments = Offer("Heroes.Fragment", Counted(Icons.Fragment, barUnlock), btnFragments),
                objGems = Offer("Heroes.Gem", Hint("Heroes.HintGems"), btnGems),
                objTickets = Offer("Heroes.TicketSpin", Hint("Heroes.HintTickets"), btnTickets),
                objFree = Offer("Heroes.Gift", Hint("Heroes.HintGift"), claim),
                objVideo = Offer("Heroes.Video", Hint("Heroes.HintVideo"), video),
                objCountedVideos = Offer("Heroes.Videos", Counted(Icons.Video, barVideos), videos)
            )
            .FadingIn();
    }

    Widget StrengthenPanel()
    {
        btnUpgrade = Kit.PriceButton("Upgrade", Icons.Coin, 0, OnUpgradeHero);
        // The video icon and the notice dot sit on the button itself, so they vanish with its row.
        var rankup = Kit.PrimaryButton("Rankup", "Other.Evolve", OnRankup).With(objRankUpVideo, objThongBaoRankUp);
        // The upgrade row and the mastered row exclude each other, while the rank-up row can
        // appear beside either.
        return objStrengthen = SidePanel(
                Kit.Section("Heroes.Strengthen"),
                objUpgrade = Offer("Heroes.Upgrade", txtNextLevel, btnUpgrade),
                objRankup = Offer("Heroes.RankUp", Counted(Icons.Fragment, barRankup), rankup),
                objMastered = Kit.Row(Kit.Icon(Icons.Crown, 64), Kit.Heading("Heroes.MaxLevel").Colored(Theme.Gold))
            )
            .FadingIn();
    }

    /// <summary>
    /// The text column takes the width that the fixed-size button leaves, so buttons line up across
    /// rows.
    /// </summary>
    static Row Offer(string titleKey, Widget detail, PlateButton button)
    {
        var title = Kit.Text(titleKey, Theme.Inked(23)).Aligned(Anchor.Left);
        var about = new Column(0, title.StretchX(), detail.StretchX());
        return new Row(Theme.SmallGap, about.Grow(), button.Sized(180, 62)).AtLeast(0, 70).StretchX();
    }

    static Row Counted(Picture icon, ProgressBar bar) => new(2, Kit.Icon(icon, 30), bar.Grow());

    static Label Hint(string key) => Kit.Note(key).Aligned(Anchor.Left);
}
