/*
 * Handles the hub's navigation and fills its story and tournament tabs. Setup and the tab buttons
 * both go through OnToggle, which calls one of three show methods; each switches panels with
 * ShowPanel and then refreshes its widgets from current data. The two start handlers here set the
 * game mode before switching view, and the tournament's first checks that it is open.
 */
namespace AethraClash.Game;

/// <summary>The battle hub, from which the story, the tournament and the boss teams are reached.</summary>
public sealed partial class ArenaView : View
{
    public const int StoryTab = 0;
    public const int TournamentTab = 1;
    public const int BossTab = 2;
    const int TournamentLevel = 5;

    static bool IsTournamentOpen => GameManager.I.GetTotalLevel() >= TournamentLevel || BootGameManager.isTest;

    protected override UI2DManager.UI2D? SceneBackdrop => UI2DManager.UI2D.SELECTMODE;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        // Writes to widgets made by Build, so they must exist by now. Null, or parameters of
        // another type, open the story tab.
        OnToggle((viewParams as ArenaParams)?.state ?? StoryTab);
    }

    public override void WalkedIn()
    {
        AudioManager.I.PlayMusicIfSilent(MusicIndex.MENU);
        GlobalGUI.I.loadUIView.EndLoadView();
    }

    protected override bool BackWaitsForDialogs => true;

    public override void OnBack()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        ViewManager.SwitchBehindCurtain(ViewIndex.MenuView);
    }

    public void OnToggle(int id)
    {
        if (id == BossTab)
            OnShow3vs3();
        else if (id == TournamentTab)
            OnShowTournament();
        else
            OnShowStory();
    }

    public void OnShowStory()
    {
        ShowPanel(StoryTab);
        var (game, map) = (GameManager.I, DataManager.I.MapCurrent);
        storyHero.ShowHero(game.LeadHero);
        storyBoss.ShowFighter(Chapter.BossOf(map));
        txtStoryChapter.Localized("Other.Chapter", null, map + 1);
        txtStoryName.Localized(Chapter.All[map].NameKey);
        // Only easy wins count, so wins on hard do not move this bar.
        storyProgress.Show(Campaign.WonLevels(map, Campaign.Easy), GameConfig.LEVELS_PER_MAP);
    }

    public void OnShowTournament()
    {
        ShowPanel(TournamentTab);
        tournamentLock.Active = !IsTournamentOpen;
        for (var i = 0; i < entrants.Length; i++)
            entrants[i].ShowFighter(TournamentData.TeamLeaders[i]);
    }

    public void OnNextStory()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        GameManager.I.gameMode = GameMode.VERSUS;
        ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView);
    }

    public void OnNextTournament()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (!IsTournamentOpen)
        {
            LockedFeature.Show(TournamentLevel, Localization.Get("Tournament.Title"));
            return;
        }

        // Comes after the lock check, so a refused press leaves the menu music playing.
        AudioManager.I.StopMusic();
        GameManager.I.gameMode = GameMode.TOURNAMENT;
        ViewManager.SwitchBehindCurtain(ViewIndex.TournamentView);
    }

    /// <summary>
    /// Keeps the selected tab and the visible panel in step. A number outside the three constants
    /// would hide every panel.
    /// </summary>
    void ShowPanel(int tab)
    {
        toggles.Selected = tab;
        (panelStory.Active, panelTournament.Active, panel3vs3.Active) = (
            tab == StoryTab,
            tab == TournamentTab,
            tab == BossTab
        );
    }
}
