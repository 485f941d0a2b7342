namespace AethraClash.Playtest;

public sealed partial class Player
{
    /// <summary>Shows a panel of the battle's interface over the current screen, with no fight behind it.</summary>
    public Player ShowPanel(UIPage panel)
    {
        Canvas.Create("Panel", CanvasOrder.Dialogs - 1).Root.Add(panel.Assemble());
        return Step();
    }
}
