/*
 * Fills a small reward cell either from a card's kind or from a currency, in both cases by way of
 * a Reward.
 */
namespace AethraClash.Game;

/// <summary>A small cell of a summary or a wheel.</summary>
public sealed class CardItem2(float width) : RewardCard(width)
{
    public void OnShow(CardItem.ItemType itemType, int id, int value)
    {
        Active = true;
        Show(CardData.Of(itemType, value, id).Reward, named: true);
    }

    public void OnShowItem(CurrencyType currency, int id, int value)
    {
        // A currency that yields no reward still gets its amount written, with grouped thousands.
        if (Reward.TryOf(currency, value, id) is { } reward)
            Show(reward);
        else
            Amount.Text = $"x{value:N0}";
    }
}
