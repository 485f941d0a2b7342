/*
 * Offers the choice of difficulty but does not keep it: a press plays a sound and calls onSelect,
 * and the lit button changes only when the owner calls Show, as ArenaView.OnSelectDif does. Show
 * sets the resting look, while PlayLock runs one of the two padlock clips that the constructor
 * registers.
 */
namespace AethraClash.Game;

/// <summary>The pair of buttons "Easy" and "Hard"; the chosen one is lit and pointed at.</summary>
sealed class DifficultySwitch : Row
{
    readonly PlateButton easy;
    readonly PlateButton hard;
    readonly Image padlock = Kit.Icon(Icons.Lock, 40).At(Anchor.TopRight, 8, 16).Floating();
    readonly Image objSelectEasy = Marker();
    readonly Image objSelectHard = Marker();
    readonly ClipPlayer lockAnimation = new();

    public DifficultySwitch(Action<int> onSelect)
        : base(0)
    {
        Button Choice(PlateButton button, Image marker) => button.Sized(140, 60).With(marker);

        void Press(int dif)
        {
            AudioManager.I.PlaySound(MenuSoundIndex.CHOOSE);
            onSelect(dif);
        }

        easy = Kit.Button("Easy", "Other.Easy", Tone.Green, () => Press(Campaign.Easy));
        hard = Kit.Button("Hard", "Other.Hard", Tone.Red, () => Press(Campaign.Hard));
        this.With(Choice(easy, objSelectEasy), Choice(hard, objSelectHard).With(padlock)).Attach(lockAnimation);
        // The single keys at time 0 bring back full opacity and size, which "unlock" leaves at 0
        // and 1.8. The padlock then rests for 1.6 seconds and shakes until 2, where the loop
        // starts again.
        lockAnimation.Add(
            "idle",
            new Clip { Loops = true }
                .Opacity(padlock, (0, 1))
                .Scale(padlock, (0, 1))
                .Rotation(padlock, (0, 0), (1.6f, 0), (1.7f, 10), (1.85f, -10), (2, 0))
        );
        lockAnimation.Add(
            "unlock",
            new Clip()
                .Rotation(padlock, (0.3f, 0), (0.4f, 16), (0.5f, -16), (0.6f, 0))
                .Scale(padlock, (0.6f, 1), (0.85f, 1.8f, Ease.OutQuad))
                .Opacity(padlock, (0.6f, 1), (0.85f, 0))
        );
    }

    public void Show(int dif, bool isHardLocked)
    {
        (objSelectEasy.Active, objSelectHard.Active) = (dif == Campaign.Easy, dif == Campaign.Hard);
        easy.Tone = dif == Campaign.Easy ? Tone.Green : Tone.Indigo;
        // The lock is tested first, so the button stays grey even when hard is the chosen
        // difficulty.
        hard.Tone =
            isHardLocked ? Tone.Grey
            : dif == Campaign.Hard ? Tone.Red
            : Tone.Indigo;
        padlock.Active = isHardLocked;
    }

    /// <summary>Rattles the padlock for as long as it holds, or else breaks it open.</summary>
    public void PlayLock(bool isHardLocked)
    {
        // Show may have switched the padlock off, and the unlock clip needs it active to be seen
        // breaking open.
        padlock.Active = true;
        lockAnimation.Play(isHardLocked ? "idle" : "unlock");
    }

    static Image Marker() => new Image(UiArt.Pointer).Wide(26).At(Anchor.Top, 2, 11).Floating();
}
