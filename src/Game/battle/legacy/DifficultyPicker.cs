/*
 * Lets the player unfold a list of difficulties and reports the one picked. Toggle opens or shuts
 * the panel and recolours the choices, but a pick does not change the picker itself: the owner
 * answers onPick by calling Show with the level that now holds.
 */
namespace AethraClash.Game;

/// <summary>A button that names the difficulty, and unfolds the four to choose from above itself.</summary>
sealed class DifficultyPicker : Widget
{
    static readonly string[] Keys = ["Legacy.Easy", "Legacy.Medium", "Legacy.Hard", "Legacy.Hell"];
    static readonly Color colorLock = Color.Hex(0x8A8CB0);

    readonly PlateButton btnMode;
    readonly PlateButton[] txtDifs;
    readonly SlidingPanel panel;
    GameDifficult current;

    public DifficultyPicker(Action<GameDifficult> onPick)
    {
        btnMode = Kit.SecondaryButton("Difficulty", null, Toggle, Icons.ArrowUp).Wide(250);
        txtDifs = [.. Enum.GetValues<GameDifficult>().Select(Choice)];
        panel = new(SlidingPanel.HeroesIn, SlidingPanel.HeroesOut, Kit.Panel(new Column(4, txtDifs)).Pad(14));
        this.With(btnMode, panel.Sized(250, 280).At(Anchor.Bottom, 0, 92).Floating());

        PlateButton Choice(GameDifficult level) =>
            Kit.Button(
                    level.ToString(),
                    KeyOf(level),
                    Tone.Indigo,
                    () =>
                    {
                        // Folds the list before reporting, so the gold mark moves at the next
                        // unfolding, once Show has set the new level.
                        Toggle();
                        onPick(level);
                    }
                )
                .Sized(220, 60);
    }

    /// <summary>
    /// A locked level is merely tinted; its click still reaches onPick, which must refuse it if
    /// needed.
    /// </summary>
    public Func<GameDifficult, bool> IsLocked { get; set; } = _ => false;

    /// <summary>
    /// The enum value is the index, so the keys must stand in the order of GameDifficult, counted
    /// from 0.
    /// </summary>
    public static string KeyOf(GameDifficult level) => Keys[(int)level];

    public void Show(GameDifficult level) => btnMode.Caption.Localized(KeyOf(current = level));

    public void Close()
    {
        panel.Shut();
        btnMode.Icon.LocalRotation = 0;
    }

    void Toggle()
    {
        panel.Slide(!panel.IsOpen);
        // Read after Slide, so that the arrow matches the panel's new state: 180 when open, 0 when
        // shut.
        btnMode.Icon.LocalRotation = panel.IsOpen ? 180 : 0;
        foreach (var level in Enum.GetValues<GameDifficult>())
        {
            txtDifs[(int)level].Tone = level == current ? Tone.Gold : Tone.Indigo;
            txtDifs[(int)level].Caption.Color = IsLocked(level) ? colorLock : Color.White;
        }
    }
}
