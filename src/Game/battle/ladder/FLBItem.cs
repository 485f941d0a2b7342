/*
 * Shows one player's place, face, flag, name and score in the ladder. The constructor builds the
 * row once, and Show fills it and may be called again for another player, since it sets every
 * picture and text anew.
 */
namespace AethraClash.Game;

/// <summary>One row of the ladder. The first three stand on gold, silver and bronze.</summary>
sealed class FLBItem : Widget
{
    public const float sizeH = 76;

    static readonly string[] sttBgs = ["art/ladder/badge-gold", "art/ladder/badge-silver", "art/ladder/badge-bronze"];
    /// <summary>
    /// Matched by index with sttBgs. Show tests only the length of that array, so both must stay
    /// equally long.
    /// </summary>
    static readonly string[] bgSprites = ["art/ui/row-gold", "art/ladder/row-silver", "art/ladder/row-bronze"];

    readonly ListRow row;
    readonly Image badge = new Image().Floating();
    readonly Label txtPosition = Kit.Number().Named("Position");
    readonly Image avatar = new();
    readonly CountryFlag flag = new();
    /// <summary>
    /// Takes the width that the other columns leave.
    /// </summary>
    readonly Label txtName = Kit.Number().Plain().Aligned(Anchor.Left).Grow();
    readonly Label txtScore = Kit.Number().Colored(Theme.Gold);

    public FLBItem()
    {
        row = Kit.ListRow(
            new Widget(badge, txtPosition).Wide(64),
            Kit.Framed(avatar, Tone.Blue).Sized(60),
            flag,
            txtName,
            Kit.Pill(Kit.Icon(Icons.Medal, 34), txtScore).Wide(160)
        );
        this.With(row.Pad((14, 4)).Margin((0, 0, 10, 0)));
    }

    /// <param name="stt">The position, from 1.</param>
    public void Show(PlayerInfo playerInfo, int stt)
    {
        // Position 3 uses index 2, the bronze; position 4 gets no badge and the plain row. A
        // position of 0 would read index -1 and throw.
        badge.Active = stt <= sttBgs.Length;
        badge.Picture = badge.Active ? Picture.Svg(sttBgs[stt - 1]) : null;
        row.Background.Picture = badge.Active ? Picture.Svg(bgSprites[stt - 1]) : UiArt.Row;
        txtPosition.Set(stt);
        avatar.Picture = GameManager.I.spriteChars[playerInfo.iconId];
        flag.Show(playerInfo.code);
        txtName.Text = playerInfo.name;
        txtScore.Set(playerInfo.score, "N0");
    }
}
