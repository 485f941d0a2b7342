namespace AethraClash.Playtest;

public sealed partial class Player
{
    /// <summary>Shows a panel of the battle's interface over the current screen, with no fight behind it.</summary>
    public Player ShowPanel(UIPage panel)
    {
        Canvas.Create("Panel", CanvasOrder.Dialogs - 1).Root.Add(panel.Assemble());
        return Step();
    }

    /// <summary>Closes every open dialog, whatever it would ask first.</summary>
    public Player CloseDialogs()
    {
        while (DialogManager.IsOpen)
            DialogManager.CurrentDialog()!.Node.Active = false;
        return Step();
    }

    /// <summary>Taps the open reveal on until its last card has opened and one more is offered.</summary>
    public Player TapThroughCards()
    {
        while (!Wait(1.4).Sees("PopupShowReward/Video"))
            Tap("PopupShowReward/Next");
        return this;
    }
}
