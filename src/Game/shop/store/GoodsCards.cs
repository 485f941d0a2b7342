/*
 * Rebuilds its rows at each Show, replacing the old cards. Each card pops in 0.05 s after the one
 * before, across rows; 7 rewards at 4 in a row give rows of 4 and 3.
 */
namespace AethraClash.Game;

/// <summary>The goods of a pack as rows of cards.</summary>
public sealed class GoodsCards() : Column(Theme.SmallGap)
{
    public GoodsCards Show(BuyPackDialogParams pack, float cardWidth, int inRow = 4)
    {
        DestroyChildren();
        var cards = pack.Rewards.Select(
            (reward, index) => new RewardCard(cardWidth).Show(reward).PoppingIn(0.05f * index)
        );
        foreach (var row in cards.Chunk(inRow))
            Add(new Row(Theme.SmallGap, row));
        return this;
    }
}
