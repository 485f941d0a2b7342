namespace AethraClash.Playtest;

// Ways into the older screens, to which no button leads.
public sealed partial class Player
{
    public Player ShowInMode(ViewIndex view, GameMode mode)
    {
        GameManager.I.gameMode = mode;
        return Show(view);
    }

    /// <summary>From the arcade's hero select to the first blow.</summary>
    public Player StartArcadeFight() => Tap("ArcadeView/Fight").Tap("BoosterDialog/Start").UntilFighting();

    /// <summary>Loses the fight, turning the revive offer down, and waits for the arcade's result.</summary>
    public Player LoseArcadeFight() =>
        Fell(Hero).Until("PopupRevive/NoThanks").Tap("PopupRevive/NoThanks").UntilArcadeResult();

    public Player UntilArcadeResult() => Until("RewardView").UntilSettled().Wait(0.5);

    /// <summary>Puts a page that has no template where dialogs are shown.</summary>
    public T ShowPage<T>()
        where T : UIPage, new()
    {
        var page = new T();
        DialogManager.I.Node.Add(page.Assemble());
        return page;
    }

    /// <summary>Shows a dialog that has no index under one that has no template; once for each game.</summary>
    public Player ShowUnlisted<T>()
        where T : BaseDialog, new()
    {
        UITemplates.Dialog<T>(DialogIndex.BuyDiamondDialog);
        return Show(DialogIndex.BuyDiamondDialog);
    }
}
