/*
 * Settles a finished fight according to the game mode. EndFight waits on SettleWin or SettleLoss,
 * which count the fight towards missions, run any offers, and then open the result or leave for
 * another screen. Both are routines, so an offer can hold back the result for as many frames as
 * the player needs.
 */
using static AethraClash.Game.ConfigDailyMissionRecord;

namespace AethraClash.Game;

// What a win or a loss counts for in each mode, and where it leads.
public sealed partial class InGameGUI
{
    /// <summary>Offered for a video after the first level.</summary>
    const int VideoHero = 10;

    static void CountMission(TypeMission mission)
    {
        DataManager.I.UpdateDailyMission(mission, 1);
        DataManager.I.RaiseAchievement(mission);
    }

    /// <summary>
    /// Runs after wins and losses alike. Difficulty 0 raises the achievement as well as the daily
    /// mission; the others move only the daily mission.
    /// </summary>
    static void CountCampaignFight()
    {
        if (Game.dif == 0)
            CountMission(TypeMission.STORY_MODE_NORMAL);
        else
            DataManager.I.UpdateDailyMission(TypeMission.STORY_MODE_HARD, 1);
    }

    static void CountTournamentFight(bool isWin)
    {
        // Callers count the fight before OnWinTournament or OnLoseTournament, so the round
        // reported is read before either has run.
        CountMission(TypeMission.TOURNAMENT);
        FirebaseAnalyticsManager.instance.winrate_tournament(DataManager.I.tournamentData.ERoundCurrent, isWin);
    }

    /// <summary>
    /// Shows the panel and checks it once a frame. The routine goes on only when something sets the
    /// panel inactive, so a panel offered here must close itself.
    /// </summary>
    static IEnumerable<Wait> Offer(Node panel)
    {
        panel.Active = true;
        while (panel.Active)
            yield return Wait.NextFrame;
    }

    IEnumerable<Wait> SettleWin()
    {
        switch (Game.gameMode)
        {
            case GameMode.VERSUS:
                CountCampaignFight();
                if (!WasLevelCompleted)
                    yield return Wait.For(RewardFirstWin());
                ViewManager.I.ShowWin();
                break;
            case GameMode.TRANING:
                // Takes the hero just tried before RestoreParkedPlayer runs, so that the shop
                // opens on that one.
                var triedHero = new ShopViewParams(Game.player);
                Game.RestoreParkedPlayer();
                AdsManager.Instance.ShowIS("TRANING_Win");
                InGameManager.I.LeaveFor(ViewIndex.ShopView, triedHero);
                break;
            case GameMode.TOURNAMENT:
                CountTournamentFight(isWin: true);
                DataManager.I.OnWinTournament();
                DialogManager.I.ShowPopupWinTournament();
                break;
            case GameMode.PVP:
                AdsManager.Instance.ShowIS("PVP_Win");
                Templates.Create<PopupWinPVP>(PopupWinPVP.Template, Root).Show();
                break;
            case GameMode.ARCADE or GameMode.SURVIVAL:
                ShowArcadeResult(isWin: true);
                break;
        }
    }

    /// <summary>
    /// In the tutorial, only the free hero is offered. Otherwise the lucky card comes first, and
    /// the video hero follows only while GetTotalLevel is 0: at 3, say, the routine ends after the
    /// card.
    /// </summary>
    IEnumerable<Wait> RewardFirstWin()
    {
        if (!TutorialScene.isTutorial)
            yield return Wait.For(Offer(objLuckyCard));
        if (!TutorialScene.isTutorial && Game.GetTotalLevel() > 0)
            yield break;

        var offer = TutorialScene.isTutorial
            ? PopupUnlockHeroByAds.Offer(GameManager.FreeHero, isUnlockAds: false, Root)
            : PopupUnlockHeroByAds.Offer(VideoHero, isUnlockAds: true, Root);
        // This offer is waited on until it is destroyed, unlike the panels, which are only
        // switched off.
        while (offer.IsAlive())
            yield return Wait.NextFrame;
    }

    IEnumerable<Wait> SettleLoss()
    {
        switch (Game.gameMode)
        {
            case GameMode.VERSUS:
                CountCampaignFight();
                // The single & draws two numbers every time and both must pass, so with even draws
                // from 0 to 1 the chance is about one in four.
                bool isLucky = Rng.Value > 0.5f & Rng.Value >= 0.5f;
                if (isLucky && PopupFreeSpin.CanBeOffered && !TutorialScene.isTutorial)
                    yield return Wait.For(Offer(objFreeSpin));
                ViewManager.I.ShowLose();
                break;
            case GameMode.TOURNAMENT:
                CountTournamentFight(isWin: false);
                DataManager.I.OnLoseTournament();
                AdsManager.Instance.ShowIS("TOURNAMENT_Lose");
                InGameManager.I.LeaveFor(ViewIndex.TournamentView, new TournamentViewParams { isWin = false });
                break;
            case GameMode.PVP:
                Game.RestoreParkedPlayer();
                AdsManager.Instance.ShowIS("PVP_Lose");
                InGameManager.I.LeaveFor(ViewIndex.PvpView);
                break;
            case GameMode.ARCADE or GameMode.SURVIVAL:
                ShowArcadeResult(isWin: false);
                break;
            default:
                InGameManager.I.LeaveFor(ViewIndex.MenuView);
                break;
        }
    }
}
