namespace AethraClash.Game;

/// <summary>The two sides of a lucky card; its face names what the card holds.</summary>
public sealed class CardItemCurrency() : FlipCard(CardWidth)
{
    public const float CardWidth = 190;

    public void OnShow(int value, CurrencyType currency, int IDHero) =>
        Face.Show(Reward.Of(currency, value, IDHero), named: true);
}
