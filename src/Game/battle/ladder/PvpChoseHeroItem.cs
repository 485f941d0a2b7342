/*
 * Shows one hero as a portrait cell, ticked when it is the player's current hero and locked until
 * the hero record says otherwise.
 */
namespace AethraClash.Game;

/// <summary>One hero of the pick before a ladder fight.</summary>
sealed class PvpChoseHeroItem : PortraitCell
{
    public PvpChoseHeroItem(int id, Action<PvpChoseHeroItem> onClick)
        : base(size: 78) => (heroId, Name, OnClick) = (id, $"Hero{id}", () => onClick(this));

    public int heroId { get; }

    public void Show(PlayerInfo player)
    {
        // The id serves as an index into the hero records.
        var hero = ConfigDataManager.configHeroData.records[heroId];
        Show(hero.getSprite2(true), selected: heroId == player.heroId, locked: !hero.getUnlocked());
    }
}
