namespace AethraClash.Game;

// The end of an arcade or survival fight, and the way back into it.
public sealed partial class InGameGUI
{
    /// <summary>Takes back a loss that the result screen has already shown.</summary>
    public void ReviveAfterResult()
    {
        var battle = InGameManager.I;
        p1Hub.Active = p2Hub.Active = tfControl.Active = true;
        battle.isEndBattle = false;
        battle.RebornCounter++;
        battle.Reborn();
    }

    static void ShowArcadeResult(bool isWin)
    {
        Game.isWin = isWin;
        ViewManager.SwitchView(ViewIndex.RewardView);
    }
}
