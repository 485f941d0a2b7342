/*
 * Runs the campaign map as a screen. Setup resets the mode and the difficulty and opens the levels
 * that progress allows; WalkedIn shows the selected chapter and starts the music and the reveal;
 * WalkedOut stops the music and drops the carousel's subscription. The back key, the star rewards
 * and the guides are handled here as well. They share currentMapId, the chapter on show, which can
 * differ from MapSelected while a locked chapter is in view.
 */
namespace AethraClash.Game;

/// <summary>The campaign map, where a chapter and one of its levels are chosen.</summary>
public sealed partial class SelectMapView : View
{
    const string LevelGuide = "SelectMapView";
    const string StarGuide = "StarTrack";

    bool isLockedHard;

    /// <summary>The difficulty on show. The pre-fight dialog changes the game's own while the map stays as it is.</summary>
    int shownDif;

    public int currentMapId { get; private set; }

    bool IsGuiding => tutorialView.isTutorialRunning || tutorialView2.isTutorialRunning;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        var data = DataManager.I;
        // The map can be reached from a ladder fight's mode, whose selection is not the campaign's.
        GameManager.I.gameMode = GameMode.VERSUS;
        GameManager.I.dif = shownDif = Campaign.Easy;
        // Opens the first level on easy, then the first level on hard of each map before
        // MapCurrent. With MapCurrent at 2, maps 0 and 1 open and MapHardCurrent ends at 1; with 0
        // the loop does not run and MapHardCurrent keeps its value.
        data.OnUnlockedLevel(0, Campaign.Easy, 0);
        for (var map = 0; map < data.MapCurrent; map++)
        {
            data.OnUnlockedLevel(0, Campaign.Hard, map);
            data.MapHardCurrent = map;
        }

        isLockedHard = data.MapCurrent < 1;
        isScrolling = rewardStar.Active = false;
    }

    public override bool PreWalkIn()
    {
        // The map's own picture is opaque.
        UI2DManager.I.ShowUI(-1);
        return true;
    }

    public override void WalkedIn()
    {
        AudioManager.I.PlayMusicIfSilent(MusicIndex.MENU);
        GlobalGUI.I.loadUIView.EndLoadView();
        // OnSelectDif comes first because it settles MapSelected, which JumpTo needs. The
        // subscription follows both, so that moves made by the code do not reach OnSelectItem with
        // its sound and its wait.
        OnSelectDif(GameManager.I.dif);
        carousel.JumpTo(MapSelected);
        carousel.SelectionChanged += OnSelectItem;
        anim.Play(RevealClip);
    }

    public override void WalkedOut()
    {
        AudioManager.I.StopMusic();
        // Pairs with WalkedIn: if the same view walked in again without this, OnSelectItem would
        // run twice for each change.
        carousel.SelectionChanged -= OnSelectItem;
        UI2DManager.I.ShowUI(UI2DManager.UI2D.MENU);
    }

    public override void OnBackKey()
    {
        if (IsGuiding || DialogManager.TakeBackKeyOrHold())
            return;

        if (rewardStar.Active)
            rewardStar.Close();
        else
            OnBack();
    }

    public override void OnBack()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        ViewManager.SwitchBehindCurtain(ViewIndex.ArenaView);
    }

    public void OnRewardStar()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        OnTutComplete();
        rewardStar.SetUp(currentMapId);
    }

    public void OnTutComplete()
    {
        foreach (var guide in new[] { tutorialView, tutorialView2 }.Where(guide => guide.isTutorialRunning))
            guide.OnTutorialComplete();
    }

    void CheckNoteStar()
    {
        DataManager.I.CheckRewardStar(currentMapId);
        // An unlocked cell keeps the dot lit until both isclaim and isCollect are set.
        noteButtonStarReward.Active = DataManager
            .I.rewardStar[currentMapId]
            .lstCell.Any(cell => cell.isUnlock && !(cell.isclaim && cell.isCollect));
        starBar.Show(Campaign.StarsOf(currentMapId), Campaign.StarsPerMap);
    }

    void StartGuides()
    {
        // A quick player may have gone on already.
        if (DialogManager.IsOpen || rewardStar.Active)
            return;

        if (currentMapId == 0 && !isScrolling)
            tutorialView.OnShow();
        // tutorialView may have started just above, so this check keeps the two guides from
        // running together.
        if (tutorialView.isTutorialRunning || !noteButtonStarReward.Active || Preferences.Current.HasKey(StarGuide))
            return;

        TutorialView1.MarkPending(StarGuide);
        tutorialView2.OnShow();
    }
}
