namespace AethraClash.Game.Tests;

/// <summary>Which full-screen ad each way out of a fight asks for, in each mode.</summary>
public sealed class FightEndingAdTests
{
    // With no cool-down every request past the first level shows, so the list is every request that was made.
    static readonly Setup NoCoolDown = new() { Remote = new() { ["time_show_inter"] = "0" } };

    [Theory]
    [InlineData(GameMode.VERSUS, "win", new[] { "PopupWin" })]
    [InlineData(GameMode.VERSUS, "lose", new[] { "PopupLose" })]
    [InlineData(GameMode.VERSUS, "leave", new[] { "PauseView" })]
    [InlineData(GameMode.TRANING, "win", new[] { "TRANING_Win" })]
    [InlineData(GameMode.TRANING, "lose", new string[0])]
    [InlineData(GameMode.TOURNAMENT, "win", new[] { "PopupWinTournament" })]
    [InlineData(GameMode.TOURNAMENT, "lose", new[] { "TOURNAMENT_Lose" })]
    [InlineData(GameMode.PVP, "win", new[] { "PVP_Win", "PopupWinPvP" })]
    [InlineData(GameMode.PVP, "lose", new[] { "PVP_Lose" })]
    [InlineData(GameMode.PVP, "leave", new[] { "PauseViewPvP" })]
    public void Each_way_out_of_a_fight_asks_for_its_own_interstitial(GameMode mode, string wayOut, string[] placements)
    {
        // A level that was won before, so that a campaign win goes straight to its popup.
        using var game = Player.InFight(new() { Mode = mode, Level = 3 }, save => save.Cleared(12), NoCoolDown);

        switch (wayOut)
        {
            case "win":
                game.Fell(game.Enemy);
                _ = mode switch
                {
                    GameMode.VERSUS => game.Until("PopupWin"),
                    GameMode.TOURNAMENT => game.Until("PopupWinTournament").Tap("NoThanks"),
                    // The ad of the win has to be followed by a fresh one before the popup is left.
                    GameMode.PVP => game.Until("PopupWinPVP").Wait(3).Tap("NoThanks").Tap("Home"),
                    _ => game,
                };
                break;
            case "lose":
                game.Fell(game.Hero);
                // Every mode but the ladder first offers to revive the team.
                if (mode != GameMode.PVP)
                    game.Until("PopupRevive/NoThanks").Tap("PopupRevive/NoThanks");
                if (mode == GameMode.VERSUS)
                    game.Until("PopupLose");
                break;
            default:
                game.Back().Tap(mode == GameMode.PVP ? "Yes" : "Exit");
                break;
        }
        if (mode != GameMode.VERSUS || wayOut == "leave")
            game.UntilMainScene();

        Assert.Equal(
            placements,
            game.Ads.Shown.Where(ad => ad.Format == AdFormat.Interstitial).Select(ad => ad.Placement)
        );
    }
}
