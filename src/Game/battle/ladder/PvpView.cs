/*
 * Drives the ladder from the ranking to the start of a fight. Setup loads the ladder data and
 * resets the screen; OnFight settles how the match is paid and goes on to OnPlayGame. That draws
 * the opponent, level and map, then opens the search, whose callback OnChoseHero opens the hero
 * pick. The steps share their data through the FLeaderBoardManager, DataManager and GameManager
 * singletons.
 */
namespace AethraClash.Game;

/// <summary>The ladder: its top fifty, the player's own card, and the road into a fight.</summary>
public sealed partial class PvpView : View
{
    static FLeaderBoardManager Ladder => FLeaderBoardManager.I;

    protected override UI2DManager.UI2D? SceneBackdrop => UI2DManager.UI2D.SELECTMODE;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        Ladder.LoadPlayerInfo();
        Ladder.OnRefresh();
        tfMain.Active = true;
        // OnPlayGame hides the page and OnChoseHero leaves the pick open, so a return to this view
        // must undo both.
        popupPvpFind.Root.Active = popupPvpChoseHero.Root.Active = popupPvpEditProfile.Root.Active = false;
        btnFight.Show(DataManager.I.PvPTicket, DataManager.I.isPvpMatchPaid);
        enhancedScroller.Count = GameConfig.FLB_PLAYER_MAX;
        pvpPlayerInfo.Show(Ladder.pvpPlayerInfo);
    }

    public override void WalkedIn()
    {
        AudioManager.I.PlayMusicIfSilent(MusicIndex.MENU);
        GlobalGUI.I.loadUIView.EndLoadView();
    }

    public override void OnBackKey()
    {
        if (popupPvpEditProfile.Root.Active)
            popupPvpEditProfile.OnBack();
        else if (tfMain.Active)
            base.OnBackKey();
    }

    public override void OnBack()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        ViewManager.SwitchBehindCurtain(ViewIndex.MenuView);
    }

    public void OnEditProfile()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        popupPvpEditProfile.Show(OnEditDone);
    }

    public void OnEditDone() => pvpPlayerInfo.Show(Ladder.pvpPlayerInfo);

    public void OnFight()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (!AdsManager.Instance.HasInter)
        {
            DialogManager.ShowOption(Localization.Get("Pvp.Offline"), "Dialog.Continue");
        }
        else if (DataManager.I.isPvpMatchPaid)
        {
            // A match already paid for costs no second ticket or video.
            OnPlayGame();
        }
        else if (DataManager.I.PvPTicket > 0)
        {
            DataManager.I.PvPTicket--;
            PayMatch();
        }
        else
        {
            AdsManager.WatchVideo("PvP_Play", PayMatch);
        }
    }

    /// <summary>The match stays paid through the search and the hero pick, until its fight starts.</summary>
    public void PayMatch()
    {
        DataManager.I.PayPvpMatch();
        OnPlayGame();
    }

    public void OnPlayGame()
    {
        GameManager.I.gameMode = GameMode.PVP;
        // The opponent must be drawn before the search opens, since the search ends by showing
        // pvpNPCInfo.
        Ladder.GetPvpNPC(isHard: false);
        SelectMapView.LevelSelected = LevelOf(Rng.Range(0, 105));
        // A negative MapCurrent falls back to map 0.
        SelectMapView.MapSelected = Math.Max(0, DataManager.I.MapCurrent);
        tfMain.Active = false;
        UI2DManager.I.ShowUI(UI2DManager.UI2D.VERSUS);
        popupPvpFind.Show(OnChoseHero);
    }

    public void OnChoseHero()
    {
        popupPvpFind.Root.Active = false;
        popupPvpChoseHero.Show();
    }

    /// <summary>Each level takes as many of the draws as its number, so the later ones come up more often.</summary>
    static int LevelOf(int draw)
    {
        var level = 0;
        // Draws 0 and 1 give levels 0 and 1, draws 2 and 3 give level 2, draws 4 to 6 give level
        // 3, and draw 104 gives level 14. LastLevel caps the result.
        while ((draw -= level) > 0 && level < Campaign.LastLevel)
            level++;
        return level;
    }
}
