/*
 * Draws a square portrait button in one of three states: chosen, locked or free. Subclasses call
 * Show with the facts of their item, and the tick and lock icons then hold the state that
 * isSelected and isLocked read back.
 */
namespace AethraClash.Game;

/// <summary>A portrait to choose, among avatars or heroes. The chosen one is gold and ticked.</summary>
abstract class PortraitCell : Button
{
    readonly Image imgIcon = new();
    readonly CardFrame imgBG;
    readonly Image objSelected;
    readonly Image objLock;

    protected PortraitCell(float size)
        : base(null)
    {
        this.Sized(size)
            .With(
                imgBG = Kit.Framed(imgIcon).Stretch(),
                objLock = Kit.Icon(Icons.Lock, size * 0.46f).At(Anchor.BottomRight, 4, -4),
                objSelected = Kit.Icon(Icons.Tick, size * 0.46f).At(Anchor.BottomRight, 4, -4)
            );
    }

    public bool isSelected => objSelected.Active;
    public bool isLocked => objLock.Active;

    /// <summary>
    /// A chosen portrait counts as unlocked: selected and locked together give a gold frame, a tick
    /// and no lock. The tone and the greying read isLocked, so the icons must be set first.
    /// </summary>
    protected void Show(Picture portrait, bool selected, bool locked = false)
    {
        (imgIcon.Picture, objSelected.Active, objLock.Active) = (portrait, selected, locked && !selected);
        imgBG.Tone =
            selected ? Tone.Gold
            : isLocked ? Tone.Indigo
            : Tone.Blue;
        (imgIcon.Grey, imgIcon.Opacity) = (isLocked, isLocked ? 0.6f : 1);
    }
}
