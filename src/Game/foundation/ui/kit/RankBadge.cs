/*
 * Draws a rank as a shield with its letters on top. The constructor leaves both blank; setting
 * Rank then fills in picture, text and style together.
 */
namespace AethraClash.Game;

/// <summary>A rank's shield with its letters. The wings of the higher ranks reach beyond the widget.</summary>
public sealed class RankBadge : Widget
{
    /// <summary>
    /// Indexed by the numeric value of ERank, so the order must follow the enum; a value past the
    /// ninth entry throws.
    /// </summary>
    static readonly uint[] Colours =
    [
        0x9AA3B8,
        0x58C95A,
        0x35A8F5,
        0xA45CFA,
        0xFFC233,
        0xFF8428,
        0xF5405A,
        0xFF5CCB,
        0x3DF5E0,
    ];

    readonly Image shield;
    readonly Label letters = Kit.Number();
    readonly float size;

    public RankBadge(float size)
    {
        this.size = size;
        // Floating keeps the shield, 1.6 times as large, from taking room in the layout.
        shield = Kit.Icon(null, size * 1.6f).Floating();
        this.Sized(size).With(shield, letters.Shifted(-size * 0.015f, size * 0.03f).Floating());
    }

    public ERank Rank
    {
        get;
        set
        {
            field = value;
            shield.Picture = UiArt.Rank(value);
            letters.Text = value.ToString();
            // Longer names get smaller type: at size 64, S is set at 31 and SS at 26.
            letters.Style = Theme.Inked(MathF.Round(size * (letters.Text.Length > 1 ? 0.4f : 0.48f))) with
            {
                OutlineColor = Color.Lerp(ColorOf(value), Theme.Ink, 0.8f),
            };
        }
    }

    public static Color ColorOf(ERank rank) => Color.Hex(Colours[(int)rank]);

    /// <summary>The tone of a card that shows a hero of that rank.</summary>
    public static Tone ToneOf(ERank rank) =>
        rank switch
        {
            ERank.D => Tone.Grey,
            ERank.C => Tone.Green,
            ERank.B => Tone.Blue,
            ERank.A => Tone.Violet,
            ERank.S or ERank.SS => Tone.Gold,
            _ => Tone.Red,
        };
}
