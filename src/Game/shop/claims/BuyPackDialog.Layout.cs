/*
 * Build lays out the fixed frame of the pack dialog with an empty column for the goods. LayCards
 * refills that column for each pack and hands the cards back to Setup, which flips them and pays
 * from their positions.
 */
namespace AethraClash.Game;

public sealed partial class BuyPackDialog
{
    const int MostInOneRow = 4;

    readonly Effect confetti = new Effect("ui/confetti").Finish();
    readonly RewardCounters counters = new();
    Column rows = null!;

    protected override Widget Build() =>
        new Widget(
            PrizeDisplay.Scrim(),
            Kit.Rays(820, Theme.Gold.WithAlpha(0.35f)),
            rows = Kit.Column().Named("Goods").Shifted(0, -20),
            counters,
            Kit.Ribbon("Reward.YouGot").Shifted(0, 245).PoppingIn(),
            Kit.PrimaryButton("Collect", "Reward.Collect", OnCollect).Wide(260).Shifted(0, -285).PoppingIn(0.15f),
            new VisualWidget(confetti).Shifted(0, 200)
        ).Stretch();

    /// <summary>
    /// The cards come back in the order of the goods, which Setup needs to pair each card with its
    /// owed reward.
    /// </summary>
    FlipCard[] LayCards(Reward[] goods)
    {
        var isOneRow = goods.Length <= MostInOneRow;
        FlipCard[] cards = [.. goods.Select(_ => new FlipCard(isOneRow ? 200 : 150))];
        foreach (var (card, reward) in cards.Zip(goods))
            card.Face.Show(reward, named: true);

        counters.ShowFor(goods);
        // Clears the cards of the pack shown before.
        rows.DestroyChildren();
        // Five or more goods make two rows, the first taking the odd card: 7 goods give (7 + 1) /
        // 2 = 4, so rows of 4 and 3.
        foreach (var row in cards.Chunk(isOneRow ? MostInOneRow : (cards.Length + 1) / 2))
            rows.Add(new Row(Theme.LargeGap, row));
        return cards;
    }
}
