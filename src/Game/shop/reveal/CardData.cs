/*
 * Describes one card as a kind, an id and an amount, and turns it into the Reward that is shown
 * and credited. A new card counts as hero fragments until its kind is changed, either through Of
 * or through one of the setters. The reward is worked out at each read, so it follows later
 * changes to the card.
 */
namespace AethraClash.Game;

/// <summary>One card of a chest; made with a hero and a count, it holds that hero's fragments.</summary>
public sealed class CardData(int ID, int Value)
{
    /// <summary>Fragments of any hero.</summary>
    public CardData(int value = 1)
        : this(GameManager.I.RandomHero(0), value) { }

    /// <summary>The hero of fragments, or the kind of stones.</summary>
    public int ID { get; set; } = ID;
    public int value { get; set; } = Value;
    public CardItem.ItemType itemType { get; set; } = CardItem.ItemType.HERO;

    /// <summary>
    /// HERO has no arm of its own: it falls to the last one, as would a value outside the enum. The
    /// id matters only for stones and fragments.
    /// </summary>
    public Reward Reward =>
        itemType switch
        {
            CardItem.ItemType.COIN => Reward.Coins(value),
            CardItem.ItemType.GEM => Reward.Gems(value),
            CardItem.ItemType.EPIC_KEY => Reward.EpicKeys(value),
            CardItem.ItemType.COMMON_KEY => Reward.CommonKeys(value),
            CardItem.ItemType.STONE => Reward.Stones(ID, value),
            CardItem.ItemType.TICKET_SPIN => Reward.Tickets(value),
            _ => Reward.Fragments(ID, value),
        };

    /// <summary>
    /// The constructor leaves the kind at HERO, and the initializer then replaces it.
    /// </summary>
    public static CardData Of(CardItem.ItemType itemType, int value, int id = 0) =>
        new(id, value) { itemType = itemType };

    public void OnSetStone(int ID, int value) => (itemType, this.ID, this.value) = (CardItem.ItemType.STONE, ID, value);

    public void OnSetCoinValue(int value) => (itemType, this.value) = (CardItem.ItemType.COIN, value);

    public void OnSetGemValue(int value) => (itemType, this.value) = (CardItem.ItemType.GEM, value);

    public void OnSetCommonKeyValue(int value) => (itemType, this.value) = (CardItem.ItemType.COMMON_KEY, value);

    public void OnSetEpicKeyValue(int value) => (itemType, this.value) = (CardItem.ItemType.EPIC_KEY, value);
}
