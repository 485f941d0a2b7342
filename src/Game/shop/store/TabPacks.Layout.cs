/*
 * Builds the packs tab: a chapter banner with arrows, and below it two small banners for the gem
 * pack and the removal of ads. Build makes one chapter banner without a chapter in it; the widgets
 * that change are kept in fields, and ShowChapter refills them each time the page turns.
 * OnGotoChapter decides whether the banner or the "all taken" panel shows, and OnSetBlock raises
 * the covers on the small banners.
 */
namespace AethraClash.Game;

public sealed partial class TabPacks
{
    /// <summary>
    /// The small banners get what this height and one gap leave of the panel: 612 less 346 is 266,
    /// less Theme.Gap.
    /// </summary>
    const float ChapterHeight = 346;

    /// <summary>
    /// Both covers are built hidden; OnSetBlock shows each one according to the stored record.
    /// </summary>
    readonly SoldOutCover imgBlockPackGem = new();
    readonly SoldOutCover imgBlockPackRemoveAds = new();
    readonly Image chapterMap = new Image(null) { Fit = ImageFit.Cover }
        .Stretch()
        .Floating();
    readonly StandingFighter chapterBoss = new(190);
    readonly Label txtTileChappter = Kit.Text(null, Theme.Golden(44));
    readonly Label chapterName = Kit.Caption().Colored(Theme.Energy);
    readonly GoodsCards chapterGoods = new();

    /// <summary>
    /// These two fill the same space, and OnGotoChapter keeps exactly one of them active.
    /// </summary>
    Widget chapterPack = null!;
    Widget allTaken = null!;
    /// <summary>
    /// An arrow is active only while an untaken chapter lies on its side of the current one.
    /// </summary>
    Button btnLeft = null!;
    Button btnRight = null!;

    protected override Widget Build()
    {
        // Made only to list the goods on the banner; a purchase makes its own parameters in
        // Packs.TakeGemPack.
        var gemPack = new BuyPackDialogParams().OnGetPackGem(nameof(TabPacks));
        return Kit.Column(
            new Widget(
                chapterPack = ChapterBanner().Stretch(),
                allTaken = Kit.Well(Kit.Icon(Icons.ChestEpicOpen, 170), Kit.Body("Pack.AllChapters")).Stretch(),
                btnLeft = Kit.IconButton("Left", Icons.Previous, OnPrevPackChapter, Tone.Blue).At(Anchor.Left, -8),
                btnRight = Kit.IconButton("Right", Icons.Next, OnNextPackChapter, Tone.Blue).At(Anchor.Right, 8)
            )
                .Sized(PopupIAP.PanelWidth, ChapterHeight)
                .PoppingIn(),
            Kit.Row(
                SmallBanner(
                        "Pack.Gems",
                        Tone.Violet,
                        new(Icons.GemChest, Icons.Coin, 2, 160),
                        new GoodsCards().Show(gemPack, 100),
                        Kit.PrimaryButton("GemPack", "Shop.Claim", OnBuyPackGem)
                    )
                    .With(Sticker.Saying("Pack.Once", 96).At(Anchor.TopLeft, -10, 10), imgBlockPackGem),
                SmallBanner(
                        "Pack.NoAds",
                        Tone.Blue,
                        new(Icons.NoAds, Icons.Gem, 2, 160),
                        Kit.Caption("Pack.NoAdsInfo").Wrapped().Sized(230, 110),
                        Kit.PrimaryButton("RemoveAds", "Pack.View", OnBuyPackRemoveAds)
                    )
                    .With(imgBlockPackRemoveAds)
            )
        );
    }

    /// <summary>
    /// Half of the width after one gap is taken off, so two banners and a gap add up to the panel's
    /// full width.
    /// </summary>
    static Widget SmallBanner(string titleKey, Tone tone, Hoard art, Widget goods, PlateButton button) =>
        new CardFrame(
            art.At(Anchor.Left, 30, -14),
            new Column(Theme.SmallGap, Kit.Heading(titleKey), goods, button.Sized(230, 58))
                .Wide(240)
                .At(Anchor.Right, -10)
        )
        {
            Tone = tone,
            Bleeds = true,
        }
            .Sized((PopupIAP.PanelWidth - Theme.Gap) / 2, PopupIAP.PanelHeight - ChapterHeight - Theme.Gap)
            .PoppingIn(0.06f);

    /// <summary>
    /// The claim button reads chapter_current when it is clicked, not when it is built, which lets
    /// one banner serve every chapter. With no chapter left the banner is inactive, so the button
    /// is not on show.
    /// </summary>
    Widget ChapterBanner() =>
        new CardFrame(
            chapterMap,
            new Image(Theme.Scrim.WithAlpha(0.55f)).Stretch().Floating(),
            Kit.Rays(620, Color.White.WithAlpha(0.4f)).Shifted(-280, 0),
            chapterBoss.Shifted(-280, -125),
            new Column(
                Theme.SmallGap,
                new Column(0, txtTileChappter, chapterName),
                chapterGoods,
                Kit.PrimaryButton("ChapterPack", "Shop.Claim", () => OnBuyPackKey(chapter_current))
                    .Sized(300, 68)
                    .Shining()
            )
                .Wide(540)
                .At(Anchor.Right, -56)
        )
        {
            Tone = Tone.Gold,
        };

    /// <summary>
    /// Needs a real chapter index, since NoChapter would look up entry -1; OnGotoChapter keeps that
    /// value out.
    /// </summary>
    void ShowChapter(int chapter)
    {
        chapterMap.Picture = Picture.Svg(Chapter.All[chapter].Backdrop);
        chapterBoss.ShowFighter(Chapter.BossOf(chapter));
        // The index counts from zero and the title from one, so chapter 0 is shown with the number
        // 1.
        txtTileChappter.Localized("Pack.Chapter", LocalizeMono.TypeText.ABC, chapter + 1);
        chapterName.Localized(Chapter.All[chapter].NameKey);
        chapterGoods.Show(new BuyPackDialogParams().OnGetPackKey(nameof(TabPacks), chapter), 124);
    }
}
