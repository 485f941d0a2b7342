/*
 * Builds the roster's widgets: the figure in the middle, stats at the left, team and offers at the
 * right, the carousel below. Build calls the panel methods, which also fill the fields that the
 * other parts of the class read. Those fields are null until then, so nothing may use them before
 * Build has run. The panels are laid out without a hero's data; Refresh supplies it later.
 */
namespace AethraClash.Game;

public sealed partial class ShopView
{
    const float FigureHeight = 286;
    const float SideWidth = 372;
    /// <summary>
    /// Used twice: as the strip's height and as the bottom margin that keeps the showcase clear of
    /// it.
    /// </summary>
    const float StripHeight = 182;
    const float CardPitch = 120;

    readonly HeroStage stage = new(FigureHeight, autoAnim: true);
    readonly UnlockStats stats = new(tileSize: 53);
    readonly Label txtName = new Label(Theme.Golden(50) with { Uppercase = true }).Named("Name");
    readonly StarRow forms = Kit.Stars(0, HeroDataRecord.FormCount, 28);
    ShopItem[] shopItems = [];
    SelectHeroShop[] selectHeroShops = [];
    Carousel carousel = null!;
    InforHero inforHero = null!;
    PlateButton btnSelect = null!;
    PlateButton btnTry = null!;
    TutorialView1 tutorialView = null!;

    protected override Widget Build()
    {
        var showcase = new Widget(
            fxBurst.Shifted(0, -40).Floating(),
            stage.Shifted(0, -194),
            fxUpgrade.Shifted(0, -22).Floating(),
            HeroPanel().Wide(SideWidth).At(Anchor.Left),
            new Column(Theme.SmallGap, TeamPanel(), UnlockPanel(), StrengthenPanel())
                .Wide(SideWidth)
                .At(Anchor.TopRight, 0, -4)
        ).Sized(1240, 460);
        var page = Kit.Page("Heroes.Title", OnBack, new Widget(showcase).Stretch((0, 0, 0, StripHeight)), Strip())
            .WithHeader(TopUIMenu.Create(withTickets: true));

        // Clips and tutorial come after the panels, because they need inforHero, btnUpgrade and
        // the page's back button.
        AddEffectClips();
        tutorialView = new(
            GuideName,
            new TutorialStep(btnUpgrade, "Guide.RosterUpgrade", Delay: 0.5f),
            new TutorialStep(page.BackButton, "Guide.RosterBack", Delay: 1.2f)
        );
        return new Widget(page, confetti, objBlackPanel, tutorialView).Stretch();
    }

    static Column SidePanel(params ReadOnlySpan<Widget?> children) =>
        new Column(Theme.SmallGap, [Kit.Surface(UiArt.Panel), .. children]).Pad((16, 12)).StretchX();

    Column HeroPanel()
    {
        inforHero = new(Kit.Button("Forms", "Heroes.Forms", Tone.Blue, OnShowInfoRank).Sized(108, 46));
        var title = Kit.Row(txtName.Aligned(Anchor.Left).Grow(), forms).Tall(58).Pad((6, 0)).StretchX();
        return new Column(0, title, SidePanel(inforHero, stats)).SlidingIn(-420, 0);
    }

    Column TeamPanel()
    {
        // Ids run from 1 to 3 to match _currentP; the team array counts from 0, so its index is id
        // - 1.
        selectHeroShops = [.. Enumerable.Range(1, 3).Select(id => new SelectHeroShop(id, OnButtonSelectHero))];
        // It has no caption key, because CheckButtonSelect switches the text between select and
        // selected.
        btnSelect = Kit.PrimaryButton("Select", null, OnButtonSelect).Sized(280, 56);
        btnTry = Kit.SecondaryButton("Try", "Heroes.Try", OnTry, Icons.Swords).Sized(280, 56);
        var slots = new Row(Theme.LargeGap, selectHeroShops).Tall(96);
        return SidePanel(Kit.Section("Heroes.Team"), slots, btnSelect, btnTry).SlidingIn(420, 0);
    }

    Widget Strip()
    {
        // A card's position is its hero id, which is why Selected can return the carousel's index.
        // The click handler reads the carousel field only when it runs, so the cards can be made
        // before the carousel that holds them.
        shopItems = [.. fighterDataList.Select((_, id) => new ShopItem(id, () => carousel.ScrollTo(id)))];
        carousel = new Carousel(CardPitch, shopItems) { SideScale = 0.86f }.Named("Carousel");
        return new Widget(
            new Image(Theme.Ink.WithAlpha(0.55f)).Stretch(),
            Kit.Rule().At(Anchor.Top),
            carousel.Stretch()
        )
            .Tall(StripHeight)
            .StretchX()
            .At(Anchor.Bottom);
    }
}
