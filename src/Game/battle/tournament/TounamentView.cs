/*
 * Shows the saved bracket and leads the player from it into the next match, the hero shop or a new
 * tournament. Setup draws the bracket while the view is prepared, and WalkedIn then calls
 * TournamentChecking, which chooses the buttons and title and may open the champion's panel.
 * OnPlay makes sure the match is paid for before OnPlayGame hands the rival to GameManager and
 * opens the booster dialog. The state lives in DataManager's tournament data, which is read anew
 * through Tournament at each use.
 */
namespace AethraClash.Game;

/// <summary>The tournament's bracket, from which the player's next match starts.</summary>
public sealed partial class TounamentView : View
{
    const string RulesSeenKey = "firt.tournament";

    public static readonly IReadOnlyList<string> nameRound =
    [
        "Tournament.Round",
        "Tournament.Quarter",
        "Tournament.Semi",
        "Tournament.Final",
    ];

    static DataManager Data => DataManager.I;
    static TournamentData Tournament => Data.tournamentData;

    protected override UI2DManager.UI2D? SceneBackdrop => UI2DManager.UI2D.SELECTMODE;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        objWin.Active = objPopupHelp.Active = false;
        Data.SaveTournamentData();
        btnPlay.Show(Data.TournamentTicket, Tournament.isMatchPaid);
        LoadTournamentSprite();
    }

    public override void WalkedIn()
    {
        AudioManager.I.PlayMusic(MusicIndex.TOURNAMENT);
        GlobalGUI.I.loadUIView.EndLoadView();
        // The rules open by themselves while the stored value is 0. Writing 1 straight afterwards
        // keeps them closed on later visits.
        objPopupHelp.Active = Preferences.Current.GetInt(RulesSeenKey) == 0;
        Preferences.Current.SetInt(RulesSeenKey, 1);
        TournamentChecking();
    }

    public override void WalkedOut() => AudioManager.I.StopMusic();

    public override void OnBackKey()
    {
        if (DialogManager.TakeBackKeyOrHold())
            return;

        // The champion's panel comes first, and backing out of it takes the plain reward, so the
        // gems are not left behind.
        if (objWin.Active)
            OnNoThank();
        else if (objPopupHelp.Active)
            ShowRules(false);
        else
            OnBack();
    }

    public override void OnBack()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        GameManager.I.gameMode = GameMode.VERSUS;
        ViewManager.SwitchBehindCurtain(ViewIndex.ArenaView);
    }

    public void OnShopHero()
    {
        AudioManager.I.PlayMusic(MusicIndex.MENU);
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        ViewManager.SwitchBehindCurtain(ViewIndex.ShopView);
    }

    /// <summary>
    /// A match that is already paid starts without a further charge. Otherwise a ticket is spent if
    /// there is one, and a video is asked for when there is none.
    /// </summary>
    public void OnPlay()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        if (Tournament.isMatchPaid)
            OnPlayGame();
        else if (Data.TournamentTicket > 0)
        {
            --Data.TournamentTicket;
            PayMatch();
        }
        else
            AdsManager.WatchVideo("TournamentView_Play", PayMatch);
    }

    /// <summary>
    /// The match is marked as paid before the dialog opens, so a player who turns back there does
    /// not pay twice. The mark is cleared when the round is played.
    /// </summary>
    void PayMatch()
    {
        Data.PayTournamentMatch();
        btnPlay.Show(Data.TournamentTicket, isPaid: true);
        OnPlayGame();
    }

    public void OnPlayGame()
    {
        // Rounds unlock in order, so the last unlocked one is the current round, and its node 1 is
        // the rival because the player holds node 0. Nothing happens when no round is unlocked.
        if (Tournament.rounds.LastOrDefault(round => round.unlock)?.nodes[1] is not { } rival)
            return;

        var game = GameManager.I;
        (game.npc, game.npc2, game.npc3) = (rival.CharId, rival.CharId2, rival.CharId3);
        DialogManager.Show(DialogIndex.BoosterDialog);
    }

    public void OnRestart()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        Data.OnClearTour();
        Data.LoadTournamentData();
        Data.SaveTournamentData();
        // The new bracket is drawn before the check, which brings the Play button back and clears
        // the winner.
        LoadTournamentSprite();
        TournamentChecking();
    }

    public void LoadTournamentSprite() => bracket.Show(Tournament, GameManager.I.LeadHero);

    public void TournamentChecking()
    {
        var state = Tournament.ERoundCurrent;
        var isOver = state is ETounamentRound.Completed or ETounamentRound.Lose;
        (btnPlay.Active, btnRestart.Active) = (!isOver, isOver);
        bracket.ShowWinner(isOver ? Tournament : null);
        // Four wins leave roundCurrent at 4, one past the last name, so the index is capped at 3
        // and a champion still sees the final's title.
        txtRound.Localized(
            state == ETounamentRound.Lose ? "Battle.YouLose" : nameRound[Math.Min((int)state, nameRound.Count - 1)]
        );
        if (state == ETounamentRound.Completed && !Tournament.playerWin)
            StartRoutine(IEShowWin());
    }

    void ShowRules(bool isShown)
    {
        AudioManager.I.PlaySound(isShown ? MenuSoundIndex.CLICK : MenuSoundIndex.BACK);
        objPopupHelp.Active = isShown;
    }
}
