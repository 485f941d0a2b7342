namespace AethraClash.Game;

// The three team slots, and the way from them to the roster.
public sealed partial class MenuView
{
    /// <summary>Opens the roster on the first slot that holds a hero.</summary>
    public void OnShop()
    {
        var slot = Array.FindIndex(Game.Team, hero => hero >= 0);
        OnPlayerUI(slot < 0 ? Game.Team.Length : slot + 1);
        tutorialView.OnNextTutorial();
    }

    /// <param name="idPlayer">The slot, counted from 1.</param>
    public void OnPlayerUI(int idPlayer)
    {
        var slot = idPlayer - 1;
        GoTo(ViewIndex.ShopView, slot is >= 0 and < 3 ? new ShopViewParams(Game.Team[slot], slot) : new(-1));
    }

    static void RemoveDuplicateHeroes()
    {
        if (Game.player2 == Game.player)
            Game.player2 = -1;
        if (Game.player3 == Game.player)
            Game.player3 = -1;
    }

    void ShowTeam()
    {
        var team = Game.Team;
        for (int i = 0; i < Math.Min(teamSlots.Length, team.Length); i++)
            teamSlots[i].Show(team[i]);
    }
}
