/*
 * Numbers the boosters by their place in the dialog's row.
 */
namespace AethraClash.Game;

public sealed partial class BoosterDialog
{
    public enum BoosterType
    {
        DMG = 0,
        HP = 1,
        KI = 2,
    }
}
