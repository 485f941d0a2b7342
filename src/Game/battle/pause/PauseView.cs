/*
 * Stops the battle while the player chooses, and undoes the stop on the way out. PreWalkIn freezes
 * the battle before the view appears. OnResume and OnExit both set Time.Scale back to 1 and return
 * to the empty view, but OnExit then leaves the battle for a screen that depends on the game mode.
 */
namespace AethraClash.Game;

/// <summary>Holds the battle still, and offers to go on, to read the controls or to leave.</summary>
public sealed class PauseView : View
{
    public static void Freeze()
    {
        InGameManager.I.OnPause();
        Time.Scale = 0;
    }

    public override bool PreWalkIn()
    {
        Freeze();
        AdsManager.Instance.ShowIS("PauseView");
        return true;
    }

    protected override bool BackWaitsForDialogs => true;

    public override void OnBack() => OnResume();

    public void OnResume()
    {
        Time.Scale = 1;
        InGameManager.I.OnResume();
        ViewManager.BackEmptyWithView(ViewIndex.EmptyView);
    }

    /// <summary>
    /// Time.Scale is left at 0, so the battle does not run on behind the controls.
    /// </summary>
    public void OnHelp() => ViewManager.SwitchView(ViewIndex.HelpView);

    public void OnExit()
    {
        var (game, battle) = (GameManager.I, InGameManager.I);
        // The scale is global: left at 0, it would hold still whatever comes after the battle too.
        Time.Scale = 1;
        ViewManager.BackEmptyWithView(ViewIndex.EmptyView);
        switch (game.gameMode)
        {
            // A tutorial fight in VERSUS fails this guard and takes the default, to the menu
            // instead of the map.
            case GameMode.VERSUS when !TutorialScene.isTutorial:
                battle.LeaveFor(ViewIndex.SelectMapView);
                break;
            case GameMode.TOURNAMENT:
                // Walking out of a tournament fight counts as losing it.
                DataManager.I.OnLoseTournament();
                battle.LeaveFor(ViewIndex.TournamentView, new TournamentViewParams { isWin = false });
                break;
            case GameMode.TRANING:
                // A trial borrows the first team slot, so the hero parked from it returns before
                // the menu opens.
                game.RestoreParkedPlayer();
                battle.LeaveFor(ViewIndex.MenuView);
                break;
            default:
                battle.LeaveFor(ViewIndex.MenuView);
                break;
        }
    }

    protected override Widget Build() =>
        Kit.Dialog(
            "Battle.Paused",
            onClose: null,
            width: 540,
            Choice("Resume", "Battle.Resume", Tone.Gold, Icons.Play, OnResume),
            Choice("Help", "Help.Title", Tone.Blue, Icons.Gamepad, OnHelp),
            Choice("Exit", "Battle.Leave", Tone.Red, Icons.Exit, OnExit)
        );

    static PlateButton Choice(string name, string key, Tone tone, Picture icon, Action choose) =>
        Kit.Button(
                name,
                key,
                tone,
                () =>
                {
                    AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
                    choose();
                },
                icon
            )
            .Sized(390, 82);
}
