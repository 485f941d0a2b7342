namespace AethraClash.Game;

/// <summary>Any reward on an item card. Fragments show their hero's portrait under a fragment mark.</summary>
public class RewardCard : Widget
{
    const float Edge = 10;

    readonly ItemCard card;
    readonly Image fragmentMark;
    readonly float iconSide;
    readonly Vector2 portraitSize;

    /// <param name="aspect">Its height as a share of its width.</param>
    public RewardCard(float width = 140, float aspect = 1.1f)
    {
        card = new ItemCard(width).Sized(width, width * aspect);
        iconSide = width * 0.7f;
        portraitSize = new(width - Edge, width * (aspect - ItemCard.FootShare) - Edge);
        fragmentMark = Kit.Icon(Icons.Fragment, width * 0.26f).At(Anchor.BottomLeft, -width * 0.03f, width * 0.02f);
        this.With(card, fragmentMark.Floating().Hidden());
    }

    public Image Icon => card.Icon;
    public Label Amount => card.Amount;

    /// <summary>Dims the card under a tick.</summary>
    public bool Claimed
    {
        get => card.Claimed;
        set => card.Claimed = value;
    }

    public RewardCard Show(Reward reward, bool named = false)
    {
        var isHero = reward.Kind == RewardKind.Fragments;
        var size = isHero ? portraitSize : new(named ? iconSide * 0.84f : iconSide);
        card.Show(reward.Icon, reward.AmountText, reward.Tone);
        card.Caption.Text = named ? reward.Name : "";
        Icon.Sized(size.X, size.Y).Shifted(0, named && !isHero ? iconSide * 0.1f : 0).Fit = isHero
            ? ImageFit.Cover
            : ImageFit.Contain;
        fragmentMark.Active = isHero;
        return this;
    }
}
