namespace AethraClash.Playtest;

/// <summary>Campaign fights one after another in one game, each from the main menu and back to it.</summary>
public static class FightSeries
{
    /// <summary>So many fights bring every hero and every chapter once; then they repeat.</summary>
    public const int Round = GameConfig.MAP_COUNT;

    public static Player Start(Setup? setup = null) =>
        Player.AtMainMenu(save => save.Cleared(GameConfig.MAP_COUNT * GameConfig.LEVELS_PER_MAP), setup);

    /// <param name="eachStep">Runs while blows are traded.</param>
    public static void Fight(Player game, int number, Action? eachStep = null)
    {
        int turn = number % Round;
        new Match
        {
            Heroes = [turn, (turn + 5) % GameConfig.MAX_HEROES, (turn + 10) % GameConfig.MAX_HEROES],
            Enemies = [90 + turn, 36 + turn * 5, turn * 3],
            HeroLevel = 30,
            Map = turn,
            Level = 14,
        }.Arrange(new());
        GameManager.I.OnPlay();
        game.Until(() => Scenes.Current == SceneIndex.Battle).UntilFighting().Brawl(seconds: 900, eachStep);
        game.UntilResult().Wait(2).CloseDialogs();
        Scenes.Find<CampaignResultPopup>()!.OnHome();
        game.UntilAt(ViewIndex.MenuView).CloseDialogs().Wait(3);
    }
}
