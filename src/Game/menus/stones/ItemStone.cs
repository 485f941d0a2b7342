namespace AethraClash.Game;

/// <summary>A card with a number of stones of one level, or the empty place for one.</summary>
public sealed class ItemStone : Widget
{
    readonly RewardCard card;
    readonly RankBadge imgStar;
    readonly Label txtName;
    readonly Image objSelect = ConvertPanels.Highlight().Hidden();

    public ItemStone(float width)
    {
        card = new RewardCard(width);
        imgStar = Kit.Rank(size: width * 0.32f).At(Anchor.TopLeft, -width * 0.06f, width * 0.06f).Floating();
        txtName = Kit.Text(null, Theme.Inked(MathF.Round(width * 0.15f))).Wide(width + 2);
        this.Sized(width, width * 1.1f)
            .With(
                objSelect,
                ConvertPanels.EmptySlot(),
                card.With(imgStar, txtName.At(Anchor.Bottom, 0, -width * 0.24f).Floating())
            );
    }

    /// <summary>The level of the stones; -1 while it is empty.</summary>
    public int ID { get; private set; } = -1;

    public void OnShow(int id, int value)
    {
        var stones = Reward.Stones(ID = id, value);
        card.Show(stones).Active = true;
        card.Icon.Grey = value <= 0;
        (imgStar.Rank, txtName.Text) = (stones.Rank!.Value, stones.Name);
    }

    public void OnReset() => (ID, card.Active) = (-1, false);

    public void OnSelectedCard(bool selected) => objSelect.Active = selected;
}
