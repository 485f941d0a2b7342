/*
 * Sets the player's choice of hero against the opponent of the level picked in SelectMapView.
 * Setup finds a starting difficulty, lets the base class prepare the screen, then binds the cells
 * and fills in the opponent and the title. IsOpen is the one test of a difficulty, used for the
 * start, for the picker's locks and for a pick.
 */
namespace AethraClash.Game;

/// <summary>The hero select of the older campaign, which shows who waits in the chosen level.</summary>
public sealed class StoryModeView() : HeroSelectView(MusicIndex.WORLDMAP)
{
    /// <summary>The map whose progress opens the difficulties, whichever is selected.</summary>
    const int GateMap = 1;
    /// <summary>
    /// Levels below this are their own fighter id. From here the table is read at level - 8, so
    /// level 8 gives 13 and level 10 gives 8. Its 30 entries end with level 37, and level 38 is its
    /// own id again.
    /// </summary>
    const int FirstReordered = 8;

    // csharpier-ignore
    static readonly int[] Reordered =
    [
        13, 14, 8, 15, 16, 17, 23, 25, 31, 18, 32, 19, 20, 33, 34,
        35, 26, 27, 21, 28, 36, 29, 37, 22, 30, 9, 10, 11, 24, 12,
    ];

    readonly FighterStand opponentStand = new FighterStand(facesLeft: true).Named("Opponent");

    public override GameDifficult currentDifficult { get; protected set; }

    /// <summary>The computer fighter of a level of the older campaign.</summary>
    public static int GetFighter(int level) =>
        level >= FirstReordered && level - FirstReordered < Reordered.Length
            ? Reordered[level - FirstReordered]
            : level;

    public override void Setup(ViewParams? viewParams)
    {
        // The values come in rising order, so this is the easiest open difficulty, or EASY if none
        // is open. It is set before base.Setup, so the base class does not meet the value of an
        // earlier visit.
        currentDifficult = Enum.GetValues<GameDifficult>().FirstOrDefault(IsOpen);
        base.Setup(viewParams);
        BindCells(hero =>
            OfferRoster(Localization.Get("Legacy.HeroLocked", hero.name.ToUpperInvariant()), "Legacy.Unlock")
        );
        opponentStand.ShowOpponent();
        txtTitle.Localized("Legacy.Level", null, SelectMapView.MapSelected + 1, SelectMapView.LevelSelected + 1);
        tutorialView?.OnShowTutIndex0(heroGrid);
    }

    public override void OnBack() => GoBackTo(ViewIndex.SelectLevelView);

    public void StartGame()
    {
        StartFight();
        tutorialView?.OnNextTutorial();
    }

    /// <summary>
    /// A locked pick leaves the choice as it was, and the message names the present difficulty as
    /// the one to win first.
    /// </summary>
    protected override void OnDifficulty(GameDifficult picked)
    {
        if (IsOpen(picked))
            base.OnDifficulty(picked);
        else
            DialogManager.ShowMessage(
                Localization.Get("Legacy.WinFirst", Localization.Get(DifficultyPicker.KeyOf(currentDifficult)))
            );
    }

    protected override Widget Build()
    {
        var btnStart = FightButton(StartGame).Shining();
        var page = Arrange(opponentStand, behindCells: null, Kit.Spacer(), btnStart).WithHeader(TopUIMenu.Create());
        // The test runs when the picker asks, so it follows LevelSelected although the screen is
        // built only once per Build.
        difficulty.IsLocked = level => !IsOpen(level);
        tutorialView = new(
            nameof(StoryModeView),
            new(Target: null, "Legacy.GuideHero", Delay: 2),
            new(btnStart, "Legacy.GuideStart")
        );
        return page.With(tutorialView);
    }

    /// <summary>
    /// The selected map plays no part: level 3 has the same difficulties open on each map.
    /// </summary>
    static bool IsOpen(GameDifficult level) => Campaign.IsOpen(SelectMapView.LevelSelected, (int)level, GateMap);
}
