/*
 * Shows the levels of the map chosen in SelectMapView and leads on to the hero select. Setup
 * replaces the level group of the last visit with a new one. Picking a level stores it in
 * SelectMapView.LevelSelected, where StoryModeView reads it. A guide number in the preferences
 * decides which ways out are open meanwhile.
 */
namespace AethraClash.Game;

/// <summary>The older campaign's screen of one map's levels.</summary>
public sealed class SelectLevelView() : LegacyView(MusicIndex.WORLDMAP)
{
    const string GuideKey = "tutorial_campaign";
    /// <summary>
    /// At 1 the top bar and the shop button are hidden; at 2 they are back, but OnBack and
    /// OnShopHero do nothing.
    /// </summary>
    const int GuideHidesBar = 1;
    const int GuideBlocksExits = 2;

    readonly Image land = new Image().Floating();
    readonly Widget mapHolder = new();
    readonly Label txtStarCollect = Kit.Number().Named("Stars");
    readonly Widget topui = TopUIMenu.Create();
    Label txtNameView = null!;
    Button objShop = null!;
    SelectLevelGroup? currenLevelGroup;

    /// <summary>
    /// Read from the preferences at each use, so the screen follows a change made while it is open.
    /// </summary>
    static int Guide => Preferences.Current.GetInt(GuideKey);

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        // The clamp keeps the index within the campaign's maps, for both the backdrop and the
        // level group. MapSelected itself is left as it was.
        var map = Math.Clamp(SelectMapView.MapSelected, 0, Campaign.LastMap);
        // The old group goes before the new one is added, or mapHolder would hold two maps at
        // once.
        DestroyMap();
        land.Picture = Picture.Svg(Chapter.All[map].Backdrop);
        currenLevelGroup = mapHolder.Add(new SelectLevelGroup(map, () => { }) { OpenLevel = OnLevelSelected });
        currenLevelGroup.Show(Game.dif, target => tutorialView?.Retarget(0, target));
        txtStarCollect.Text = $"{DataManager.I.StarReward}/15";
        var difficulty = Localization.Get(Game.dif == Campaign.Hard ? "Other.Hard" : "Other.Easy");
        txtNameView.Text = $"{Localization.Get("Other.Chapter", map + 1)} - {difficulty}".ToUpperInvariant();
    }

    public override void OnBack()
    {
        if (Guide != GuideBlocksExits)
            GoBackTo(ViewIndex.SelectMapView);
    }

    public void OnLevelSelected(int level)
    {
        tutorialView?.OnNextTutorial();
        SelectMapView.LevelSelected = level;
        Play(MenuSoundIndex.CHOOSE);
        ViewManager.SwitchBehindCurtain(ViewIndex.StoryModeView);
    }

    public void OnShopHero()
    {
        if (Guide == GuideBlocksExits)
            return;
        AudioManager.I.PlayMusic(MusicIndex.MENU);
        Play(MenuSoundIndex.CLICK);
        ViewManager.SwitchBehindCurtain(ViewIndex.ShopView, new ShopViewParams(Game.player));
    }

    /// <summary>
    /// Set on each update rather than in Setup, so the bar and the button return as soon as the
    /// guide number moves on from 1.
    /// </summary>
    protected override void Update() => topui.Active = objShop.Active = Guide != GuideHidesBar;

    protected override void OnDisable() => DestroyMap();

    protected override Widget Build()
    {
        objShop = Kit.FeatureButton("Heroes", "Menu.Heroes", Icons.Heroes, OnShopHero);
        var page = Kit.Page(
            null,
            OnBack,
            new MapGround(land, mapHolder, footerHeight: 100),
            objShop.At(Anchor.BottomLeft, 32, 28),
            Kit.Pill(Kit.Icon(Icons.Star, 44), txtStarCollect).At(Anchor.BottomRight, -28, 28)
        );
        txtNameView = page.Title.Named("Title");
        // The step starts without a target because the levels do not exist yet. Setup builds them,
        // and the callback given to Show then points step 0 at its target.
        tutorialView = new(nameof(SelectLevelView), new TutorialStep(Target: null, "Campaign.GuideLevel"));
        return new Widget(land, page.WithHeader(topui), tutorialView).Stretch();
    }

    /// <summary>
    /// May run twice in a row, from OnDisable and again from the next Setup. Clearing the field
    /// leaves the second call nothing to destroy.
    /// </summary>
    void DestroyMap()
    {
        if (currenLevelGroup.IsAlive())
            currenLevelGroup.Destroy();
        currenLevelGroup = null;
    }
}
