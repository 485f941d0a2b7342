/*
 * Builds the widget tree of the campaign map and fills the fields that the view's other methods
 * use, so none of those may run before Build. Each chapter gets a backdrop, a level group and a
 * tile, made in the order of Chapter.All, so one map index finds its entry in all three arrays.
 * Levels and Footer make the middle and the bottom of the page and assign their own fields on the
 * way. Last come the reveal clip and the two guides, which point at widgets made earlier.
 */
namespace AethraClash.Game;

public sealed partial class SelectMapView
{
    const string RevealClip = "Reveal";
    const float FooterHeight = 128;
    const float ChapterPitch = 129;
    /// <summary>
    /// Sets the width of the carousel's window in the footer: 5 × 129 = 645.
    /// </summary>
    const int ChaptersInView = 5;

    Backdrop[] imgBgMaps = null!;
    SelectLevelGroup[] selectLevelGroups = null!;
    MapScrollItem[] mapScrollItems = null!;
    Carousel carousel = null!;
    Widget levels = null!;
    Widget objTargetLevel = null!;
    Widget targetGlow = null!;
    DifficultySwitch difficulty = null!;
    Label txtChapterName = null!;
    Label txtChapterTitle = null!;
    Button btnStarReward = null!;
    ProgressBar starBar = null!;
    NoticeDot noteButtonStarReward = null!;
    RewardStar rewardStar = null!;
    TutorialView1 tutorialView = null!;
    TutorialView1 tutorialView2 = null!;

    protected override Widget Build()
    {
        var maps = Enumerable.Range(0, Chapter.All.Count);
        imgBgMaps = [.. Chapter.All.Select(chapter => new Backdrop(Picture.Svg(chapter.Backdrop)).Hidden())];
        selectLevelGroups = [.. maps.Select(map => new SelectLevelGroup(map, OnTutComplete))];
        // The lambda reads the carousel field when a tile is pressed, not now, so the tiles can be
        // made before the carousel that needs them.
        mapScrollItems = [.. maps.Select(map => new MapScrollItem(map, index => carousel.ScrollTo(index)))];
        carousel = new Carousel(ChapterPitch, mapScrollItems) { SideScale = 0.8f };

        // On a wide screen the ground slides up, its sky behind the header.
        var land = new Widget(imgBgMaps).Stretch().Overlapping();
        // Footer uses carousel, so this must come after it is made. The lines below in turn need
        // what these two calls assign: the clip scales levels, and the star guide points at
        // btnStarReward.
        var page = Kit.Page(null, OnBack, new MapGround(land, Levels(), FooterHeight), Footer());
        page.Title.Active = false;
        page.WithHeader(
            new Column(
                0,
                txtChapterName = Kit.Text(null, Theme.Section with { Size = 19 }),
                txtChapterTitle = Kit.Text(null, Theme.Inked(30) with { Uppercase = true })
            )
            {
                Align = Alignment.Start,
            }.Grow(),
            TopUIMenu.Create()
        );

        // The clip calls the relay at 0.35 seconds, just as the levels reach full scale.
        // StartGuides hangs on the relay's eventComplete, so that a guide does not point at a
        // button that is still growing.
        var relay = Node.Attach(new AnimationSelectMap());
        relay.eventComplete += StartGuides;
        anim.Add(
            RevealClip,
            new Clip().Scale(levels, (0, 0.94f), (0.35f, 1, Ease.OutCubic)).Event(0.35f, relay.AnimationMapComplete)
        );

        return new Widget(land)
            .Stretch()
            .With(
                page,
                rewardStar = new RewardStar(CheckNoteStar),
                tutorialView = new TutorialView1(
                    LevelGuide,
                    new TutorialStep(selectLevelGroups[0].levelNodes[0].btnNode, "Campaign.GuideLevel")
                ),
                tutorialView2 = new TutorialView1(StarGuide, new TutorialStep(btnStarReward, "Campaign.GuideStars"))
            );
    }

    /// <summary>The maps' levels, with a glow behind the level to play next and a pointer over it.</summary>
    Widget Levels() =>
        levels = new Widget(
            targetGlow = new Widget(Kit.Glow(280, Theme.Gold), Kit.Rays(260, Color.White)).Sized(0).Overlapping()
        )
            .With(selectLevelGroups)
            .With(objTargetLevel = new Widget(
                    new Image(UiArt.Pointer) { Tint = Theme.Gold }
                        .Wide(62)
                        .Shifted(0, 22)
                        .Floating()
                        .Bobbing(6, 0.8f)
                ).Named("Target").Sized(0).Overlapping());

    /// <summary>
    /// Called once, from Build. Besides returning the bar it assigns difficulty, btnStarReward,
    /// starBar and noteButtonStarReward, which OnSelectDif and CheckNoteStar use without a null
    /// check.
    /// </summary>
    Widget Footer() =>
        Kit.Row(
                new Image(Theme.Well.WithAlpha(0.92f)).Stretch().Floating(),
                new Image(Theme.Edge).Tall(3).StretchX().At(Anchor.Top).Floating(),
                difficulty = new DifficultySwitch(OnSelectDif),
                new Widget(carousel.Named("Chapters").Wide(ChapterPitch * ChaptersInView).StretchY()).Grow().StretchY(),
                btnStarReward = Kit.Pressable(
                        "StarRewards",
                        OnRewardStar,
                        Kit.Surface(UiArt.Panel),
                        new Row(
                            Theme.SmallGap,
                            Kit.Icon(Icons.GemChest, 76),
                            new Column(
                                4,
                                Kit.Caption("StarTrack.Title"),
                                new Row(0, Kit.Icon(Icons.Star, 32), starBar = Kit.Bar(Tone.Gold, 28).Wide(136))
                            ).Grow()
                        ).Stretch(10),
                        noteButtonStarReward = Kit.Dot()
                    )
                    .Sized(280, 96)
            )
            .Pad((Theme.ScreenMargin, 3, Theme.ScreenMargin, 0))
            .Tall(FooterHeight)
            .StretchX()
            .At(Anchor.Bottom);
}
