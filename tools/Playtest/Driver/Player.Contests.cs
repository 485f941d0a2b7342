namespace AethraClash.Playtest;

// The tournament and the ladder, walked by the buttons on screen.
public sealed partial class Player
{
    /// <summary>From the main menu to the bracket.</summary>
    public Player OpenTournament() => Tap("MenuView/Tournament").UntilAt(ViewIndex.TournamentView);

    /// <summary>From the bracket into the player's next match.</summary>
    public Player StartTournamentMatch() => Tap("TournamentView/Play").Tap("BoosterDialog/Start").UntilFighting();

    /// <summary>From the main menu to the ladder.</summary>
    public Player OpenLadder() => Tap("MenuView/Pvp").UntilAt(ViewIndex.PvpView);

    public Player UntilAt(ViewIndex view) =>
        Until(() => Scenes.Current == SceneIndex.MainScene && View == view).UntilSettled();
}
