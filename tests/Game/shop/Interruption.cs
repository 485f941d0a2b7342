namespace AethraClash.Game.Tests;

/// <summary>What may come between a reward's promise and the end of its show.</summary>
public enum Interruption
{
    None,
    DialogAbove,
    Closed,
    WindowClosed,
    Killed,
}

static class Interruptions
{
    /// <summary>Interrupts the top dialog, and waits until all that was on its way has arrived.</summary>
    public static Player Suffer(this Player game, Interruption interruption)
    {
        if (interruption == Interruption.DialogAbove)
            game.Show(DialogIndex.MessageDialog, new MessageDialogParams()).Wait(1).Back();
        else if (interruption == Interruption.Closed)
            DialogManager.Hide();
        else if (interruption == Interruption.WindowClosed)
            game.Restart().UntilMainScene();
        else if (interruption == Interruption.Killed)
            game.KillAndRestart().UntilMainScene();
        return game.Wait(3);
    }
}
