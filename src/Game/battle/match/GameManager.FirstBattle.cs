namespace AethraClash.Game;

// The first battle is fought with two heroes that the player does not own.
public sealed partial class GameManager
{
    /// <summary>Given after the first battle.</summary>
    public const int FreeHero = 7;

    const string FirstTeamLentKey = "player.lent";

    public void ArrangeFirstBattle()
    {
        Preferences.Current.SetInt(FirstTeamLentKey, 1);
        (player, gameMode) = (0, GameMode.VERSUS);
        (npc, npc2, npc3) = (44, 0, 4);
    }

    /// <summary>Won, lost or cut short by the end of the game, it leaves the same team, and no locked hero in it.</summary>
    void SettleFirstTeam()
    {
        if (!Preferences.Current.HasKey(FirstTeamLentKey))
            return;
        Preferences.Current.Delete(FirstTeamLentKey);
        ConfigDataManager.configHeroData.records[FreeHero].setUnlocked();
        (player3, player2, player) = (-1, FreeHero, 0);
    }
}
