/*
 * Lays out a card for one ladder player and switches it between a known player and a placeholder.
 * Show and ShowUnknown may follow each other in either order, as each sets the picture, flag, name
 * and points.
 */
namespace AethraClash.Game;

/// <summary>A ladder player's card: avatar, flag, name, points and, if asked for, the position.</summary>
sealed class PVPPlayerInfo : Column
{
    readonly Image imgIcon = new();
    readonly CountryFlag imgFlag = new();
    readonly Label txtName = new Label(Theme.Inked(32)).Named("Name").Plain();
    readonly Label txtPvpPoint = Kit.Number().Named("Points").Colored(Theme.Gold);
    readonly Label txtRank = Kit.Number();

    /// <summary>
    /// Without the position, its line is left out of the well, but the label still exists, so Show
    /// can set it either way.
    /// </summary>
    public PVPPlayerInfo(bool withRank, Tone tone = Tone.Gold)
        : base(Theme.Gap) =>
        this.Wide(380)
            .Pad(22)
            .With(
                Kit.Surface(UiArt.Panel),
                Kit.Framed(imgIcon, tone).Sized(190),
                new Row(10, imgFlag, txtName).Tall(44),
                Kit.Well(
                        Figure(Icons.Medal, "Pvp.Points", txtPvpPoint),
                        withRank ? Figure(Icons.Podium, "Pvp.Rank", txtRank) : null
                    )
                    .Pad((20, 14))
                    .StretchX()
            );

    public void Show(PlayerInfo info)
    {
        imgIcon.Picture = ConfigDataManager.configFighterNPC.GetSpriteNPC(info.iconId);
        // ShowUnknown switches the flag off, so it must be switched on again here.
        imgFlag.Active = true;
        imgFlag.Show(info.code);
        txtName.Text = info.name;
        txtPvpPoint.Set(info.score, "N0");
        txtRank.Set(info.pvpTop);
    }

    /// <summary>Stands for a player who has yet to be found.</summary>
    public void ShowUnknown(string caption)
    {
        (imgIcon.Picture, imgFlag.Active) = (Icons.Help, false);
        (txtName.Text, txtPvpPoint.Text) = (caption, "?");
    }

    /// <summary>
    /// The caption grows to fill the line, which pushes the value to the right edge.
    /// </summary>
    static Row Figure(Picture icon, string key, Label value) =>
        new Row(10, Kit.Icon(icon, 42), Kit.Text(key, Theme.Section).Aligned(Anchor.Left).Grow(), value).StretchX();
}
