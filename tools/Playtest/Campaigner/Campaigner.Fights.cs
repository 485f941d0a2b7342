/*
 * Takes the campaigner from the main menu into a fight of each kind, and back out through the
 * popups that follow. Level and tournament fights pass through StartFight, which decides on
 * boosters, and then Fight, which has the duelist play and records the attempt; the ladder goes
 * straight to Fight. The recorded attempts are shared state: they set the boosters here, and the
 * choice of the next fight and the end of the day elsewhere in the class.
 */
namespace AethraClash.Playtest;

// The roads into each kind of fight, and back to the main menu.
public sealed partial class Campaigner
{
    const int LossesBeforeBoosters = 2;

    static readonly string[] AfterLevel =
    [
        "PopupRevive/NoThanks",
        "PopupLuckyCard/Close",
        "PopupLuckyCard/Card0/Free",
        "PopupUnlockByAds/Unlock",
        "PopupFreeSpin/Close",
        "PopupWin/NoThanks",
        "PopupWin/Home",
        "PopupLose/Home",
    ];

    void PlayFirstBattle()
    {
        game.FollowLessons().Duel(duelist);
        menus.UntilAt(ViewIndex.MenuView, AfterLevel);
        CollectGifts();
    }

    void PlayLevel(int stage, FightKind kind)
    {
        // Stages count through the whole campaign from 0, while the level buttons count from 1.
        // With 10 levels to a map, stage 12 would be map 1, level 2, pressed as Level3.
        var (map, level) = Math.DivRem(stage, GameConfig.LEVELS_PER_MAP);
        OpenMap(map);
        menus.Press($"SelectMapView/Levels_Map_{map}/Level{level + 1}");
        if (kind == FightKind.Hard)
            menus.Press("BoosterDialog/Hard");
        StartFight(kind, stage);
        bool isWon = Fight(kind, stage);
        menus.UntilAt(ViewIndex.MenuView, AfterLevel);
        // The fight ended at the main menu, so CollectStars opens the map again.
        if (isWon && level == Campaign.LastLevel)
            CollectStars(map);
    }

    void OpenMap(int map)
    {
        menus.Home().Press("MenuView/Battle").Press("ArenaView/StoryPanel/Start").UntilAt(ViewIndex.SelectMapView);
        var view = (SelectMapView)ViewManager.I.currentView!;
        while (view.currentMapId != map)
        {
            // Moves one chapter at a time and waits for the view to follow, since the next step is
            // worked out from currentMapId. From map 0 to 2 it presses Chapter2, then Chapter3.
            int next = view.currentMapId + Math.Sign(map - view.currentMapId);
            menus.Press($"SelectMapView/Chapter{next + 1}").Until(() => view.currentMapId == next);
        }
    }

    void PlayTournamentMatch()
    {
        menus.Home().Press("MenuView/Tournament").UntilAt(ViewIndex.TournamentView);
        if (game.Sees("TournamentView/Restart"))
            menus.Press("TournamentView/Restart");
        // Read before the fight, so that the attempt is filed under the round that was entered,
        // whatever the result does to the counter.
        int round = Data.tournamentData.roundCurrent;
        menus.Press("TournamentView/Play");
        StartFight(FightKind.Tournament, round);
        Fight(FightKind.Tournament, round);
        menus.UntilAt(ViewIndex.TournamentView, "PopupRevive/NoThanks", "PopupWinTournament/NoThanks");
        if (Data.tournamentData.ERoundCurrent == ETounamentRound.Completed)
            menus.Until(() => Data.tournamentData.playerWin);
        IsChampion = Data.tournamentData.playerWin;
        menus.Home();
    }

    void PlayLadder()
    {
        menus.Home().Press("MenuView/Pvp").Press("PvpView/Fight").Press($"PvpView/Hero{Team[0]}");
        Fight(FightKind.Ladder, stage: 0);
        menus.UntilAt(ViewIndex.PvpView, "PopupWinPVP/NoThanks", "PopupWinPVP/Home").Home();
    }

    void StartFight(FightKind kind, int stage)
    {
        // Losses count over all days, for this kind and stage alone: after two, the third try
        // takes both boosters.
        int losses = attempts.Count(attempt => attempt.Kind == kind && attempt.Stage == stage && !attempt.Result.IsWon);
        if (losses >= LossesBeforeBoosters)
            menus.Press("BoosterDialog/BoosterDMG/Take").Press("BoosterDialog/BoosterHP/Take");
        menus.Press("BoosterDialog/Start");
    }

    bool Fight(FightKind kind, int stage)
    {
        // The duel must wait for the battle scene, as it reads the fighters from it.
        game.Until(() => Scenes.Current == SceneIndex.Battle).UntilFighting();
        var team = game.Hero.baseCharInfos.Select(member => $"{HeroOf(member.charId).name} {member.level + 1}");
        Attempt attempt = new(Day, kind, stage, string.Join(' ', team), game.Duel(duelist));
        attempts.Add(attempt);
        onAttempt?.Invoke(attempt);
        return attempt.Result.IsWon;
    }
}
