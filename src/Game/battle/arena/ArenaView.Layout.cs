/*
 * Builds the hub's widget tree: side tabs and three panels of one shape, which Panel makes from a
 * scene, a title, a caption and a start action. All three panels are built together and take the
 * same place, and ShowPanel later decides which one is active. Widgets that other methods fill
 * with data are stored in fields by assignments inside the argument lists, so those methods can
 * run only after Build.
 */
namespace AethraClash.Game;

public sealed partial class ArenaView
{
    const float TabsWidth = 300;
    /// <summary>
    /// Shared vertical shift of the figures and the pedestal, so changing it moves the ground of
    /// all three scenes together.
    /// </summary>
    const float FloorY = -118;

    TabStrip toggles = null!;
    Widget panelStory = null!;
    Widget panelTournament = null!;
    Widget panel3vs3 = null!;
    StandingFighter storyHero = null!;
    StandingFighter storyBoss = null!;
    Label txtStoryChapter = null!;
    Label txtStoryName = null!;
    ProgressBar storyProgress = null!;
    StandingFighter[] entrants = null!;
    Widget tournamentLock = null!;
    StandingFighter[] imgBoss = null!;
    Widget objLock = null!;
    Label txtBossChapter = null!;
    Button btnPreBoss = null!;
    Button btnNextBoss = null!;
    DifficultySwitch difficulty3vs3 = null!;

    protected override Widget Build()
    {
        // The order of these tabs must match StoryTab, TournamentTab and BossTab (0, 1, 2),
        // because OnToggle and ShowPanel work with those numbers.
        toggles = Kit.SideTabs(
            tab =>
            {
                AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
                OnToggle(tab);
            },
            new Tab("Story", "Arena.Story", Icons.Map),
            new Tab("Tournament", "Tournament.Title", Icons.Trophy),
            new Tab("3v3", "Arena.Bosses", Icons.Skull)
        );
        foreach (var tab in toggles.Buttons)
            tab.Sized(TabsWidth - 24, 76);

        return Kit.Page(
                "Arena.Title",
                OnBack,
                StoryPanel(),
                TournamentPanel(),
                BossPanel(),
                toggles.At(Anchor.Left, Theme.ScreenMargin, 20).SlidingIn(-80, 0)
            )
            .WithHeader(TopUIMenu.Create());
    }

    Widget StoryPanel() =>
        panelStory = Panel(
            "StoryPanel",
            "Arena.Story",
            "Arena.StoryAbout",
            OnNextStory,
            storyHero = new StandingFighter(230).Shifted(-312, FloorY),
            storyBoss = new StandingFighter(200, facesLeft: true, platform: 230).Shifted(312, FloorY),
            Kit.Panel(
                    Kit.Icon(Icons.Map, 110),
                    new Column(
                        0,
                        txtStoryChapter = Kit.Text(null, Theme.Section).Named("Chapter"),
                        txtStoryName = Kit.Heading()
                    ),
                    new Column(
                        2,
                        Kit.Caption("Arena.LevelsWon"),
                        storyProgress = Kit.Bar(Tone.Gold).Named("Won").StretchX()
                    ).StretchX()
                )
                .Wide(290)
                .Shifted(0, -10)
        );

    Widget TournamentPanel()
    {
        // Filled before Panel is called, because the arguments index the array. OnShowTournament
        // runs over its length, so a third figure would also need a third team leader.
        entrants =
        [
            new StandingFighter(225).Shifted(-300, FloorY),
            new StandingFighter(225, facesLeft: true).Shifted(300, FloorY),
        ];
        return panelTournament = Panel(
            "TournamentPanel",
            "Tournament.Title",
            "Arena.TournamentAbout",
            OnNextTournament,
            Kit.Rays(520).Shifted(0, 10),
            entrants[0],
            entrants[1],
            Kit.Pedestal(260).Shifted(0, FloorY + 10),
            Kit.Icon(Icons.Trophy, 270).Shifted(0, 16).Bobbing(),
            tournamentLock = Kit.Icon(Icons.Lock, 110).Named("Lock").Shifted(80, -70)
        );
    }

    Widget BossPanel()
    {
        // The index is the role, not the drawing order: 0 is the boss in the middle, 1 and 2 are
        // the rivals at -250 and 250. OnShowBoss relies on this.
        imgBoss =
        [
            new StandingFighter(205, platform: 225).Shifted(0, FloorY),
            new StandingFighter(175).Shifted(-250, FloorY + 20),
            new StandingFighter(175, facesLeft: true).Shifted(250, FloorY + 20),
        ];
        // Children are drawn back to front, so the boss is passed after both rivals to stand in
        // front of them, and the lock after all three.
        return panel3vs3 = Panel(
            "BossPanel",
            "Arena.Bosses",
            "Arena.BossesAbout",
            OnNext3vs3,
            imgBoss[1],
            imgBoss[2],
            imgBoss[0],
            objLock = Kit.Icon(Icons.Lock, 110).Named("Lock"),
            Kit.Plate(txtBossChapter = Kit.Heading()).Shifted(0, FloorY - 50),
            btnPreBoss = Kit.RoundButton("Previous", Icons.Previous, () => OnChangeBoss3vs3(false), Tone.Blue)
                .Shifted(-410, 0),
            btnNextBoss = Kit.RoundButton("Next", Icons.Next, () => OnChangeBoss3vs3(true), Tone.Blue).Shifted(410, 0),
            difficulty3vs3 = new DifficultySwitch(OnSelectDif).At(Anchor.Bottom, -325, 36)
        );
    }

    /// <summary>
    /// The scene goes in first, so the banner and the start button are drawn over it and are
    /// offered presses before it. The first margin keeps the panel clear of the tabs: their 300
    /// units plus a screen margin on either side.
    /// </summary>
    static Widget Panel(
        string name,
        string titleKey,
        string aboutKey,
        Action onStart,
        params ReadOnlySpan<Widget> scene
    ) =>
        new Widget([.. scene])
            .With(
                new Column(0, Kit.Banner(titleKey), Kit.Band(Kit.Caption(aboutKey))).At(Anchor.Top, 0, -4),
                Kit.PrimaryButton("Start", "Arena.Play", onStart, Icons.Swords)
                    .Sized(330, 96)
                    .At(Anchor.Bottom, 0, 18)
                    .Shining()
            )
            .Named(name)
            .Stretch((TabsWidth + 2 * Theme.ScreenMargin, 0, Theme.ScreenMargin, 0))
            .FadingIn();
}
