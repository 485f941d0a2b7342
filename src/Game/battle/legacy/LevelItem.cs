/*
 * Draws a level's number over a grey disc, which a blue disc covers once the level is unlocked.
 * OnShow sets that state, and the blue disc's Active flag is the one record of it, which a click
 * reads back to choose between a sound and a message.
 */
namespace AethraClash.Game;

/// <summary>A plain numbered level button, from before the levels stood on a map.</summary>
public sealed class LevelItem : Button
{
    readonly Label txtLevel = new(Theme.Inked(38));
    readonly Image objUnlocked = Kit.Icon(UiArt.Disc(Tone.Blue), 96);
    readonly Image imgSelected = Kit.Glow(190, Theme.Gold).Hidden();

    public LevelItem()
        : base(null) => this.Sized(96).With(imgSelected, Kit.Icon(UiArt.Disc(Tone.Grey), 96), objUnlocked, txtLevel);

    public void OnShow(int level, bool isUnlocked)
    {
        (Active, objUnlocked.Active, OnClick) = (true, isUnlocked, OnPlayLevel);
        // Levels count from zero, so level 0 reads as 1.
        txtLevel.Set(level + 1);
    }

    public void OnSelected(bool isSelected) => imgSelected.Active = isSelected;

    public void OnPlayLevel()
    {
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);
        if (objUnlocked.Active)
            AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
        else
            DialogManager.ShowMessage(Localization.Get("Legacy.LevelLocked"));
    }
}
