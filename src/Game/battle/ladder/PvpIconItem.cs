/*
 * Shows one avatar as a portrait cell, ticked when it is the player's current icon; none is ever
 * locked.
 */
namespace AethraClash.Game;

/// <summary>One avatar of the profile editor.</summary>
sealed class PvpIconItem : PortraitCell
{
    public PvpIconItem(int id, Action<PvpIconItem> onClick)
        : base(size: 84) => (iconID, Name, OnClick) = (id, $"Avatar{id}", () => onClick(this));

    public int iconID { get; }

    public void Show(PlayerInfo player) =>
        Show(ConfigDataManager.configFighterNPC.GetSpriteNPC(iconID), selected: iconID == player.iconId);
}
